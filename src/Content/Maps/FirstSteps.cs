/*
 * Lays out a straight course northwards, where each deck after the dock is built on the North edge
 * of the one before, so resizing one carries along what follows. At counts from the middle of its
 * own deck. Every enemy goes through Enemies.Rookie, and no door, button or gate holds the way
 * shut.
 */
namespace Brevant.Content;

/// <summary>One lesson a platform, and nowhere to fall: run, jump, shoot, take a wreck, use it, leave.</summary>
internal static class FirstSteps
{
    public static readonly SceneAsset Scene = MapBuilder.Level("First Steps", Theme.Scrapyard, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(11, 13));
        map.Spawn(dock.At(0, -2));
        map.Cargo(dock.At(-3.1f, -5));
        map.Sign(dock.At(0, 2.5f), "RUN", "Drag, or {0}", keys: [Key.W, Key.A, Key.S, Key.D]);

        var runUp = map.Walkway(dock.North, length: 6, width: 8);
        map.Sign(runUp.At(0, -1.4f), "JUMP", "The arrow, or {0}", keys: [Key.Space]);
        var hurdle = map.Hurdle(runUp.North, length: 4, width: 8);

        var range = map.Platform(hurdle.North, size: new(12, 20));
        map.Sign(range.At(0, -6.5f), "SHOOT", "Just get close");

        // A gunner leaves no wreck to take, and a newcomer tries it all the same.
        map.Sign(range.At(0, 1), "WRECKS", "Take the ringed ones");
        map.Cargo(range.At(4.2f, -1), yaw: 80);
        // The range is 20 deep, so it runs from -10 to 10: the gunner stands 3 short of the way
        // out and 13.5 beyond the SHOOT sign.
        map.Enemy(Enemies.Rookie(Enemies.Gunner), range.At(0, 7));
        map.Prop(Props.Barrel, range.At(-3.6f, 6));
        map.Prop(Props.Crate, range.At(4, 5.5f));

        var ramp = map.Ramp(range.North, length: 8, rise: 2);
        map.Arrows(ramp.At(0, 0));

        var ring = map.Arena(ramp.North, diameter: 16);
        map.Sign(ring.At(0, -5), "TAKE WRECKS", "Button, or {0}", keys: [Key.E]);
        map.Enemy(Enemies.Rookie(Enemies.Roller), ring.At(0, 3));

        // Something to try the new robot on, with its gun or by rolling into them.
        var slide = map.Ramp(ring.North, length: 8, rise: -2);
        map.Arrows(slide.At(0, 0));
        // The slide takes back the 2 that the ramp gave, so the pen lies level with the range.
        var pen = map.Platform(slide.North, size: new(9, 14));
        map.Sign(pen.At(0, -4.6f), "JUMP GONE?", "The button took it");
        map.Enemy(Enemies.Rookie(Enemies.Gunner), pen.At(-1.2f, 2));
        map.Enemy(Enemies.Rookie(Enemies.Gunner), pen.At(1.5f, 4));
        map.Cargo(pen.At(-3, -1.3f), yaw: 85);
        // The pen's sides lie 4.5 from its middle, so 11 puts each machine's anchor 6.5 beyond
        // them. Backdrop keeps its towers 12 away from these points.
        map.Centrepiece(pen.Center + new Vector3(-11, 1, 2));
        map.Centrepiece(pen.Center + new Vector3(11, -1, 6));

        var alley = map.Walkway(pen.North, length: 6);
        map.Arrows(alley.At(0, 0));

        var yard = map.Platform(alley.North, size: new(14, 17));
        // Each wall stands 5 in front of a gunner, and the two leave a lane 3.7 wide between them,
        // from -1.85 to 1.85.
        map.Wall(yard.At(-3.6f, -2), length: 3.5f);
        map.Wall(yard.At(3.6f, 0), length: 3.5f);
        map.Enemy(Enemies.Rookie(Enemies.Gunner), yard.At(-3.5f, 3));
        map.Enemy(Enemies.Rookie(Enemies.Gunner), yard.At(3, 5));
        map.Prop(Props.Barrel, yard.At(-5.2f, 6));
        map.Prop(Props.Crate, yard.At(5.2f, -5.5f));

        var quay = map.Walkway(yard.North, length: 5, width: 8);
        map.Sign(quay.At(0, 0), "EXIT", "Ride the elevator");
        map.Exit(quay.North);
    });
}
