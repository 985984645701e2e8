namespace Brevant.Content;

/// <summary>
/// An avenue of crucibles, won with the small robot's own gun, leads up a lift to a yard that faces the anvil on which the
/// Titan waits, across a bridge. The walker below and the turrets on the yard are the wrecks to fight it in.
/// </summary>
internal static class TitansAnvil
{
    public static readonly SceneAsset Scene = MapBuilder.BossLevel("Titan's Anvil", Theme.Foundry, new(0, 14.5f, -10.5f), map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(11, 11));
        map.Spawn(dock.At(0, -2));
        map.Cargo(dock.At(3.9f, -1), yaw: 95);

        // The hero aims at any distance here, so each fight lies above the sight of the one before.
        var steps = map.Ramp(dock.North, length: 7, rise: 3);
        map.Arrows(steps.At(0, 0));
        var avenue = map.Platform(steps.North, size: new(12, 17));
        foreach (var side in (float[])[-1, 1])
        {
            map.Centrepiece(avenue.Center + new Vector3(side * 10, -0.8f, -3));
            map.Centrepiece(avenue.Center + new Vector3(side * 10, -0.8f, 6));
            map.Enemy(Enemies.Gunner, avenue.At(side * 3.8f, 0));
            map.Enemy(Enemies.Bomber, avenue.At(side * 2.5f, 3.5f));
        }
        var gate = map.Gate(
            avenue.North,
            map.Enemy(Enemies.Gunner, avenue.At(0, -0.5f)),
            map.Enemy(Enemies.MissileWalker, avenue.At(0, 6.5f)));

        var foot = map.Platform(gate.North, size: new(20, 7));
        map.Sign(foot.At(0, -1), "LIFT", "Wait, then step on");
        // A long way from the lift's top to the Titan, which keeps to its anvil: whoever steps off meets its fire on the
        // yard, under the turrets, and never while still riding.
        var waist = map.Walkway(map.Lift(foot.North, rise: 4, seconds: 1.6f).North, length: 7, width: 8);
        var face = map.Platform(waist.North, size: new(26, 15));
        // Across the way off the lift, so that the anvil is out of sight, and out of reach, until the yard is reached.
        map.Wall(face.At(0, -3), length: 8);
        var horn = map.Platform(face.West.Shifted(2.5f), size: new(5, 10));
        map.Prop(Props.Crate, map.Platform(horn.West.Shifted(1.5f), size: new(5, 5)).Center);
        foreach (var side in (float[])[-1, 1])
        {
            map.Cargo(foot.At(side * 6.8f, 0), yaw: side * 12);
            map.Centrepiece(waist.Center + new Vector3(side * 8, -2.5f, -2.8f));
            map.Enemy(Enemies.Turret, face.At(side * 8, -0.5f));
            map.HotFloor(face.At(side * 8, 4.6f), size: new(7, 2.4f));
        }

        // No enemy crosses a bridge, so the Titan keeps to its anvil, the far side of the one that the button puts out.
        var bridge = map.SlidingBridge(face.North, length: 5);
        map.Button(face.At(0, 4.5f), opens: bridge);
        var anvil = map.Platform(bridge.North, size: new(12, 13));
        foreach (var side in (float[])[-1, 1])
            map.Centrepiece(anvil.Center + new Vector3(side * 11, -0.8f, 2));
        map.Exit(map.Gate(anvil.North, map.Enemy(Enemies.Titan, anvil.At(0, 1.5f))).North);
    });
}
