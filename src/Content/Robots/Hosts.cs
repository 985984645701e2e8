/*
 * Declares the player-driven versions of robots, as templates of the type that EnemyChassis.Finish
 * accepts for a wreck's host. A template builds a chassis in the player's livery, fills in a robot
 * from its HostStats, and lets the chassis finish it. The sphere and the turret have robot classes
 * of their own and are written out, while the two walking hosts share Walker and differ in model,
 * figures and the arm callback that mounts the gun.
 */
namespace Brevant.Content;

/// <summary>The robots that the player gets by taking over a wreck.</summary>
public static class Hosts
{
    public static Template<PlayerRobot> Sphere { get; } = new("Sphere robot", root =>
    {
        var stats = RobotTuning.SphereHost;
        // One speed figure goes both to the model and to the legs below, so tuning it changes the
        // two together.
        var chassis = PlayerChassis.Of(root, parent => RollerModel.Build(parent, Livery.Player, stats.Speed));
        return chassis.Finish(new SphereBot
        {
            baseHps = stats.Hp,
            contactDamage = RobotTuning.Ram.Damage,
            requiredVelocityToDamage = RobotTuning.Ram.MinSpeed,
            animator = chassis.Model.Animator,
            characterModel = chassis.Model.Object,
            characterMovement = chassis.AddLegs(stats.Speed, RobotTuning.TurnSpeeds.Sphere),
            targetDetector = chassis.AddDetector(stats.Sight),
            weaponController = chassis.AddHostGun(WeaponType.Shoot, Projectiles.PlayerBall, stats.Gun),
            playerCustomize = chassis.AddSkin(),
        });
    });

    public static Template<PlayerRobot> Turret { get; } = new("Turret", root =>
    {
        var stats = RobotTuning.TurretHost;
        // The turret stays where it is: the chassis is fixed, and a TurretController takes the
        // place that AddLegs fills for the others.
        var chassis = PlayerChassis.Of(root, parent => TurretModel.Build(parent, Livery.Player), isFixed: true);
        return chassis.Finish(new Turret
        {
            baseHps = stats.Hp,
            animator = chassis.Model.Animator,
            characterModel = chassis.Model.Object,
            characterMovement = root.Add(new TurretController { rotationSpeed = RobotTuning.TurnSpeeds.Turret }),
            targetDetector = chassis.AddDetector(stats.Sight),
            weaponController = chassis.AddHostGun(WeaponType.Shoot, Projectiles.PlayerBolt, stats.Gun),
            playerCustomize = chassis.AddSkin(),
        });
    });

    public static Template<PlayerRobot> MissileWalker { get; } = Walker(
        "Missile walker", MissileWalkerModel.Build, RobotTuning.WalkerHost, RobotTuning.TurnSpeeds.Walker,
        (chassis, gun) => chassis.AddHostGun(WeaponType.Missile, Projectiles.PlayerMissile, gun));

    public static Template<PlayerRobot> Flamer { get; } = Walker(
        "Flamer", FlamerModel.Build, RobotTuning.FlamerHost, RobotTuning.TurnSpeeds.Flamer, (chassis, gun) =>
        {
            // The gun gets no projectile, because the jet attached to it takes that part. The cast
            // needs the first weapon to be a ShootWeapon and throws otherwise. The jet's time
            // follows the gun's interval: 0.2 would give 0.4 seconds.
            var weapons = chassis.AddHostGun(WeaponType.Shoot, projectile: null, gun);
            FlameJet.AddTo((ShootWeapon)weapons.weapons[0], seconds: 2 * gun.Interval);
            return weapons;
        });

    /// <summary>A host with legs, a weapon, and no trick of its own.</summary>
    private static Template<PlayerRobot> Walker(
        string name, Func<SceneObject, Livery, float, RobotModel> model, HostStats stats, float turnSpeed,
        Func<Chassis<RobotModel>, GunStats, WeaponController> arm) => new(name, root =>
    {
        var chassis = PlayerChassis.Of(root, parent => model(parent, Livery.Player, stats.Speed));
        // Initializers run from top to bottom, so legs, detector, gun and skin are added in that
        // order, and all of them exist before Finish receives the robot. The arm callback can
        // therefore rely on a chassis with its model built.
        return chassis.Finish(new PossessedPlayerRobot
        {
            baseHps = stats.Hp,
            animator = chassis.Model.Animator,
            characterModel = chassis.Model.Object,
            characterMovement = chassis.AddLegs(stats.Speed, turnSpeed),
            targetDetector = chassis.AddDetector(stats.Sight),
            weaponController = arm(chassis, stats.Gun),
            playerCustomize = chassis.AddSkin(),
        });
    });
}
