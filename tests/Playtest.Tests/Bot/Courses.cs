/*
 * Describes test maps as functions that take the builder and the starting dock and return the edge
 * where the exit goes. Nothing is built until Build calls such a function, so a course can be used
 * for any number of games. Harmless holds courses without enemies, looked up by name from the test
 * data, while Battle is a fight passed on directly. The order of the parts matters, since one is
 * joined to the edge of another.
 */
namespace Brevant.Playtest.Tests;

/// <summary>Small maps with one kind of thing in the way. Each leads from the dock to where the exit is joined on.</summary>
internal static class Courses
{
    public static readonly Dictionary<string, Func<MapBuilder, Deck, Edge>> Harmless = new()
    {
        ["jumps"] = (map, dock) =>
        {
            var hurdle = map.Hurdle(dock.North);
            // Both long jumps use the builder's longest gap, one rising by 1 and the other
            // dropping by 2 onto a narrower landing.
            var first = map.Platform(map.Gap(hurdle.North, MapBuilder.LongestGap, rise: 1), new(6, 5), rails: false);
            var second = map.Platform(map.Gap(first.East, MapBuilder.LongestGap, rise: -2, width: 4), new(5, 5), rails: false);
            return map.Platform(map.Gap(second.North, 2, width: 4), new(8, 8)).North;
        },
        ["doors"] = (map, dock) =>
        {
            // The way out takes three buttons in order: the one on the dock opens the side door,
            // and the main door needs both the one in the closet behind it and a second on the
            // dock.
            var (side, main) = (map.Door(dock.West), map.Door(dock.North));
            var closet = map.Platform(side.West, new(8, 8));
            map.Button(dock.At(4, -4), opens: side);
            map.Buttons([closet.At(-2, 0), dock.At(4, 3)], opens: main);
            return main.North;
        },
        ["lifts"] = (map, dock) =>
        {
            var up = map.Lift(dock.North, rise: 6);
            map.Button(dock.At(-4, -3), opens: up);
            var loft = map.Platform(up.North, new(10, 10));
            // The second lift has no button. It goes down 5 after the first went up 6, so the
            // course ends 1 above the dock.
            return map.Platform(map.Lift(loft.East, rise: -5, size: 4, rails: false).East, new(8, 8)).North;
        },
        ["ferry there and back"] = (map, dock) =>
        {
            // The exit lies behind a door on the dock, but its button is on the island, so the
            // ferry has to be taken both ways.
            var door = map.Door(dock.North);
            var island = map.Platform(map.Ferry(dock.East, span: 18, shift: 4, rails: false).East, new(8, 8));
            map.Button(island.At(2, 0), opens: door);
            return door.North;
        },
        ["switches"] = (map, dock) =>
        {
            var staying = map.SlidingBridge(dock.North, length: 7);
            map.Switch(dock.At(4, 0), drives: staying);
            var bank = map.Platform(staying.North, new(10, 10));
            // Unlike the first bridge, this one is driven by a switch that springs back, so the
            // crossing has to follow soon after the switch is used.
            var springing = map.SlidingBridge(bank.North, length: 7, seconds: 6);
            map.Switch(bank.At(0, 3), drives: springing, springsBack: true);
            return map.Platform(springing.North, new(8, 8)).North;
        },
        ["hazards"] = (map, dock) =>
        {
            // The hall reaches 6 to either side of its middle. The hot floors are 8 wide and set
            // off by 2 to opposite sides, which leaves a free strip of 4 first on the right and
            // then on the left.
            var hall = map.Platform(dock.North, new(12, 34), rails: false);
            map.HotFloor(hall.At(-2, -13), new(8, 3));
            map.HotFloor(hall.At(2, -5), new(8, 3));
            map.Sweeper(hall.At(0, 7), reach: 5.5f);
            return hall.North;
        },
        ["narrow ways"] = (map, dock) =>
        {
            var turn = map.Platform(map.Ramp(dock.North, 10, rise: 4, width: 4, rails: false).North, new(6, 6), rails: false);
            return map.Platform(map.Walkway(turn.West, 10, width: 4, rails: false).West, new(8, 8)).North;
        },
    };

    public static Edge Battle(MapBuilder map, Deck dock)
    {
        var post = map.Platform(dock.North, new(12, 20));
        map.Enemy(Enemies.Turret, post.At(0, 7));
        var arena = map.Arena(post.North, diameter: 18, rails: false);
        map.Enemy(Enemies.Roller, arena.At(0, 0));
        map.Enemy(Enemies.Bomber, arena.At(3, 4));
        var wing = map.Platform(map.Walkway(arena.West, length: 22).West, new(10, 10));
        // Only the walker on the far wing is tied to the gate. Killing the turret, the roller and
        // the bomber does not open it, so the bot has to cross the long walkway.
        return map.Gate(arena.North, map.Enemy(Enemies.MissileWalker, wing.At(-2, 0))).North;
    }

    /// <summary>
    /// The dock measures 12 by 12 around the origin, so offsets given to dock.At must stay within 6
    /// of its middle.
    /// </summary>
    public static SceneAsset Build(Func<MapBuilder, Deck, Edge> course) =>
        MapBuilder.Level("Course", Theme.Scrapyard, map => map.Exit(course(map, map.Platform(Vector3.Zero, new(12, 12)))));
}
