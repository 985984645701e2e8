namespace Brevant.Content;

/// <summary>Each terrace's turret commands the way up, and once taken, the way on. The last bridge has to be raced for.</summary>
internal static class GunTerraces
{
    public static readonly SceneAsset Scene = MapBuilder.Level("Gun Terraces", Theme.Foundry, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(12, 14));
        map.Spawn(dock.At(0, -4.5f));
        map.Sign(dock.At(0, 4), "HOLD", "Then run for it");
        var firstBridge = map.SlidingBridge(dock.North, length: 5, seconds: 1.4f);
        map.Switch(dock.At(0, 0), drives: firstBridge, springsBack: true);

        var low = map.Platform(firstBridge.North, size: new(19, 16));
        map.Wall(low.At(0, -2), length: 4);
        map.Cargo(low.At(-7, -4.5f), yaw: 20);
        map.Enemy(Enemies.Elite(Enemies.Gunner), low.At(-4.5f, 4));
        map.Enemy(Enemies.Elite(Enemies.Gunner), low.At(4.5f, 4));
        map.Enemy(Enemies.Elite(Enemies.Bomber), low.At(0, 4.5f));

        // The two lifts keep different time, so that one of them is never long in coming.
        var westLift = map.Lift(low.North.Shifted(-5.5f), rise: 3, size: 5.5f, seconds: 1.3f);
        map.Lift(low.North.Shifted(5.5f), rise: 3, size: 5.5f, seconds: 2.1f);
        var middle = map.Platform(westLift.North, size: new(19, 17), shift: 5.5f);
        var bastion = map.Platform(middle.South, size: new(5.4f, 4.5f));
        map.Enemy(Enemies.Turret, bastion.At(0, -0.7f));
        map.Pillar(middle.At(-5.5f, -1.5f));
        map.Pillar(middle.At(5.5f, -1.5f));
        map.Enemy(Enemies.Flamer, middle.At(0, 5));
        map.Enemy(Enemies.Bomber, middle.At(-4.5f, 6));
        map.Cargo(middle.At(8, 3), yaw: 85);

        var high = map.Platform(map.Lift(middle.North.Shifted(3), rise: 3, seconds: 1.5f).North, size: new(16, 14), shift: -3);
        var tower = map.Platform(high.South.Shifted(-3.5f), size: new(5.4f, 4.5f));
        map.Enemy(Enemies.Turret, tower.At(0, -0.7f));
        map.Enemy(Enemies.Roller, high.At(-3, 3));
        var bridge = map.SlidingBridge(high.North, length: 7, seconds: 2.6f);
        map.Switch(high.At(0, 1), drives: bridge, springsBack: true);
        var outpost = map.Platform(center: bridge.Center + new Vector3(6.8f, 0, 0), size: new(5, 5));
        map.Enemy(Enemies.Gunner, outpost.Center);

        // Nothing here sees as far as the bridge, so nobody is tempted to stop on it and fight.
        var summit = map.Arena(map.Walkway(bridge.North, length: 5).North, diameter: 18);
        map.Wall(summit.At(-4.5f, -2), length: 3, yaw: -30);
        map.Wall(summit.At(4.5f, -2), length: 3, yaw: 30);
        map.Prop(Props.Barrel, summit.At(6.6f, 2.5f));
        map.Exit(map.Gate(
            summit.North,
            map.Enemy(Enemies.Turret, summit.At(0, 1.5f)),
            map.Enemy(Enemies.MissileWalker, summit.At(-3.5f, 5.5f)),
            map.Enemy(Enemies.Elite(Enemies.Gunner), summit.At(3.5f, 5))).North);
    });
}
