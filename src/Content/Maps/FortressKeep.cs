namespace Brevant.Content;

/// <summary>
/// Each wing holds a button of the keep's door and a wreck to carry in. Over the drawbridge waits the Fortress, and a
/// turret on either bastion that can be turned against it.
/// </summary>
internal static class FortressKeep
{
    private static readonly Vector3 CameraOffset = new(0, 16, -11.5f);

    public static readonly SceneAsset Scene = MapBuilder.BossLevel("Fortress Keep", Theme.PowerStation, CameraOffset, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(11, 11));
        map.Spawn(dock.At(0, -2));
        map.Cargo(dock.At(-3.9f, -1), yaw: 85);

        // The hero aims at any distance here, so each fight lies above the sight of the one before.
        var steps = map.Ramp(dock.North, length: 7, rise: 3);
        map.Arrows(steps.At(0, 0));
        var court = map.Platform(steps.North, size: new(25, 11));
        foreach (var side in (float[])[-1, 1])
        {
            map.Enemy(Enemies.MineAmbush(triggerDistance: 5), court.At(side * 8, 1.5f));
            map.Enemy(Enemies.Elite(Enemies.Gunner), court.At(side * 3.5f, 3.5f));
            map.Arrows(court.At(side * 4, -1), yaw: side * 65);
            map.Cargo(court.At(side * 10.2f, -3.8f), yaw: side * -15);
        }
        map.Enemy(Enemies.Bomber, court.At(0, 3.5f));
        var door = map.Door(court.North);
        // The missile walker's tower holds no elite: after the mines, two of its missiles would end a run that had gone well.
        map.Buttons(
            [
                Wing(map, court.North.Shifted(-9), Enemies.Elite(Enemies.Roller)),
                Wing(map, court.North.Shifted(9), Enemies.MissileWalker),
            ],
            opens: door);

        var porch = map.Walkway(map.Ramp(door.North, length: 16, rise: 7).North, length: 6, width: 8);
        var drawbridge = map.SlidingBridge(porch.North, length: 5, width: 7, seconds: 1);
        map.Button(porch.Center, opens: drawbridge);

        var ring = map.Arena(drawbridge.North, diameter: 28);
        foreach (var rim in (Edge[])[ring.West, ring.East])
        {
            var side = rim.Outward.X;
            map.Pillar(ring.At(side * 5.5f, -5));
            map.Pillar(ring.At(side * 5.5f, 5));
            var bastion = map.Platform(rim, size: new(6, 9));
            map.Wall(bastion.At(side * 0.4f, -3.2f), length: 4.2f);
            map.Enemy(Enemies.Turret, bastion.Center);
            map.Centrepiece(ring.Center + new Vector3(side * 14, -1, 14));
        }
        map.Exit(map.Gate(ring.North, map.Enemy(Enemies.Fortress, ring.At(0, 8))).North);
    });

    /// <summary>A ramp up to a guarded tower. Returns the spot for its button.</summary>
    private static Vector3 Wing(MapBuilder map, Edge from, Template<Enemy> guard)
    {
        var ramp = map.Ramp(from, length: 6, rise: 2.5f, width: 4.8f);
        map.Arrows(ramp.At(0, 0));
        var tower = map.Arena(ramp.North, diameter: 11.6f);
        map.Enemy(guard, tower.At(0, 3.5f));
        return tower.Center;
    }
}
