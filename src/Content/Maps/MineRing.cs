namespace Brevant.Content;

/// <summary>
/// Mines hop after whoever wakes them, and one blast sets off the next. The door's buttons lie round a mined ring, which the
/// turret on its hub can sweep, all but the far bastions and the mines that wait under hatches.
/// </summary>
internal static class MineRing
{
    public static readonly SceneAsset Scene = MapBuilder.Level("Mine Ring", Theme.PowerStation, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(10, 11));
        map.Spawn(dock.At(0, -2));
        map.Sign(dock.At(0, 2.2f), "MINES", "Back off and shoot");

        var field = map.Platform(map.Ramp(dock.North, length: 6, rise: -1.5f).North, size: new(13, 14));
        map.Enemy(Enemies.Mine, field.At(0, -1));
        map.Scatter(Enemies.Mine, amount: 3, field.At(-1.5f, 3.5f), force: 3);
        map.Enemy(Enemies.Elite(Enemies.Gunner), field.At(2, 5.5f));
        map.Enemy(Enemies.Elite(Enemies.Gunner), field.At(-4.5f, 5.5f));
        map.Cargo(field.At(4.6f, 2), yaw: 80);

        var south = map.Platform(map.Walkway(field.North, length: 4).North, size: new(10, 9));
        map.Enemy(Enemies.MineAmbush(mines: 2), south.At(0, 1));
        var hub = map.Arena(map.Walkway(south.North, length: 3, width: 4.5f).North, diameter: 11);
        map.Enemy(Enemies.Turret, hub.At(0, -1.5f));

        var west = HalfRing(map, south.West, hub.West, Enemies.Flamer);
        var east = HalfRing(map, south.East, hub.East, Enemies.MissileWalker);
        var north = map.Platform(map.Walkway(west.East, length: 2.5f, width: 5).East, size: new(10, 9));
        map.Walkway(east.West, length: 2.5f, width: 5);
        var door = map.Door(north.North);
        map.Buttons([west.Center, hub.At(0, 2.2f), east.Center], opens: door);

        var magazine = map.Platform(map.Ramp(door.North, length: 6, rise: 1.5f).North, size: new(15, 19));
        map.Sweeper(magazine.At(0, 0), reach: 3.4f);
        foreach (var side in (float[])[-1, 1])
        {
            map.Enemy(Enemies.MineAmbush(), magazine.At(side * 5, -3));
            map.Prop(Props.Barrel, magazine.At(side * 6, 7.5f));
        }
        map.Exit(map.Gate(
            magazine.North,
            map.Enemy(Enemies.Roller, magazine.At(-3.5f, 5)),
            map.Enemy(Enemies.Sniper, magazine.At(0, 7.8f)),
            map.Enemy(Enemies.Bomber, magazine.At(3.5f, 6))).North);
    });

    /// <summary>Two bastions with a minefield between them, and a spoke from the hub. Returns the far bastion.</summary>
    private static Deck HalfRing(MapBuilder map, Edge from, Edge spoke, Template guard)
    {
        var outwards = from.Outward.X;
        var near = map.Arena(map.Walkway(from, length: 2.5f, width: 5).Ahead, diameter: 12);
        map.Prop(Props.Crate, near.At(outwards * 3, -1.5f));
        map.Arrows(near.At(0, 2.5f));

        var minefield = map.Platform(near.North, size: new(8, 14));
        map.Walkway(spoke, length: 4, width: 4.5f);
        map.Scatter(Enemies.Mine, amount: 4, minefield.At(0, 2));

        var far = map.Arena(minefield.North, diameter: 12);
        map.Enemy(Enemies.MineAmbush(triggerDistance: 4.5f), far.At(outwards * 2.4f, -2.6f));
        map.Enemy(Enemies.Bomber, far.At(outwards * 3.2f, 2.4f));
        map.Enemy(guard, far.At(0, 4));
        return far;
    }
}
