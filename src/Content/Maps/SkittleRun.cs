namespace Brevant.Content;

/// <summary>Downhill all the way in a roller's wreck: skittles for practice, then saws, then skittles that shoot back.</summary>
internal static class SkittleRun
{
    public static readonly SceneAsset Scene = MapBuilder.Level("Skittle Run", Theme.Foundry, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(10, 10));
        map.Spawn(dock.At(0, -2));
        map.Cargo(dock.At(-3.4f, -1), yaw: 90);
        var rack = map.Arena(map.Walkway(dock.North, length: 3).North, diameter: 15);
        map.Sign(rack.At(0, -3), "BOWL", "Take it, bowl robots over");
        map.Enemy(Enemies.Roller, rack.At(0, 5.5f));
        map.Enemy(Enemies.Elite(Enemies.Gunner), rack.At(-4, 2.5f));
        map.Enemy(Enemies.Elite(Enemies.Gunner), rack.At(4, 2.5f));

        var practice = map.Platform(Lane(rack.North, length: 11).North, size: new(10, 15));
        map.Skittles(practice.At(0, -4), rows: 4);
        map.Enemy(Enemies.Gunner, practice.At(0, 4));

        var mill = map.Platform(Lane(practice.North, length: 8).North, size: new(16, 19), shift: 3);
        map.Sweeper(mill.At(-3.2f, -3.6f), reach: 3.8f);
        map.Sweeper(mill.At(3.2f, 3.6f), reach: 3.8f, secondsPerTurn: -4);

        // Two lanes, with a bomber at the foot of each. The barrels go up long before a ball gets to them.
        var left = Lane(mill.North.Shifted(-4), length: 12);
        Lane(mill.North.Shifted(4), length: 12);
        var split = map.Platform(left.North, size: new(16, 13), shift: 4);
        foreach (var side in (float[])[-1, 1])
        {
            map.Skittles(split.At(side * 4, -4.8f), rows: 2);
            map.Prop(Props.Barrel, split.At(side * 1.3f, -3.5f));
            map.Enemy(Enemies.Bomber, split.At(side * 4, 2));
        }

        // No way round these saws: each has to be followed through. A spare ball waits beyond them.
        var gauntlet = map.Platform(Lane(split.North.Shifted(-3), length: 8).North, size: new(10, 30));
        map.Sweeper(gauntlet.At(0, -9.5f), reach: 4.2f, secondsPerTurn: 3.6f);
        map.Sweeper(gauntlet.At(0, 0), reach: 4.2f, secondsPerTurn: -3);
        map.Enemy(Enemies.Roller, gauntlet.At(0, 12));

        var pinDeck = map.Platform(Lane(gauntlet.North, length: 15).North, size: new(13, 18));
        map.Skittles(pinDeck.At(0, -7.5f), rows: 3);
        (float X, float Z)[] pins = [(0, -1), (-1.3f, 1), (1.3f, 1), (-2.6f, 3), (0, 3), (2.6f, 3)];
        map.Exit(map.Gate(pinDeck.North,
        [
            .. pins.Select(pin => map.Enemy(Enemies.Gunner, pinDeck.At(pin.X, pin.Z))),
            map.Enemy(Enemies.MissileWalker, pinDeck.At(0, 6)),
        ]).North);

        Deck Lane(Edge from, float length)
        {
            var lane = map.Ramp(from, length, rise: -length / 4);
            map.Arrows(lane.At(0, 0));
            return lane;
        }
    });
}
