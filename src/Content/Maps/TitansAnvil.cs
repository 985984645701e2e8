namespace Brevant.Content;

/// <summary>
/// An avenue of crucibles, won with the small robot's own gun, leads up to the anvil on which the Titan waits. The walker
/// below and the turrets above are the wrecks to fight it in.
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
        map.Sign(foot.At(0, 0), "LIFT", "Wait, then step on");
        var waist = map.Walkway(map.Lift(foot.North, rise: 4, seconds: 1.6f).North, length: 3, width: 8);
        var face = map.Platform(waist.North, size: new(26, 23));
        var horn = map.Platform(face.West.Shifted(5.5f), size: new(5, 10));
        map.Prop(Props.Crate, map.Platform(horn.West.Shifted(1.5f), size: new(5, 5)).Center);
        foreach (var side in (float[])[-1, 1])
        {
            map.Cargo(foot.At(side * 6.8f, 0), yaw: side * 12);
            map.Centrepiece(waist.Center + new Vector3(side * 8, -2.5f, -2.8f));
            map.Pillar(face.At(side * 4.5f, -5));
            map.Enemy(Enemies.Turret, face.At(side * 8, -0.5f));
            map.HotFloor(face.At(side * 8, 9.4f), size: new(7, 2.4f));
            map.Centrepiece(face.Center + new Vector3(side * 9, -0.8f, 16));
        }
        map.Exit(map.Gate(face.North, map.Enemy(Enemies.Titan, face.At(0, 8))).North);
    });
}
