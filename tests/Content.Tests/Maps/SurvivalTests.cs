namespace Brevant.Content.Tests;

/// <summary>
/// Every enemy of every map, alone and beside each neighbour that the map gives it, against a small robot that never fires
/// back but keeps on the move. However it moves, it has time after the first hit to see what hurts it and to get away.
/// </summary>
public sealed class SurvivalTests
{
    /// <summary>Enemies that stand this close on a map are met together.</summary>
    private const float Neighbourhood = 12;

    /// <summary>How far ahead of the robot the nearest of a line-up stands.</summary>
    private const float Ahead = 9;

    private const float ShortestLife = 3;

    /// <summary>Long enough for every kind to find the robot: a sniper sweeps, a walker comes nearer.</summary>
    private const float LongestWait = 12;

    private const float Spare = 1000;

    private static readonly Dictionary<string, Template> KindsByName = Enemies.All
        .SelectMany(kind => kind.Fighter is { } fighter && kind.IsOrdinary
            ? [fighter, Enemies.Elite(fighter), Enemies.Rookie(fighter)]
            : new[] { kind.Template })
        .ToDictionary(template => template.Name);

    /// <summary>Ways to keep running: keys, and how long each is held, over and over. Each comes back to where it began.</summary>
    private static readonly Dictionary<string, (Key[] Keys, float Seconds)[]> Moves = new()
    {
        ["jinking"] = [([Key.A], 0.2f), ([Key.D], 0.4f), ([Key.A], 0.2f)],
        ["strafing"] = [([Key.A], 0.4f), ([Key.D], 0.8f), ([Key.A], 0.4f)],
        ["weaving"] = [([Key.A], 0.8f), ([Key.D], 1.6f), ([Key.A], 0.8f)],
        ["running wide"] = [([Key.A], 2.5f), ([Key.D], 2.5f)],
        ["shuttling"] = [([Key.S], 0.6f), ([Key.W], 0.6f)],
        ["boxing"] = [([Key.W], 0.5f), ([Key.A], 0.5f), ([Key.S], 0.5f), ([Key.D], 0.5f)],
    };

    public static TheoryData<string> MapNames => CampaignTests.MapNames;

    [Theory]
    [MemberData(nameof(MapNames))]
    public void No_enemy_alone_or_with_a_neighbour_kills_a_moving_robot_within_three_seconds_of_its_first_hit(string name)
    {
        List<string> quick = [], harmless = [];
        foreach (var lineUp in LineUpsOf(name))
        {
            var lives = Moves.ToDictionary(move => move.Key, move => LifeAgainst(lineUp, move.Value));
            quick.AddRange(from life in lives where life.Value < ShortestLife select $"{lineUp} {life.Key}: {life.Value:0.00} s");
            if (lives.Values.All(float.IsNaN))
                harmless.Add(lineUp.ToString());
        }

        Assert.Empty(quick);
        Assert.Empty(harmless);
    }

    /// <summary>Each enemy alone, and each pair of neighbours, once for each set of kinds: the nearest such pair.</summary>
    private static List<LineUp> LineUpsOf(string name)
    {
        using var game = CampaignTests.Open(name);
        var placed = game.Game.map.Object.FindAllInChildren<Robot>()
            .Where(robot => KindsByName.ContainsKey(robot.Object.Name))
            .Select(robot => (Kind: KindsByName[robot.Object.Name], robot.Position))
            .ToList();
        var pairs = from first in placed
                    from second in placed
                    let gap = Vector3.Distance(first.Position, second.Position)
                    where string.CompareOrdinal(first.Kind.Name, second.Kind.Name) <= 0 && gap > 0 && gap < Neighbourhood
                    orderby gap
                    select new LineUp([first, second]);
        return [.. placed.Select(one => new LineUp([one])).Concat(pairs).DistinctBy(lineUp => lineUp.ToString())];
    }

    /// <returns>
    /// Seconds from the first hit until the robot would have died; a figure at the horizon when it outlives it, and NaN
    /// when it is never hit.
    /// </returns>
    private static float LifeAgainst(LineUp lineUp, (Key[] Keys, float Seconds)[] moves)
    {
        using var game = TestGame.OnFlatGround(map => lineUp.Stand(map));
        var robot = game.Robot;
        robot.AutoShootAtTarget = false;
        robot.SetHps(Spare);

        var start = game.World.Clock.Time;
        float? firstHit = null;
        for (var move = 0; ; move = (move + 1) % moves.Length)
        {
            var (keys, seconds) = moves[move];
            game.Hands.Hold(keys);
            for (var held = 0f; held < seconds; held += 0.05f)
            {
                game.Run(0.05f);
                var now = game.World.Clock.Time;
                if (robot.hps < Spare)
                    firstHit ??= now;
                if (Spare - robot.hps >= RobotTuning.Hero.Hp || now - firstHit >= ShortestLife)
                    return now - firstHit!.Value;
                if (firstHit is null && now - start > LongestWait)
                    return float.NaN;
            }
            game.Hands.LetGo(keys);
        }
    }

    /// <summary>Enemies where a map stands them, to be met from the south as the maps lead.</summary>
    private sealed class LineUp(List<(Template Kind, Vector3 Position)> enemies)
    {
        public void Stand(SceneObject map)
        {
            var middle = enemies.Aggregate(Vector3.Zero, (sum, enemy) => sum + enemy.Position) / enemies.Count;
            var nearest = enemies.Min(enemy => enemy.Position.Z);
            foreach (var (kind, position) in enemies)
            {
                var spot = new Vector3(position.X - middle.X, RobotScale.OriginHeight, position.Z - nearest + Ahead);
                kind.Instantiate(spot, Quaternion.Looking(new(-spot.X, 0, -spot.Z)), map);
            }
        }

        public override string ToString() => string.Join(" + ", enemies.Select(enemy => enemy.Kind.Name));
    }
}
