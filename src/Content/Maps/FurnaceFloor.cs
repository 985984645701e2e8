/*
 * Builds a course northwards that splits into two galleries and joins again at the landing. Decks
 * hang on the edges of earlier ones, while the grills are placed by hand from the middle of their
 * deck, so a resized deck needs its grills and enemies checked again. A door with two buttons
 * closes the first half, and a gate tied to four enemies the second.
 */
namespace Brevant.Content;

/// <summary>A flamer is beaten by backing away, and hot grills take the room to do it: first a few, then a whole floor.</summary>
internal static class FurnaceFloor
{
    public static readonly SceneAsset Scene = MapBuilder.Level("Furnace Floor", Theme.Foundry, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(11, 11));
        map.Spawn(dock.At(0, -2));
        map.Sign(dock.At(0, 2.2f), "HOT", "Keep off the grills");

        var slalom = map.Walkway(dock.North, length: 12, width: 9);
        // The grills cover x from -3.8 to 0 and then from 0 to 3.8, so the way round changes
        // sides, with 4.4 of cool floor between them to cross over.
        map.HotFloor(slalom.At(-1.9f, -3.8f), size: new(3.8f, 2.2f));
        map.HotFloor(slalom.At(1.9f, 2.8f), size: new(3.8f, 2.2f));

        var hearth = map.Arena(slalom.North, diameter: 22);
        map.HotFloor(hearth.At(-6.5f, 0), size: new(2.4f, 6));
        map.HotFloor(hearth.At(6.5f, 0), size: new(2.4f, 6));
        map.Enemy(Enemies.Flamer, hearth.At(0, 3));

        // Two galleries round the smelter, with a button in each.
        var apron = map.Platform(map.Walkway(hearth.North, length: 3).North, size: new(21, 6));
        var west = map.Walkway(apron.North.Shifted(-7), length: 10, width: 5.5f);
        var east = map.Walkway(apron.North.Shifted(7), length: 10, width: 5.5f);
        // Only the west gallery carries the landing: -7 and a shift of 7 centre it on the apron.
        // The east one meets it just because both are 10 long, so change their lengths together.
        var landing = map.Platform(west.North, size: new(21, 8), shift: 7);
        map.Centrepiece(apron.North.Point + new Vector3(0, -0.8f, 5));
        map.Arrows(apron.At(-3.5f, 0), yaw: -90);
        map.Arrows(apron.At(3.5f, 0), yaw: 90);
        var door = map.Door(landing.North);
        map.Buttons([west.At(0, 2), east.At(0, 2)], opens: door);
        map.HotFloor(landing.At(0, -2.2f), size: new(6, 2));
        map.Enemy(Enemies.Gunner, landing.At(-6, 0));
        map.Enemy(Enemies.Bomber, landing.At(2.5f, 1));
        map.Enemy(Enemies.Gunner, landing.At(6.5f, 0));
        map.Prop(Props.Crate, landing.At(-8.6f, 2));

        var furnace = map.Platform(map.Ramp(door.North, length: 6, rise: -1.5f).North, size: new(16, 24));
        // The columns leave lanes 1 wide, from 1.6 to 2.6 on either side of the middle, and the
        // rows leave 2.8 between them. The enemies below all start on cool floor.
        foreach (var (x, z) in new[] { (-4.2f, -6.5f), (4.2f, -6.5f), (0, -0.5f), (-4.2f, 5.5f), (4.2f, 5.5f) })
            map.HotFloor(furnace.At(x, z), size: new(3.2f, 3.2f));
        map.Prop(Props.Barrel, furnace.At(-6.2f, 10));
        map.Exit(map.Gate(
            furnace.North,
            map.Enemy(Enemies.Flamer, furnace.At(-4.5f, 1)),
            map.Enemy(Enemies.Flamer, furnace.At(4.5f, 2)),
            map.Enemy(Enemies.MissileWalker, furnace.At(0, 8)),
            map.Enemy(Enemies.Gunner, furnace.At(-3, 9))).North);
    });
}
