namespace Brevant.Content;

/// <summary>Bombs come over any wall, so keep moving: from button to button, down a staircase of islands and bridges.</summary>
internal static class DrawbridgeYard
{
    public static readonly SceneAsset Scene = MapBuilder.Level("Drawbridge Yard", Theme.Scrapyard, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(10, 11));
        map.Spawn(dock.At(0, -2));
        map.Sign(dock.At(0, 1.2f), "LEAP", "Jump twice to flip");

        var landing = map.Platform(map.Gap(dock.North, length: 2.5f), size: new(12, 15));
        map.Wall(landing.At(0, 1), length: 4);
        map.Enemy(Enemies.Bomber, landing.At(0, 4.5f));
        map.Prop(Props.Crate, landing.At(-4.4f, -3));
        map.Prop(Props.Barrel, landing.At(4.2f, 5));

        var winch = map.Arena(map.Ramp(landing.North, length: 6, rise: -2).North, diameter: 15);
        var firstBridge = map.SlidingBridge(winch.East, length: 5, seconds: 1);
        map.Button(winch.At(0, 2.5f), opens: firstBridge);
        Nest(map, winch.Center + new Vector3(-1, 0, 11.5f));
        map.Centrepiece(winch.Center + new Vector3(-11, 1, 9));

        var works = map.Platform(firstBridge.East, size: new(15, 21), shift: 6);
        var secondBridge = map.SlidingBridge(works.North.Shifted(3), length: 7, width: 7);
        map.Buttons([works.At(-4.5f, 5), works.At(4.5f, -1.5f)], opens: secondBridge);
        map.Arrows(works.At(-2, -5.5f), yaw: 30);
        map.Cargo(works.At(-0.5f, 1), yaw: 35);
        map.Cargo(works.At(5, -7.6f), yaw: -15);
        map.Enemy(Enemies.MissileWalker, works.At(3, 7));
        map.Enemy(Enemies.Gunner, works.At(-1.5f, 8));
        Nest(map, secondBridge.Center + new Vector3(-7.5f, 0, 1));
        map.Centrepiece(secondBridge.Center + new Vector3(11, 0, 0));

        // The depot is a U, with a guard in each arm and the way out between them.
        var depot = map.Platform(map.Walkway(secondBridge.North, length: 3, width: 7).North, size: new(20, 12));
        var gate = map.Gate(depot.North, [map.Enemy(Enemies.Roller, depot.At(0, 3.5f)), Arm(-1), Arm(1)]);
        map.Exit(map.Ramp(gate.North, length: 7, rise: 2).North);

        SceneObject Arm(float side)
        {
            var arm = map.Platform(depot.North.Shifted(side * 6.9f), size: new(6, 7));
            map.Wall(depot.At(side * 4.5f, 0), length: 3.5f, yaw: side * 25);
            map.Prop(Props.Barrel, arm.At(side * 1.4f, 2));
            return map.Enemy(side < 0 ? Enemies.Bomber : Enemies.Gunner, arm.At(0, -1));
        }
    });

    /// <summary>An island that no bridge leads to, with a bomber who stands too close to a barrel.</summary>
    private static void Nest(MapBuilder map, Vector3 center)
    {
        var nest = map.Platform(center, size: new(6, 5));
        map.Enemy(Enemies.Bomber, nest.At(-0.9f, 0.3f));
        map.Prop(Props.Barrel, nest.At(1.5f, -0.6f));
    }
}
