namespace Brevant.Content;

/// <summary>The robots that the player gets by taking over a wreck.</summary>
public static class Hosts
{
    public static Template<PlayerRobot> Sphere { get; } = new("Sphere robot", root =>
    {
        var stats = RobotTuning.SphereHost;
        var chassis = PlayerChassis.Of(root, parent => RollerModel.Build(parent, Livery.Player, stats.Speed));
        return chassis.Finish(new SphereBot
        {
            baseHps = stats.Hp,
            contactDamage = RobotTuning.Ram.Damage,
            requiredVelocityToDamage = RobotTuning.Ram.MinSpeed,
            animator = chassis.Model.Animator,
            characterModel = chassis.Model.Object,
            characterMovement = chassis.AddLegs(stats.Speed, turnSpeed: 720),
            targetDetector = chassis.AddDetector(stats.Sight),
            weaponController = chassis.AddHostGun(WeaponType.Shoot, Projectiles.PlayerBall, stats.Gun),
            playerCustomize = chassis.AddSkin(),
        });
    });

    public static Template<PlayerRobot> Turret { get; } = new("Turret", root =>
    {
        var stats = RobotTuning.TurretHost;
        var chassis = PlayerChassis.Of(root, parent => TurretModel.Build(parent, Livery.Player), isFixed: true);
        return chassis.Finish(new Turret
        {
            baseHps = stats.Hp,
            animator = chassis.Model.Animator,
            characterModel = chassis.Model.Object,
            characterMovement = root.Add(new TurretController { rotationSpeed = 90 }),
            targetDetector = chassis.AddDetector(stats.Sight),
            weaponController = chassis.AddHostGun(WeaponType.Shoot, Projectiles.PlayerBolt, stats.Gun),
            playerCustomize = chassis.AddSkin(),
        });
    });

    public static Template<PlayerRobot> MissileWalker { get; } = new("Missile walker", root =>
    {
        var stats = RobotTuning.WalkerHost;
        var chassis = PlayerChassis.Of(root, parent => MissileWalkerModel.Build(parent, Livery.Player, stats.Speed));
        return chassis.Finish(new PossessedPlayerRobot
        {
            baseHps = stats.Hp,
            animator = chassis.Model.Animator,
            characterModel = chassis.Model.Object,
            characterMovement = chassis.AddLegs(stats.Speed, turnSpeed: 360),
            targetDetector = chassis.AddDetector(stats.Sight),
            weaponController = chassis.AddHostGun(WeaponType.Missile, Projectiles.PlayerMissile, stats.Gun),
            playerCustomize = chassis.AddSkin(),
        });
    });

    public static Template<PlayerRobot> Flamer { get; } = new("Flamer", root =>
    {
        var stats = RobotTuning.FlamerHost;
        var chassis = PlayerChassis.Of(root, parent => FlamerModel.Build(parent, Livery.Player, stats.Speed));
        var weapons = chassis.AddHostGun(WeaponType.Shoot, projectile: null, stats.Gun);
        FlameJet.AddTo((ShootWeapon)weapons.weapons[0], seconds: 2 * stats.Gun.Interval);
        return chassis.Finish(new PossessedPlayerRobot
        {
            baseHps = stats.Hp,
            animator = chassis.Model.Animator,
            characterModel = chassis.Model.Object,
            characterMovement = chassis.AddLegs(stats.Speed, turnSpeed: 480),
            targetDetector = chassis.AddDetector(stats.Sight),
            weaponController = weapons,
            playerCustomize = chassis.AddSkin(),
        });
    });
}
