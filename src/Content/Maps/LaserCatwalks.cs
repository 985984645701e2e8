/*
 * Builds a route that runs north from the dock, east along the gauntlet, north to the guardroom,
 * back west along the gallery and north again to the nest. Decks hang on the edges of earlier
 * ones, all but the dock and the perch, which are set by their centres. The gallery's snipers are
 * lined up with the gauntlet's walls by numbers alone, so resizing a deck between the two shifts
 * one against the other.
 */
namespace Brevant.Content;

/// <summary>
/// Snipers see only what is in their beams. One is met head on, then three rake a catwalk from out of reach, and the way
/// doubles back along their own gallery, where they cannot look.
/// </summary>
internal static class LaserCatwalks
{
    public static readonly SceneAsset Scene = MapBuilder.Level("Laser Catwalks", Theme.PowerStation, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(10, 11));
        map.Spawn(dock.At(0, -2));
        map.Sign(dock.At(0, 2.2f), "SNIPERS", "Dodge the beams");

        var range = map.Platform(map.Walkway(dock.North, length: 3).North, size: new(11, 20));
        map.Wall(range.At(-3.2f, -5.5f), length: 3.5f);
        map.Wall(range.At(3.2f, -1), length: 3.5f);
        map.Enemy(Enemies.Sniper, range.At(1.5f, 8));

        var firstCatwalk = map.Walkway(range.North.Shifted(-2), length: 14, width: 5);
        var westCorner = map.Arena(firstCatwalk.North, diameter: 12);
        var perch = map.Platform(center: firstCatwalk.Center + new Vector3(-8, 0, 5), size: new(4.5f));
        map.Enemy(Enemies.Sniper, perch.Center, yaw: 143);
        map.Enemy(Enemies.Roller, westCorner.At(0, 4));
        map.Enemy(Enemies.Elite(Enemies.Gunner), westCorner.At(-2.5f, 0));
        map.Enemy(Enemies.Elite(Enemies.Gunner), westCorner.At(2.5f, 0));
        map.Arrows(westCorner.At(2.5f, 0), yaw: 90);

        var gauntlet = map.Walkway(westCorner.East, length: 21, width: 5);
        // The walls stand on the north side, towards the gallery, whose snipers line up with -8, 0
        // and 8 along this walkway. Each wall thus lies midway between two of them.
        foreach (var x in (float[])[-4, 4])
            map.Wall(gauntlet.At(x, 1.7f), length: 3);
        map.Centrepiece(gauntlet.Center + new Vector3(0, -3, -9));
        var eastCorner = map.Arena(gauntlet.East, diameter: 12);
        map.Arrows(eastCorner.At(0, 2.5f));
        map.Prop(Props.Crate, eastCorner.At(3.8f, -1));

        var guardroom = map.Platform(map.Walkway(eastCorner.North, length: 5, width: 5).North, size: new(12, 14));
        map.Cargo(guardroom.At(4.1f, -2), yaw: 75);
        map.Arrows(guardroom.At(-3, -2), yaw: -90);
        map.Enemy(Enemies.Flamer, guardroom.At(-1, 4));
        map.Enemy(Enemies.Bomber, guardroom.At(3, 5));

        var gallery = map.Platform(guardroom.West.Shifted(-2), size: new(24, 7));
        foreach (var x in (float[])[-6.5f, 1.5f, 9.5f])
            map.Enemy(Enemies.Sniper, gallery.At(x, -2));

        // The gallery is entered from its east end, and -7 lies just past the last sniper at -6.5,
        // so the way out leads behind all three.
        var ramp = map.Ramp(gallery.North.Shifted(-7), length: 6, rise: 2);
        map.Arrows(ramp.At(0, 0));
        var nest = map.Arena(map.Walkway(ramp.North, length: 3).North, diameter: 21);
        map.Wall(nest.At(0, -3.5f), length: 3.5f);
        map.Pillar(nest.At(-6.5f, -1));
        map.Pillar(nest.At(6.5f, -1));
        // Only these three are handed to the gate; the snipers passed earlier do not count towards
        // it.
        map.Exit(map.Gate(
            nest.North,
            map.Enemy(Enemies.Sniper, nest.At(-4.5f, 7.5f), yaw: 160),
            map.Enemy(Enemies.Sniper, nest.At(4.5f, 7.5f), yaw: 200),
            map.Enemy(Enemies.MissileWalker, nest.At(0, 4))).North);
    });
}
