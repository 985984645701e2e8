namespace Brevant;

/// <summary>A drone that burns what its detector finds, and otherwise keeps up with the player's robot.</summary>
/// <param name="laser">Shown while it fires.</param>
/// <param name="fxPop">Left at both ends of a teleport.</param>
/// <param name="pivot">All that is seen of it: aims, and shrinks away for a teleport.</param>
/// <param name="laserDamage">For each second of contact.</param>
public sealed class FriendBot(
    ATargetDetector targetDetector, SceneObject laser, Template fxPop, SceneObject pivot, float laserDamage = 0.1f) : BVBehaviour
{
    public const string FireTrigger = "Fire", IdleTrigger = "Idle";

    private const float DecisionSeconds = 0.5f;
    private const float Leash = 5;
    private const float TeleportReach = 2;
    private const float ShrinkSeconds = 0.2f;

    private static readonly string[] Voices = Sfx.Takes("DroneVoice", 2);

    private readonly ATargetDetector _targetDetector = targetDetector;
    private readonly SceneObject _laser = laser;
    private readonly Template _fxPop = fxPop;
    private readonly SceneObject _pivot = pivot;
    private readonly float _laserDamage = laserDamage;
    private NavAgent _agent = null!;
    private Animator _anim = null!;
    private SceneObject? _lookTarget;

    /// <summary>What the laser is on.</summary>
    public SceneObject? Target => _lookTarget.IfExists();

    protected override void OnCreate()
    {
        base.OnCreate();
        _anim = FindInChildren<Animator>() ?? throw new InvalidOperationException($"{Object} has no animator.");
        _agent = Get<NavAgent>();
        _laser.IsActive = false;
    }

    protected override void OnFirstFrame()
    {
        Every(DecisionSeconds, UpdateBot);
        Sfx.PlayVaried(Voices, 0.5f);
    }

    protected override void OnFrame()
    {
        if (Target?.Find<ADamageable>() is { isAlive: true } victim)
        {
            TurnToPoint(victim.Position);
            Damage(victim);
            return;
        }
        // The next decision is up to half a second away, too long to burn a wreck or thin air.
        if (_lookTarget is not null)
            StopFire();
        TurnToPoint(Position + Object.Forward.Flat * 100);
    }

    private void UpdateBot()
    {
        if (_targetDetector.currentTarget is { } target)
            Attack(target);
        else
            FollowPlayer();
    }

    private void Attack(SceneObject target)
    {
        Fire(target);
        _agent.IsStopped = true;
    }

    private void FollowPlayer()
    {
        StopFire();
        if (PLAYER.currentPlayerRobot is not { } robot)
            return;
        _agent.IsStopped = Vector3.Distance(Position, robot.Position) < Leash;
        if (!_agent.IsStopped)
            _agent.SetDestination(robot.Position);

        // One that was dropped over the void has no path at all.
        if (_agent is { IsPathPartial: false, IsOnSurface: true })
            return;
        var nearby = robot.Position + Random.InsideUnitSphere() * TeleportReach;
        if (World.Navigation.TryFindNearest(nearby, TeleportReach, out var spot))
            Teleport(spot);
    }

    private void TurnToPoint(Vector3 point)
    {
        Object.LookAt(point);
        _pivot.LookAt(point + Vector3.Up * 0.5f);
    }

    private void Damage(ADamageable victim) => victim.TakeDamage(
        _laserDamage * Clock.Delta, victim.Layer == Layers.Player, WeaponType.Shoot, robot: null, isDrone: true);

    private void Fire(SceneObject target)
    {
        _lookTarget = target;
        _anim.SetTrigger(FireTrigger);
        _laser.IsActive = true;
    }

    private void StopFire()
    {
        _lookTarget = null;
        _anim.SetTrigger(IdleTrigger);
        _laser.IsActive = false;
    }

    private void Teleport(Vector3 point)
    {
        Pop();
        _pivot.TweenScale(0, ShrinkSeconds).Then(() =>
        {
            _agent.Warp(point);
            _pivot.TweenScale(1, ShrinkSeconds);
            Pop();
        });
    }

    private void Pop() => _fxPop.Instantiate(Position, parent: GAME.map.Object);
}
