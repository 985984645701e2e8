/*
 * Lays out a level once, when its Scene is first needed. The main route is a chain: a piece starts
 * at an edge of the one before, so resizing an early piece carries the later ones along, and At
 * places things relative to a piece's middle. Progress hangs on two doors and their buttons, and
 * no enemy is tied to a door or to the exit.
 */
namespace Brevant.Content;

/// <summary>A turret is met from behind cover. Its wreck faces a shooting gallery, and the way winds round it.</summary>
internal static class TurretAlley
{
    public static readonly SceneAsset Scene = MapBuilder.Level("Turret Alley", Theme.Scrapyard, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(11, 12));
        map.Spawn(dock.At(0, -2));
        var firstDoor = map.Door(dock.North);
        map.Button(dock.At(-2.8f, 1.5f), opens: firstDoor);
        map.Cargo(dock.At(3.9f, -1), yaw: 90);

        var alley = map.Platform(map.Walkway(firstDoor.North, length: 3).North, size: new(10, 15));
        map.Wall(alley.At(-2.9f, -1.5f), length: 3);
        map.Wall(alley.At(2.9f, 3), length: 3);
        var battery = map.Arena(map.Walkway(alley.North, length: 1.5f, width: 5).North, diameter: 12);
        map.Sign(battery.At(0, 3.2f), "TURRET", "Steer it to fire");
        map.Enemy(Enemies.Rookie(Enemies.Turret), battery.At(0, -0.3f));
        map.Arrows(battery.At(-3.8f, 0), yaw: -90);

        // The stands are out of their gunners' sight of the turret, but not of the way round.
        foreach (var (x, z) in new[] { (-3.6f, 16.5f), (2.6f, 17.5f), (8.6f, 15.5f) })
        {
            // Placed from the battery's middle and joined to nothing, so a stand can be shot at
            // but not walked to.
            var stand = map.Platform(center: battery.Center + new Vector3(x, 0, z), size: new(5, 5.5f));
            map.Enemy(Enemies.Rookie(Enemies.Gunner), stand.At(-0.7f, 0.4f));
            map.Prop(Props.Barrel, stand.At(1, -0.8f));
        }
        map.Centrepiece(battery.Center + new Vector3(2, -4, 10));

        var corner = map.Arena(map.Walkway(battery.West, length: 1.5f, width: 5).West, diameter: 12);
        map.Arrows(corner.At(0, 2.5f));
        map.Prop(Props.Crate, corner.At(-3.2f, -1));
        var yard = map.Platform(map.Walkway(corner.North, length: 6, width: 5).North, size: new(12, 19));
        map.Cargo(yard.At(-3.8f, -4), yaw: 70);
        map.Pillar(yard.At(2.2f, -1));
        map.Enemy(Enemies.Rookie(Enemies.Roller), yard.At(-2, 6));
        // Shifted 5.5 north so that the platform behind the door clears the stands. Measured from
        // the battery's middle, the door is at 21.5 + 5.5 = 27 and the platform starts at 23,
        // while the farthest stand ends at 20.25.
        var secondDoor = map.Door(yard.East.Shifted(5.5f));
        map.Button(yard.At(-1.5f, 3), opens: secondDoor);
        map.Arrows(yard.At(2, 7.2f), yaw: 90);

        var foot = map.Platform(secondDoor.East, size: new(9, 8));
        var ramp = map.Ramp(foot.North, length: 7, rise: 2.5f);
        map.Arrows(ramp.At(0, 0));
        var fort = map.Platform(ramp.North, size: new(14, 14));
        map.Wall(fort.At(-4.6f, -1), length: 3, yaw: -20);
        map.Wall(fort.At(4.6f, -1), length: 3, yaw: 20);
        map.Enemy(Enemies.Rookie(Enemies.Turret), fort.At(3, 4.5f));
        map.Enemy(Enemies.Rookie(Enemies.Gunner), fort.At(-2.5f, 4));
        map.Prop(Props.Crate, fort.At(-5, 4.8f));

        map.Exit(map.Walkway(fort.North, length: 3).North);
    });
}
