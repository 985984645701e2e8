namespace Brevant;

/// <summary>Slashes the enemies that enter a zone in front of the small robot, and sends their shots back.</summary>
/// <param name="trigger">The slash zone, on an object of its own.</param>
/// <param name="meleeRate">The least time between two slashes. The blow lands half-way through it.</param>
/// <param name="slashOffset">How far above (Y) and ahead of (Z) the robot the zone is kept.</param>
public sealed class Lightsaber(
    AutoTrigger trigger, float damage = 5, float meleeRate = 1.5f, Vector3? slashOffset = null) : MeleeWeapon
{
    private const float SetupSeconds = 0.2f;

    /// <summary>The animator's triggers for the slashes, of which each blow plays one at random.</summary>
    public static IReadOnlyList<string> Attacks { get; } = ["SwordAttack01", "SwordAttack02", "SwordAttack03"];

    private readonly Vector3 _slashOffset = slashOffset ?? new(0, 2, 5);
    private readonly AutoTrigger _trigger = trigger;
    private readonly float _damage = damage;
    private readonly float _meleeRate = meleeRate;
    private SwordImpact _swordImpact = null!;
    private LittleRobot? _robot;
    private float _attackTime;
    private bool _isSetup;

    private SceneObject Zone => _trigger.Object;

    public override void Enable(bool enable)
    {
        base.Enable(enable);
        IsEnabled = enable;
        RefreshZone();
        if (_robot.Exists())
        {
            _robot.SuperForce = enable;
            _robot.AutoAimAtTarget = _robot.AutoShootAtTarget = _robot.UseIK = !enable;
            _robot.SetAvatarControlWeight(0);
        }
        if (enable && !_isSetup)
        {
            _isSetup = true;
            After(SetupSeconds, MoveZoneToMap);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _robot = FindInParents<LittleRobot>();
        _swordImpact = Get<SwordImpact>();
        _swordImpact.IsEnabled = IsEnabled = Zone.IsActive = false;
        _trigger.OnEnter.Listen(this, Slash);
    }

    protected override void OnPhysicsStep() => FollowRobot();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Zone.Destroy();
    }

    private void MoveZoneToMap()
    {
        if (!GAME.map.Exists())
            return;
        Zone.SetParent(GAME.map.Object);
        Zone.LocalScale = Vector3.One;
        RefreshZone();
    }

    /// <summary>While the zone is still a part of the robot, a shot that touched it would count as a hit on the robot.</summary>
    private void RefreshZone()
    {
        FollowRobot();
        Zone.IfExists()?.IsActive = IsEnabled && !Zone.IsWithin(Object);
    }

    private void FollowRobot()
    {
        if (_robot.Exists() && Zone.Exists())
            Zone.Position = _robot.Position + _robot.Object.Forward * _slashOffset.Z + _robot.Object.Up * _slashOffset.Y;
    }

    private void Slash(Collider col)
    {
        if (_robot is not { isAlive: true })
            return;
        var victim = col.Find<Robot>();
        if (col.Layer == Layers.EnemyProjectile)
            Deflect(col.Object);
        else if (victim is not { isAlive: true } || victim == _robot)
            return;
        if (Clock.Time - _attackTime < _meleeRate)
            return;

        _attackTime = Clock.Time;
        _swordImpact.IsEnabled = true;
        _robot.animator.SetTrigger(Random.Pick(Attacks));
        if (victim is not null)
            InvokeCallback(_meleeRate / 2, () => Strike(victim));
        // A slash that began in the very frame in which this one ends keeps its sparks.
        After(_meleeRate, () => _swordImpact.IsEnabled = Clock.Time - _attackTime < _meleeRate / 2);
    }

    private void Strike(Robot victim) =>
        victim.IfExists()?.TakeDamage(_damage, isPlayer: false, WeaponType, _robot, isDrone: false);

    private static void Deflect(SceneObject shot)
    {
        if (shot.Find<ProjectileMover>() is not { } mover)
            return;
        mover.SetDir(-shot.Forward);
        shot.Layer = Layers.PlayerProjectile;
    }
}
