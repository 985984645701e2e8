namespace Brevant.Content;

/// <summary>Gives each shot of the weapon beside it a recoil, and the sound of the weapon's level.</summary>
internal sealed class ShotKick(string? accent) : Behaviour
{
    private Animator? _animator;

    protected override void OnCreate()
    {
        _animator = FindInParents<Animator>();
        Get<ShootWeapon>().OnShoot.Listen(this, Kick);
    }

    private void Kick()
    {
        _animator?.SetTrigger("Shoot");
        if (accent is not null)
            Sfx.PlayVaried(accent);
    }
}
