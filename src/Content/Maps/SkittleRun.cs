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
        map.Sign(rack.At(0, -3), "BOWL", "Take it and ram them");
        map.Enemy(Enemies.Roller, rack.At(0, 3.5f));

        var practice = map.Platform(Lane(rack.North, length: 11).North, size: new(10, 15));
        map.Skittles(practice.At(0, -4), rows: 4);
        map.Enemy(Enemies.Gunner, practice.At(0, 4));

        var mill = map.Platform(Lane(practice.North, length: 8).North, size: new(16, 19), shift: 3);
        map.Sweeper(mill.At(-3.2f, -3.6f), reach: 3.8f);
        map.Sweeper(mill.At(3.2f, 3.6f), reach: 3.8f, secondsPerTurn: -4);
        map.Prop(Props.Crate, mill.At(6, -7.3f));
        map.Enemy(Enemies.Roller, mill.At(-4, 6.5f));

        // The split: barrels down the one lane, a saw across the other.
        var left = map.Ramp(mill.North.Shifted(-4), length: 12, rise: -3, width: 5.5f);
        var right = map.Ramp(mill.North.Shifted(4), length: 12, rise: -3, width: 5.5f);
        map.Arrows(left.At(0, -3));
        map.Arrows(right.At(0, -3));
        var split = map.Platform(left.North, size: new(16, 13), shift: 4);
        map.Sweeper(split.At(0, -0.5f), reach: 3, secondsPerTurn: 3);
        map.Skittles(split.At(-4.8f, -4.5f), rows: 2);
        map.Skittles(split.At(4.8f, -4.5f), rows: 2);
        map.Enemy(Enemies.Bomber, split.At(-4.5f, 2.5f));
        map.Enemy(Enemies.Bomber, split.At(4.5f, 2.5f));
        map.Prop(Props.Barrel, split.At(-6.3f, 4.6f));
        map.Prop(Props.Barrel, split.At(6.3f, 4.6f));

        var pinDeck = map.Platform(Lane(split.North, length: 15).North, size: new(13, 17));
        map.Skittles(pinDeck.At(0, -6.5f), rows: 3);
        map.Prop(Props.Barrel, pinDeck.At(-4.9f, 6.6f));
        map.Prop(Props.Barrel, pinDeck.At(4.9f, 6.6f));
        (float X, float Z)[] pins = [(0, -0.5f), (-1.3f, 1.7f), (1.3f, 1.7f), (-2.6f, 3.9f), (0, 3.9f), (2.6f, 3.9f)];
        map.Exit(map.Gate(pinDeck.North, [.. pins.Select(pin => map.Enemy(Enemies.Gunner, pinDeck.At(pin.X, pin.Z)))]).North);

        Deck Lane(Edge from, float length)
        {
            var lane = map.Ramp(from, length, rise: -length / 4);
            map.Arrows(lane.At(0, 0));
            return lane;
        }
    });
}
