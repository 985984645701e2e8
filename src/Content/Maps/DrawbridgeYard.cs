namespace Brevant.Content;

/// <summary>Bombs come over any wall, so keep moving: from button to button, and over the bridge.</summary>
internal static class DrawbridgeYard
{
    public static readonly SceneAsset Scene = MapBuilder.Level("Drawbridge Yard", Theme.Scrapyard, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(10, 11));
        map.Spawn(dock.At(0, -2));
        map.Sign(dock.At(0, 2), "LEAP", "Jump twice to flip");

        var landing = map.Platform(map.Gap(dock.North, length: 2.5f), size: new(12, 18));
        map.Wall(landing.At(0, 2.5f), length: 4);
        map.Enemy(Enemies.Bomber, landing.At(0, 6));
        map.Prop(Props.Crate, landing.At(-4.4f, -3));
        map.Prop(Props.Barrel, landing.At(4.2f, 6.5f));

        var descent = map.Ramp(landing.North, length: 8, rise: -2);
        var works = map.Platform(descent.North, size: new(18, 16), shift: -2);
        var bridge = map.SlidingBridge(works.North.Shifted(-2), length: 7, width: 7);
        map.Buttons([works.At(-6, -2.5f), works.At(6, 2.5f)], opens: bridge);
        map.Cargo(works.At(0, 0), yaw: 15);
        map.Enemy(Enemies.MissileWalker, works.At(2, 5));
        map.Enemy(Enemies.Gunner, works.At(-4, 3));
        map.Prop(Props.Barrel, works.At(-7, 5.5f));

        var bank = map.Walkway(bridge.North, length: 6, width: 7);
        var depot = map.Arena(bank.North, diameter: 20);
        map.Wall(depot.At(-4.5f, -2), length: 3.5f, yaw: -25);
        map.Wall(depot.At(4.5f, -2), length: 3.5f, yaw: 25);
        map.Prop(Props.Barrel, depot.At(-6.5f, 4));
        map.Prop(Props.Barrel, depot.At(6.5f, 4));
        map.Enemy(Enemies.Roller, depot.At(0, 1));
        var left = map.Enemy(Enemies.Bomber, depot.At(-3.5f, 6));
        var right = map.Enemy(Enemies.MissileWalker, depot.At(3.5f, 6));

        map.Exit(map.Gate(depot.North, left, right).North);
    });
}
