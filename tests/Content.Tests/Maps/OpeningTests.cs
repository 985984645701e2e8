namespace Brevant.Content.Tests;

/// <summary>
/// Every way from one deck onto the next lets every robot that can get there run through it, from either side, on a held
/// key: between lamps, past the ends of rails and through doorways, wherever across the way it comes.
/// </summary>
public class OpeningTests
{
    private const int FramesPerSecond = 50;

    /// <summary>How far from the edge, beyond the robot's own radius, each run starts and ends.</summary>
    private const float RunUp = 1;

    /// <summary>Between the lanes tried across a way, besides its ends and those that graze what stands in it.</summary>
    private const float LaneSpacing = 0.3f;

    /// <summary>Longer than a frame or two of finding the way round a corner.</summary>
    private const int LongestStandstill = 3;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Default, Layers.Fence, Layers.Prop);

    public static TheoryData<string> MapNames => CampaignTests.MapNames;

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Every_robot_that_reaches_an_opening_runs_through_it_both_ways_without_standing_still(string name)
    {
        using var game = new TestGame(maps: [Campaign.Maps.Single(map => map.Name == name)], framesPerSecond: FramesPerSecond);
        game.Play();
        var map = game.Game.map;

        // The hero goes everywhere; a robot taken over walks wherever it can from one of its wrecks.
        var bodies = map.Object.FindAllInChildren<PossessableEntity>()
            .Where(wreck => wreck.pfSubstitute is not null && wreck.pfSubstitute != Hosts.Turret)
            .GroupBy(wreck => wreck.pfSubstitute!, wreck => Feet(wreck.Object))
            .Select(wrecks => ((Template<PlayerRobot>?)wrecks.Key, wrecks.ToList()))
            .Prepend((null, []))
            .ToList();
        OpenEverything(game);

        var ways = Ways(game).ToList();
        var stops = new List<string>();
        var tried = 0;
        foreach (var (host, wrecks) in bodies)
        {
            if (host is not null)
                TakeOver(game, host);
            var radius = game.Robot.Get<CapsuleCollider>().Radius;
            var floors = wrecks.ConvertAll(spot => new WalkableFloor(map, spot, radius));
            foreach (var way in ways)
            {
                foreach (var lane in way.Lanes)
                {
                    var (start, goal) = (way.Start(lane, radius), way.Goal(lane, radius));
                    // However near its side a robot starts, it ends wherever the far deck leaves it room.
                    var beyond = way.Goal(way.Lanes[way.Lanes.Count / 2], radius);
                    if (floors.Count > 0 && !floors.Exists(floor => floor.Reaches(start) && floor.Reaches(beyond)))
                        continue;
                    if (!StandsClear(game, start, radius))
                        continue;
                    tried++;
                    if (Run(game, way, start, goal) is { } stop)
                        stops.Add($"{game.Robot.Object.Name} {way} at {lane:0.00}: {stop}");
                }
            }
        }

        Assert.True(tried > ways.Count, $"Only {tried} runs for {ways.Count} ways.");
        Assert.True(stops.Count == 0, string.Join("\n", stops));
    }

    /// <summary>Holds the key that heads through the way, and tells how the robot failed to get through, if it did.</summary>
    private static string? Run(TestGame game, Way way, Vector3 start, Vector3 goal)
    {
        var robot = game.Robot;
        robot.Object.Position = start + Vector3.Up * RobotScale.OriginHeight;
        robot.Get<RigidBody>().Velocity = Vector3.Zero;
        game.RunFrames(2);

        var speed = robot.Get<CharacterMovement>().moveSpeed;
        var radius = robot.Get<CapsuleCollider>().Radius;
        var length = Vector3.Dot(goal - start, way.Outward);
        var frames = (int)MathF.Ceiling(((length + 4 * radius) / speed + 0.2f) * FramesPerSecond);
        var (still, last) = (0, robot.Position);
        var key = KeyTowards(way.Outward);
        game.Hands.Hold(key);
        try
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.RunFrames();
                var moved = (robot.Position - last).Flat.Length();
                last = robot.Position;
                still = moved < 0.1f * speed / FramesPerSecond ? still + 1 : 0;
                if (still > LongestStandstill)
                    return $"stood still at {robot.Position}";
                if (robot.Position.Y < MathF.Min(start.Y, goal.Y) + RobotScale.OriginHeight - 0.3f)
                    return $"fell at {robot.Position}";
                if (Vector3.Dot(robot.Position - start, way.Outward) >= length)
                    return null;
            }
            return $"only got to {robot.Position} in {frames} frames";
        }
        finally
        {
            game.Hands.LetGo(key);
        }
    }

    private static Key KeyTowards(Vector3 way)
    {
        var (forward, right) = (BVBehaviour.CAM.GetCamForward().Normalized, BVBehaviour.CAM.GetCamRight().Normalized);
        var (key, along) = new[] { (Key.W, forward), (Key.S, -forward), (Key.D, right), (Key.A, -right) }
            .MaxBy(option => Vector3.Dot(option.Item2, way));
        Assert.True(Vector3.Dot(along, way) > 0.99f, $"No key heads {way}.");
        return key;
    }

    /// <summary>Presses every button, fells every guard, and takes away what hurts or rolls and the elevator's entrance.</summary>
    private static void OpenEverything(TestGame game)
    {
        var map = game.Game.map.Object;
        foreach (var button in map.FindAllInChildren<Activator>())
            button.Activate();
        foreach (var enemy in map.FindAllInChildren<Robot>())
            enemy.Kill();
        foreach (var ambush in map.Children.Where(child => child.Name == Enemies.MineAmbush().Name).ToList())
            ambush.Destroy();
        game.Run(1.5f);
        foreach (var hurt in map.FindAllInChildren<DamageTrigger>())
            hurt.Object.Destroy();
        foreach (var body in map.FindAllInChildren<RigidBody>().Where(body => !body.IsKinematic))
            body.Object.Destroy();
        map.FindInChildren<End>()!.Object.Destroy();
        game.RunFrames();
    }

    private static void TakeOver(TestGame game, Template<PlayerRobot> host)
    {
        Assert.True(game.Game.IsPlaying, $"state {game.Game.state} robot {game.Robot.Object.Name} at {game.Robot.Position}");
        game.Robot.Object.Position = game.Game.map.spawnPoint.Position;
        game.RunFrames(2);
        game.Possess(host == Hosts.Sphere ? Enemies.Roller : host == Hosts.Flamer ? Enemies.Flamer : Enemies.MissileWalker);
    }

    /// <summary>A capsule of the robot's size, a little thinner, meets nothing solid on that spot of the floor.</summary>
    private static bool StandsClear(TestGame game, Vector3 floor, float radius)
    {
        for (var height = radius; height < 2 * RobotScale.OriginHeight - radius; height += 0.2f)
        {
            if (game.World.Physics.OverlapSphere(floor + Vector3.Up * height, radius - 0.02f, Solid, hitTriggers: false).Count > 0)
                return false;
        }
        return true;
    }

    private static Vector3 Feet(SceneObject robot) => robot.Position + Vector3.Down * RobotScale.OriginHeight;

    /// <summary>Where a firm deck's side meets the next firm deck, read from the floor plan.</summary>
    private static IEnumerable<Way> Ways(TestGame game)
    {
        var decks = game.Game.map.Get<FloorPlan>().Decks.Where(deck => deck.IsFirm && !deck.NeedsJump).ToList();
        foreach (var deck in decks)
        {
            foreach (var side in (Edge[])[deck.North, deck.South, deck.East, deck.West])
            {
                var along = Vector3.Cross(Vector3.Up, side.Outward);
                var reach = deck.Size.X + deck.Size.Y;
                var joined = new List<float>();
                for (var shift = -reach; shift <= reach; shift += 0.05f)
                {
                    if (IsJoined(shift, margin: 0.01f))
                        joined.Add(shift);
                }
                for (var (first, i) = (0, 1); i <= joined.Count; i++)
                {
                    if (i < joined.Count && joined[i] - joined[i - 1] < 0.1f)
                        continue;
                    // Where two decks only meet at a corner, no robot passes.
                    if (joined[i - 1] - joined[first] > 1)
                        yield return new Way(game, decks, deck, side, along, End(joined[first], -0.1f), End(joined[i - 1], 0.1f));
                    first = i;
                }

                bool IsJoined(float shift, float margin)
                {
                    var point = side.Point + along * shift;
                    var (inside, outside) = (point - side.Outward * 0.02f, point + side.Outward * 0.02f);
                    return deck.Covers(inside, margin) && decks.Exists(next => next != deck && next.Covers(outside, margin)
                        && MathF.Abs(next.FloorAt(point).Y - deck.FloorAt(point).Y) < 0.3f);
                }

                // Where the join truly ends, between a shift inside it and one this far beyond.
                float End(float within, float beyond)
                {
                    var (joinedAt, notAt) = (within, within + beyond);
                    for (var halving = 0; halving < 16; halving++)
                    {
                        var middle = (joinedAt + notAt) / 2;
                        (joinedAt, notAt) = IsJoined(middle, margin: 0) ? (middle, notAt) : (joinedAt, middle);
                    }
                    return joinedAt;
                }
            }
        }
    }

    /// <summary>A deck's edge where the next begins, crossed outwards, and lanes across it for the middle of a robot.</summary>
    private sealed class Way
    {
        private readonly List<Deck> _decks;
        private readonly Deck _deck;
        private readonly Edge _side;
        private readonly Vector3 _along;

        public Way(TestGame game, List<Deck> decks, Deck deck, Edge side, Vector3 along, float from, float to)
        {
            (_decks, _deck, _side, _along, Outward) = (decks, deck, side, along, side.Outward);
            var physics = game.World.Physics;

            // Both ends of the way and lanes between, and those that graze whatever stands in the way of a point.
            var lanes = new List<float> { from };
            var wasClear = true;
            for (var lane = from; lane < to; lane += 0.02f)
            {
                var knee = Vector3.Up * 0.55f;
                var (start, goal) = (Start(lane, 1) + knee, Goal(lane, 1) + knee);
                var path = goal - start;
                var isClear = !physics.Raycast(start, path.Normalized, path.Length(), out _, Solid, hitTriggers: false)
                    && physics.OverlapSphere(start, 0.01f, Solid, hitTriggers: false).Count == 0;
                if (isClear != wasClear || lane - lanes[^1] >= LaneSpacing)
                    lanes.Add(lane);
                wasClear = isClear;
            }
            lanes.Add(to);
            Lanes = lanes;
        }

        public Vector3 Outward { get; }

        public IReadOnlyList<float> Lanes { get; }

        public Vector3 Start(float lane, float radius) => FloorAt(_side.Point + _along * lane - Outward * (radius + RunUp));

        public Vector3 Goal(float lane, float radius) => FloorAt(_side.Point + _along * lane + Outward * (radius + RunUp));

        public override string ToString() => $"out of the {_deck.Kind} at {_deck.Center} by {_side.Point} heading {Outward}";

        private Vector3 FloorAt(Vector3 point) => _decks.Find(deck => deck.Covers(point))?.FloorAt(point) ?? point;
    }
}
