namespace Brevant.Playtest;

/// <summary>
/// A frame with no window and a crowd of enemies, all after a hero who runs to and fro and shoots. Wounds heal at once.
/// </summary>
internal static class CrowdBench
{
    private const int WarmUpSeconds = 6, MeasuredSeconds = 10;

    private static readonly Template<Enemy>[] Kinds =
        [Enemies.Gunner, Enemies.Roller, Enemies.Bomber, Enemies.MissileWalker, Enemies.Flamer];

    public static void Run()
    {
        // Once for nothing, so that the compiler has finished with both sides.
        BareCapsules.MillisecondsPerStep(100);
        TimeFrames(100);

        var bare = BareCapsules.MillisecondsPerStep(100);
        var (hundred, fourHundred) = (TimeFrames(100), TimeFrames(400));
        Figure.Print("physics_100_ms", bare);
        Figure.Print("sim_100_ms", hundred);
        Figure.Print("sim_400_ms", fourHundred);
        Figure.Print("sim_vs_physics", hundred / bare);
        Figure.Print("sim_growth", fourHundred / hundred);
    }

    public static bool IsFighting(Enemy enemy) =>
        enemy.Object.IsLive && enemy.robot is { isAlive: true, targetDetector.currentTarget: not null };

    /// <summary>A sunflower's spiral round the middle, which is as dense for any number.</summary>
    public static Vector2 Spot(int index)
    {
        const float GoldenAngle = 2.39996f;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return new Vector2(cos, sin) * 1.3f * MathF.Sqrt(index + 12);
    }

    private static double TimeFrames(int count)
    {
        List<Enemy> crowd = [];
        using var game = TestGame.OnFlatGround(map => crowd.AddRange(
            Enumerable.Range(0, count).Select(index => map.AddEnemy(Kinds[index % Kinds.Length], Spot(index).X, Spot(index).Y))));
        foreach (var enemy in crowd)
            ((RadiusTargetDetector)enemy.robot.targetDetector).aggroRadius = 2 * TestMaps.HalfWidth;
        List<Robot> everyone = [game.Robot, .. crowd.Select(static enemy => enemy.robot)];
        game.FrameBeginning += () => everyone.ForEach(static robot => robot.hps = robot.baseHps);

        RunToAndFro(game, WarmUpSeconds);
        var meter = new Meter();
        game.FrameBeginning += meter.Start;
        game.FrameEnded += meter.Stop;
        RunToAndFro(game, MeasuredSeconds);
        if (crowd.Count(IsFighting) is var fighting && fighting < count)
            throw new InvalidOperationException($"Only {fighting} of the {count} enemies are fighting.");
        return meter.MillisecondsPerLap;
    }

    private static void RunToAndFro(TestGame game, int seconds)
    {
        for (var second = 0; second < seconds; second++)
            game.Hands.Hold(second % 2 == 0 ? Key.A : Key.D, seconds: 1);
    }
}
