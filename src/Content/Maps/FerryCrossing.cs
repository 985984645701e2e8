namespace Brevant.Content;

/// <summary>Floors that move: a hop over islands to a quiet ferry, then a long ride past outposts that shoot.</summary>
internal static class FerryCrossing
{
    public static readonly SceneAsset Scene = MapBuilder.Level("Ferry Crossing", Theme.Scrapyard, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(10, 10));
        map.Spawn(dock.At(0, -2));
        map.Cargo(dock.At(-3.6f, -1), yaw: 85);

        // Each island is lower than the last, so that a robot that cannot jump cannot tumble back onto one.
        var first = map.Platform(map.Gap(dock.North, length: 2.5f, rise: -0.5f), size: new(12, 9), shift: 2);
        var second = map.Arena(map.Gap(first.North.Shifted(2), length: 3, rise: -0.5f, width: 4.5f), diameter: 11, rails: false);
        var quay = map.Platform(map.Gap(second.North, length: 3.5f, rise: -0.5f, width: 4.5f), size: new(13, 12), shift: -2);
        map.Cargo(first.At(-3.6f, 3), yaw: -8);
        map.Prop(Props.Crate, quay.At(4.6f, 3.8f));
        map.Cargo(quay.At(-4.7f, -2.2f), yaw: 100);
        map.Sign(quay.At(0, 1.9f), "FERRY", "Wait, then step on");

        var harbour = map.Platform(map.Ferry(quay.North, span: 14, seconds: 2).North, size: new(16, 20), shift: 2);
        map.Wall(harbour.At(-2, -3.5f), length: 3.5f);
        map.Cargo(harbour.At(4.5f, -1), yaw: -20);
        map.Enemy(Enemies.Gunner, harbour.At(-4.5f, 3));
        map.Enemy(Enemies.MissileWalker, harbour.At(0.5f, 4.5f));
        map.Prop(Props.Barrel, harbour.At(-3.5f, 7));
        map.Scatter(Props.LooseCrate, amount: 2, harbour.At(4.5f, -6), force: 3);

        // Two ferries pass each other half-way, so whoever misses one has only to cross the pier for the other.
        var pier = map.Platform(map.Walkway(harbour.North.Shifted(2), length: 2).North, size: new(19, 7));
        var eastFerry = map.Ferry(pier.North.Shifted(5.4f), span: 29, size: 5.5f, seconds: 4.2f);
        var farPier = map.Platform(eastFerry.North, size: new(19, 6), shift: -5.4f);
        var westFerry = map.Ferry(farPier.South.Shifted(-5.4f), span: 29, size: 5.5f, seconds: 4.2f);
        foreach (var side in (float[])[-1, 1])
            map.Arrows(pier.At(side * 2.6f, 0), yaw: side * 55);
        foreach (var (guard, z) in new[] { (Enemies.Gunner, 15), (Enemies.Bomber, 23) })
        {
            var outpost = map.Platform(center: pier.Center + new Vector3(0, 0, z), size: new(4.2f, 5.5f));
            map.Enemy(guard, outpost.At(0, -0.9f));
            map.Prop(Props.Barrel, outpost.At(0, 1.3f));
        }

        var customs = map.Arena(map.Walkway(farPier.North, length: 2, width: 7).North, diameter: 19);
        map.Pillar(customs.At(-3.5f, -3));
        map.Pillar(customs.At(3.5f, -3));
        map.Prop(Props.Barrel, customs.At(-6.5f, 3));
        map.Exit(map.Gate(
            customs.North,
            map.Enemy(Enemies.Roller, customs.At(-3, 4)),
            map.Enemy(Enemies.Turret, customs.At(4.5f, 4.5f))).North);
    });
}
