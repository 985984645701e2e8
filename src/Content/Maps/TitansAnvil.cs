namespace Brevant.Content;

/// <summary>A lift rises to the Titan's ring. Its guards below and its turrets above are the wrecks to fight it in.</summary>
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
        var guardroom = map.Platform(steps.North, size: new(16, 17));
        map.Wall(guardroom.At(-4.5f, -2), length: 3.5f);
        map.Wall(guardroom.At(4.5f, -2), length: 3.5f);
        map.Cargo(guardroom.At(-6.4f, -6), yaw: 80);
        map.Prop(Props.Barrel, guardroom.At(6.2f, 6.6f));
        var gate = map.Gate(
            guardroom.North,
            map.Enemy(Enemies.MissileWalker, guardroom.At(-3, 5.5f)),
            map.Enemy(Enemies.Gunner, guardroom.At(3.5f, 5)));

        var porch = map.Walkway(gate.North, length: 4, width: 8);
        map.Sign(porch.At(0, 0), "LIFT", "Wait, then step on");
        var landing = map.Walkway(map.Lift(porch.North, rise: 4, seconds: 1.6f).North, length: 5);

        var anvil = map.Arena(landing.North, diameter: 28);
        foreach (var side in (float[])[-1, 1])
        {
            map.Pillar(anvil.At(side * 4.5f, -6.5f));
            map.HotFloor(anvil.At(side * 6.5f, 7), size: new(4, 4));
            map.Enemy(Enemies.Turret, anvil.At(side * 7.5f, 0));
            map.Centrepiece(anvil.Center + new Vector3(side * 13.5f, -1, 13.5f));
        }
        map.Exit(map.Gate(anvil.North, map.Enemy(Enemies.Titan, anvil.At(0, 6))).North);
    });
}
