namespace Brevant.Content;

public static class Enemies
{
    public static Template<Enemy> Gunner { get; } = Shooter(
        "Gunner", parent => GunnerModel.Build(parent, Livery.Enemy), RobotTuning.Gunner, WeaponType.Shoot, Projectiles.EnemyBall);

    public static Template<Enemy> Roller { get; } = Shooter(
        "Roller", parent => RollerModel.Build(parent, Livery.Enemy), RobotTuning.Roller, WeaponType.Shoot, Projectiles.EnemyBall,
        Hosts.Sphere);

    public static Template<Enemy> Turret { get; } = Shooter(
        "Turret", parent => TurretModel.Build(parent, Livery.Enemy), RobotTuning.Turret, WeaponType.Shoot, Projectiles.EnemyBolt,
        Hosts.Turret);

    public static Template<Enemy> Bomber { get; } = Shooter(
        "Bomber", parent => BomberModel.Build(parent, Livery.Enemy), RobotTuning.Bomber, WeaponType.Throw, Projectiles.Bomb);

    public static Template<Enemy> MissileWalker { get; } = Shooter(
        "Missile walker", parent => MissileWalkerModel.Build(parent, Livery.Enemy), RobotTuning.MissileWalker, WeaponType.Missile,
        Projectiles.Missile, Hosts.MissileWalker);

    /// <summary>An enemy with one gun and eyes all round.</summary>
    private static Template<Enemy> Shooter(
        string name, Func<SceneObject, RobotModel> buildModel, EnemyStats stats, WeaponType type, Template<Projectile> projectile,
        Template<PlayerRobot>? host = null) => new(name, root =>
    {
        var chassis = EnemyChassis.Of(root, buildModel);
        return chassis.Finish(stats, chassis.AddDetector(stats.Sight), chassis.AddWeapons(chassis.AddWindUpGun(type, projectile, stats.Gun)), host);
    });
}
