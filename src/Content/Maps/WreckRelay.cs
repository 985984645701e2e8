/*
 * Lays out a level as a chain of pieces, where a new piece usually starts at an edge of an earlier
 * one and takes its height from it. Two gates split the route, and each is given the enemies that
 * belong to it as they are placed. Enemies placed outside a Gate call have no part in opening one.
 */
namespace Brevant.Content;

/// <summary>
/// Elites outgun the small robot, so each leg is run in the wreck that the last one left: a turret for the parade ground, a
/// sphere for the slope, and a walker for the ferry to the barracks.
/// </summary>
internal static class WreckRelay
{
    public static readonly SceneAsset Scene = MapBuilder.Level("Wreck Relay", Theme.PowerStation, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(10, 11));
        map.Spawn(dock.At(0, -2));
        map.Sign(dock.At(0, 2.2f), "ELITES", "Fight them in wrecks");

        var battery = map.Arena(map.Ramp(dock.North, length: 7, rise: 2).North, diameter: 16);
        map.Wall(battery.At(-3.5f, -2.5f), length: 3, yaw: -25);
        map.Enemy(Enemies.Elite(Enemies.Turret), battery.At(0, 6));
        map.Enemy(Enemies.Elite(Enemies.Gunner), battery.At(-4, 3.5f));
        map.Enemy(Enemies.Elite(Enemies.Gunner), battery.At(4, 3.5f));
        map.Enemy(Enemies.Elite(Enemies.Bomber), battery.At(0, 2.5f));

        // The parade ground lies in the turret's reach, and the way to it goes round by the side.
        var stairs = map.Platform(map.Walkway(battery.East, length: 2).East, size: new(8, 9));
        map.Arrows(stairs.At(0, 1));
        var causeway = map.Walkway(stairs.North, length: 9, width: 5);
        // The shift of -8.5 moves the ground back west, so the causeway enters 8.5 east of its
        // middle. From the battery's middle that is 8 + 2 + 4 - 8.5 = 5.5, and the gate, at -5.5
        // from there, lies straight ahead of the battery.
        var parade = map.Platform(causeway.North, size: new(24, 14), shift: -8.5f);
        map.Enemy(Enemies.MineAmbush(triggerDistance: 5), parade.At(7, -1.5f));
        map.Cargo(parade.At(9.5f, 4.2f), yaw: 20);
        map.Wall(parade.At(3.5f, 3), length: 4, yaw: 90);
        map.Prop(Props.Barrel, parade.At(-10, 1));
        var gate = map.Gate(
            parade.North.Shifted(-5.5f),
            map.Enemy(Enemies.Elite(Enemies.Gunner), parade.At(-8.5f, -2)),
            map.Enemy(Enemies.Elite(Enemies.Gunner), parade.At(-2, -2)),
            map.Enemy(Enemies.Elite(Enemies.Roller), parade.At(-5.5f, 2.5f)));

        // The drop of 4 undoes the first ramp's rise of 2 and leaves the pit 2 below the dock.
        var slope = map.Ramp(gate.North, length: 12, rise: -4, width: 7);
        map.Arrows(slope.At(0, -2));
        var pit = map.Arena(slope.North, diameter: 17);
        map.Pillar(pit.At(-4.5f, -1));
        map.Pillar(pit.At(4.5f, -1));
        map.Enemy(Enemies.Gunner, pit.At(-1.2f, 0));
        map.Enemy(Enemies.Gunner, pit.At(1.2f, 0));
        map.Enemy(Enemies.Elite(Enemies.MissileWalker), pit.At(0, 4));
        map.Centrepiece(pit.Center + new Vector3(-11, -2, 11));

        var pier = map.Walkway(pit.North, length: 4, width: 7);
        // The shift of -6 lands the ferry west of the sniper's outpost, which stands 5 to the
        // east, near the end of the crossing.
        var ferry = map.Ferry(pier.North, span: 19, shift: -6, size: 7, seconds: 2.4f);
        var outpost = map.Platform(center: pier.Center + new Vector3(5, 0, 18), size: new(5));
        map.Enemy(Enemies.Sniper, outpost.Center, yaw: 215);

        var barracks = map.Platform(map.Walkway(ferry.North, length: 6, width: 7).North, size: new(17, 19));
        // The sign of side also flips the turn, so the two sweepers rotate in opposite directions.
        // Their middles are 9.6 apart and each reaches 3, which leaves a lane of 3.6 between them.
        foreach (var side in (float[])[-1, 1])
            map.Sweeper(barracks.At(side * 4.8f, -3), reach: 3, secondsPerTurn: side * 3.5f);
        map.Exit(map.Gate(
            barracks.North,
            map.Enemy(Enemies.Elite(Enemies.Flamer), barracks.At(0, 3)),
            map.Enemy(Enemies.Elite(Enemies.Bomber), barracks.At(-5, 5)),
            map.Enemy(Enemies.Sniper, barracks.At(-2.5f, 8), yaw: 170),
            map.Enemy(Enemies.Elite(Enemies.Sniper), barracks.At(4, 8), yaw: 195)).North);
    });
}
