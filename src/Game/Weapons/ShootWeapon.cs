namespace Brevant;

/// <summary>The muzzles that a weapon fires from in turn.</summary>
public readonly record struct ShootSources(SceneObject[] points);

/// <summary>Fires pooled projectiles: straight shots, bombs or missiles, by its type.</summary>
public class ShootWeapon(WeaponType weaponType, CooldownSystem? triggerRate) : Weapon(weaponType, triggerRate)
{
    private const string FlameLoop = "FlamethrowerLoop";

    /// <summary>
    /// Its name is also its pool's, and chooses the shot's sound. Without one, a shot only raises <see cref="OnShoot"/>.
    /// </summary>
    public required Template<Projectile>? pfProjectile;

    public required SceneObject shootTransform;
    public required float damage;

    /// <summary>The speed of a straight shot; the speed factor of a bomb or a missile.</summary>
    public required float shootForce;

    /// <summary>The layers that a bomb's or a missile's blast spares.</summary>
    public LayerMask ignoreLayer;

    /// <summary>Unless set, the robot that the weapon finds itself on: an upgrade's template cannot know it.</summary>
    public ADamageable? owner;

    public bool useMultipleShootSources;

    [BvBoolShow(nameof(useMultipleShootSources), true)]
    public ShootSources sources = new([]);

    public readonly Signal OnShoot = new();

    private SceneObject? _target;
    private int _currentShootIndex;

    private bool CyclesMuzzles => useMultipleShootSources && sources.points.Length > 0;

    public override void Use(SceneObject target)
    {
        base.Use(target);
        if (!TakeReadyTrigger())
            return;
        _target = target;
        ShootProjectile(target);
    }

    public override void Use(Vector3 direction)
    {
        base.Use(direction);
        if (TakeReadyTrigger())
            ShootProjectile(direction);
    }

    public void FlameActive() => BVMANAGER.soundManager.PlayEffect(FlameLoop, volume: 1, pitch: 1, loop: true);

    public void FlameDesactive() => BVMANAGER.soundManager.PauseEffect(FlameLoop);

    protected override void OnCreate()
    {
        base.OnCreate();
        owner ??= FindInParents<ADamageable>();
    }

    protected override void OnFirstFrame()
    {
        if (CyclesMuzzles)
            shootTransform = sources.points[_currentShootIndex];
    }

    protected virtual void ShootProjectile(SceneObject? target)
    {
        var aim = target.Exists() ? (BVTool.AimPoint(target) - shootTransform.Position).Normalized : shootTransform.Forward;
        ShootProjectile(aim);
        if (!CyclesMuzzles)
            return;
        _currentShootIndex = (_currentShootIndex + 1) % sources.points.Length;
        shootTransform = sources.points[_currentShootIndex];
    }

    protected virtual void ShootProjectile(Vector3 direction)
    {
        if (pfProjectile is not null)
        {
            var (sound, volume) = SoundOf(pfProjectile.Name);
            Sfx.PlayVaried(sound, volume);
            if (GamePool.Instance.GetObject(pfProjectile.Name) is not { } shot)
                return;
            GamePool.SetupObject(shot, shootTransform.Position, Quaternion.Looking(direction));
            SetupProjectile(shot.Get<Projectile>());
        }
        OnShoot.Raise();
    }

    private static (string Sound, float Volume) SoundOf(string projectileName) => projectileName switch
    {
        "Projectile 2" => ("ShootingBalls", 0.5f),
        "Projectile 15" => ("Shoot", 0.05f),
        "Projectile 16" or "Projectile 17" => ("LaunchRocket", 0.4f),
        "EnemyProjectile_Bomb" => ("FireWhoosh", 0.1f),
        _ => ("Shoot", 0.1f),
    };

    private bool TakeReadyTrigger()
    {
        if (_triggerRate is not { IsReady: true })
            return false;
        _triggerRate.ResetTrigger();
        return true;
    }

    private void SetupProjectile(Projectile projectile)
    {
        projectile.owner = owner;
        projectile.damage = damage;
        if (WeaponType == WeaponType.Throw && _target.Exists())
            projectile.Find<BombProjectileMover>()?.Throw(_target.Position, ignoreLayer, owner, shootForce);
        else if (WeaponType == WeaponType.Missile && _target.Exists())
            projectile.Find<MissileProjectileMover>()?.Fire(_target, ignoreLayer, owner, shootForce);
        else
            projectile.Find<ProjectileMover>()?.speed = shootForce;
        projectile.Object.Layer = GameRules.GetProjectileLayer(Layer);
    }
}
