namespace Brevant;

/// <summary>Slows the robot down for as long as the weapon beside it keeps firing.</summary>
/// <param name="fx">Plays during a burst.</param>
/// <param name="shootSpeed">The robot's speed during a burst.</param>
public sealed class Minigun(ParticleEmitter? fx, float shootSpeed = 4) : BVBehaviour
{
    private const float BurstGapSeconds = 0.2f;

    private readonly float _shootSpeed = shootSpeed;
    private readonly ParticleEmitter? _fx = fx;
    private CharacterMovement? _movement;
    private bool _shooting;
    private Routine? _resetCoroutine;

    protected override void OnFirstFrame()
    {
        Get<ShootWeapon>().OnShoot.Listen(this, ChangeSpeed);
        _movement = FindInParents<CharacterMovement>();
    }

    // The timer dies with a weapon that is put away or replaced, and the robot must not stay slow.
    protected override void OnDisable() => EndBurst();

    private void ChangeSpeed()
    {
        _resetCoroutine?.Stop();
        if (!_shooting)
        {
            _shooting = true;
            _fx?.Play();
            _movement?.moveSpeed = _shootSpeed * (GAME.AbChips() ? PLAYER.playerChipStats.speed : 1);
        }
        _resetCoroutine = InvokeCallback(BurstGapSeconds, EndBurst);
    }

    private void EndBurst()
    {
        if (!_shooting)
            return;
        _shooting = false;
        _fx?.Stop();
        _movement?.SetStartSpeed();
    }
}
