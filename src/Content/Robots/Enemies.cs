namespace Brevant.Content;

/// <summary>Everything that a map can set against the player.</summary>
public static class Enemies
{
    private static readonly Dictionary<Template<Enemy>, Template<Enemy>> Elites = [], Rookies = [];
    private static readonly List<EnemyKind> Kinds = [];

    public static Template<Enemy> Gunner { get; } = Shooter(
        "Gunner", (on, livery) => GunnerModel.Build(on, livery), RobotTuning.Gunner, WeaponType.Shoot, Projectiles.EnemyBall);

    public static Template<Enemy> Roller { get; } = Shooter(
        "Roller", (on, livery) => RollerModel.Build(on, livery), RobotTuning.Roller, WeaponType.Shoot, Projectiles.EnemyBall,
        Hosts.Sphere);

    public static Template<Enemy> Turret { get; } = Shooter(
        "Turret", TurretModel.Build, RobotTuning.Turret, WeaponType.Shoot, Projectiles.EnemyBolt, Hosts.Turret);

    public static Template<Enemy> Bomber { get; } = Shooter(
        "Bomber", (on, livery) => BomberModel.Build(on, livery), RobotTuning.Bomber, WeaponType.Throw, Projectiles.Bomb);

    public static Template<Enemy> MissileWalker { get; } = Shooter(
        "Missile walker", (on, livery) => MissileWalkerModel.Build(on, livery), RobotTuning.MissileWalker, WeaponType.Missile,
        Projectiles.Missile, Hosts.MissileWalker);

    /// <summary>Runs in close and breathes fire.</summary>
    public static Template<Enemy> Flamer { get; } = Ordinary(
        "Flamer", (on, livery) => FlamerModel.Build(on, livery), RobotTuning.Flamer, (chassis, stats) =>
        {
            var eyes = chassis.AddDetector(stats.Sight);
            var gun = chassis.AddWindUpGun(WeaponType.Shoot, projectile: null, stats.Gun, eyes);
            FlameJet.AddTo(gun, RobotTuning.FlameSeconds);
            return chassis.Finish(stats, eyes, chassis.AddWeapons(gun), Hosts.Flamer);
        });

    /// <summary>Sweeps a laser to either side of the way it is placed, and sees only what is in it, on its own floor.</summary>
    public static Template<Enemy> Sniper { get; } = Ordinary(
        "Sniper", (on, livery) => SniperModel.Build(on, livery), RobotTuning.Sniper, (chassis, stats) =>
        {
            var eyes = LaserSight.AddTo(chassis, stats.Sight);
            var gun = chassis.AddWindUpGun(WeaponType.Shoot, Projectiles.SniperBolt, stats.Gun, eyes);
            return chassis.Finish(stats, eyes, chassis.AddWeapons(gun));
        });

    /// <summary>Hops after the player while its fuse burns. It can be placed like a robot, or scattered.</summary>
    public static Template<Robot> Mine { get; } = Listed(new Template<Robot>("Mine", Mines.Build), MineModel.Build);

    public static Template<Enemy> Titan { get; } =
        Boss("Titan", (on, livery) => TitanModel.Build(on, livery), RobotTuning.Titan, Volleys.Titan);

    public static Template<Enemy> Fortress { get; } =
        Boss("Fortress", (on, livery) => FortressModel.Build(on, livery), RobotTuning.Fortress, Volleys.Fortress);

    /// <summary>Every kind, each once, for what shows or checks them all. An elite or a rookie is no kind of its own.</summary>
    public static IReadOnlyList<EnemyKind> All => Kinds;

    /// <summary>A hatch in the floor, placed like a robot, from which mines leap when the player comes near.</summary>
    public static Template MineAmbush(int mines = 3, float triggerDistance = 7) =>
        new("Mine ambush", root => MineHatch.Build(root, Mine, mines, triggerDistance));

    /// <summary>The same robot in crimson and gold: larger, tougher, and worth more. Bosses have no elite.</summary>
    public static Template<Enemy> Elite(Template<Enemy> ordinary) =>
        Elites.GetValueOrDefault(ordinary) ?? throw new ArgumentException($"There is no elite {ordinary.Name}.");

    /// <summary>The same robot for the first maps: it fires less often, and slow shots that sting less.</summary>
    public static Template<Enemy> Rookie(Template<Enemy> ordinary) =>
        Rookies.GetValueOrDefault(ordinary) ?? throw new ArgumentException($"There is no rookie {ordinary.Name}.");

    /// <summary>An enemy with one gun and eyes all round.</summary>
    private static Template<Enemy> Shooter(
        string name, Func<SceneObject, Livery, RobotModel> model, EnemyStats usual, WeaponType type,
        Template<Projectile> projectile, Template<PlayerRobot>? host = null) => Ordinary(name, model, usual, (chassis, stats) =>
    {
        var eyes = chassis.AddDetector(stats.Sight);
        return chassis.Finish(stats, eyes, chassis.AddWeapons(chassis.AddWindUpGun(type, projectile, stats.Gun, eyes)), host);
    });

    private static Template<Enemy> Ordinary(
        string name, Func<SceneObject, Livery, RobotModel> model, EnemyStats stats,
        Func<Chassis<RobotModel>, EnemyStats, Enemy> equip)
    {
        var ordinary = Listed(
            new Template<Enemy>(name, root => equip(EnemyChassis.Of(root, on => model(on, Livery.Enemy)), stats)), model);
        Elites[ordinary] = new($"Elite {name}", root =>
            equip(EnemyChassis.Of(root, on => EliteLook.Promote(model(on, Livery.Elite))), RobotTuning.Elite(stats)));
        Rookies[ordinary] = new($"Rookie {name}", root =>
            equip(EnemyChassis.Of(root, on => model(on, Livery.Enemy)), RobotTuning.Rookie(stats)));
        return ordinary;
    }

    private static Template<Enemy> Boss(
        string name, Func<SceneObject, Livery, RobotModel> model, FighterStats stats, Volley[] volleys) => Listed(
        new Template<Enemy>(name, root => BossChassis.Build(root, on => model(on, Livery.Enemy), stats, volleys)), model,
        isBoss: true);

    private static T Listed<T>(T template, Func<SceneObject, Livery, RobotModel> model, bool isBoss = false) where T : Template
    {
        Kinds.Add(new(template, model, isBoss));
        return template;
    }
}
