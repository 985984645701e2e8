namespace Brevant.Content.Tests;

/// <summary>
/// Every way from one deck onto the next lets every robot that can get there run through it, from either side, on a held
/// key: between lamps, past the ends of rails and through doorways, on and off a lift or a ferry that waits at its dock,
/// over the foot and the top of a ramp, and over the rim of the elevator at the exit, wherever across the way it comes.
/// </summary>
public class OpeningTests
{
    private const int FramesPerSecond = 50;

    /// <summary>How far from the edge, beyond the robot's own radius, each run starts and ends.</summary>
    private const float RunUp = 1;

    /// <summary>Between the lanes tried across a way, besides its ends and those that graze what stands in it.</summary>
    private const float LaneSpacing = 0.3f;

    /// <summary>
    /// How far past either end of a flanked way the middle of a robot is also sent in, as shares of its radius. Steered
    /// roughly at the way, with most of its body in front of it, it must go through; wholly in front of the lamp or the rail
    /// beside it, it may stop there, but nothing may push it away from the way.
    /// </summary>
    private static readonly (float Share, bool MayStop)[] Overhangs = [(0.25f, false), (0.5f, false), (1.2f, true)];

    /// <summary>
    /// How far along the edge, away from the way, a robot sent in past its end may be turned aside, as a share of its
    /// radius: a round body that meets a corner off its middle slides a little off it, but not into the pocket beside it.
    /// </summary>
    private const float LongestTurnAway = 0.25f;

    /// <summary>Longer than a frame or two of finding the way round a corner.</summary>
    private const int LongestStandstill = 3;

    /// <summary>Longer than any run takes, from the robot's placing to its arrival.</summary>
    private const float SecondsForARun = 2;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Default, Layers.Fence, Layers.Prop);

    public static TheoryData<string> MapNames => CampaignTests.MapNames;

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Every_robot_that_reaches_an_opening_runs_through_it_both_ways_without_standing_still(string name)
    {
        using var game = new TestGame(maps: [Campaign.Maps.Single(map => map.Name == name)], framesPerSecond: FramesPerSecond);
        game.Play();
        var map = game.Game.map;
        var shuttles = Shuttle.AllOf(map);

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
                foreach (var (lane, mayStop) in way.LanesFor(radius))
                {
                    var (start, goal) = (way.Start(lane, radius), way.Goal(lane, radius));
                    // However near its side a robot starts, it ends wherever the far deck leaves it room.
                    var beyond = way.Goal(way.Lanes[way.Lanes.Count / 2], radius);
                    if (floors.Count > 0 && !floors.Exists(floor => floor.Reaches(start) && floor.Reaches(beyond)))
                        continue;
                    game.Robot.Object.Position = map.spawnPoint.Position;
                    way.Await(game, shuttles);
                    if (!way.IsOnDeck(start) || !StandsClear(game, start, radius))
                        continue;
                    tried++;
                    if (Run(game, way, start, goal, way.PastEnds(lane), mayStop ? way.AwayFrom(lane) : null) is { } stop)
                        stops.Add($"{game.Robot.Object.Name} {way} at {lane:0.00}: {stop}");
                }
            }
        }

        Assert.True(tried > ways.Count, $"Only {tried} runs for {ways.Count} ways.");
        Assert.True(stops.Count == 0, string.Join("\n", stops));
    }

    /// <summary>Holds the key that heads through the way, and tells how the robot failed to get through, if it did.</summary>
    /// <param name="away">
    /// Along the edge away from the way, for a robot sent in wholly beside it: then it may stop square, or go by some other
    /// way, but not be turned away from this one and held there.
    /// </param>
    /// <param name="past">How far past an end of the way the lane is, which the robot has to be turned in by.</param>
    private static string? Run(TestGame game, Way way, Vector3 start, Vector3 goal, float past, Vector3? away)
    {
        var robot = game.Robot;
        robot.Object.Position = start + Vector3.Up * RobotScale.OriginHeight;
        robot.Get<RigidBody>().Velocity = Vector3.Zero;
        game.RunFrames(2);

        var speed = robot.Get<CharacterMovement>().moveSpeed;
        var radius = robot.Get<CapsuleCollider>().Radius;
        var length = Vector3.Dot(goal - start, way.Outward);
        var frames = (int)MathF.Ceiling(((length + 4 * radius + 2 * past) / speed + 0.2f) * FramesPerSecond);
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
                if (still > LongestStandstill && away is { } aside)
                {
                    return Vector3.Dot(robot.Position - start, aside) > LongestTurnAway * radius
                        ? $"was turned away from the way from {start} and held at {robot.Position}" : null;
                }
                if (still > LongestStandstill)
                    return $"stood still at {robot.Position}";
                // Once over the edge, one sent in beside the way has gone by another: a lift there need not wait for it.
                if (away is not null && Vector3.Dot(robot.Position - start, way.Outward) >= length / 2)
                    return null;
                if (robot.Position.Y < MathF.Min(start.Y, goal.Y) + RobotScale.OriginHeight - 0.3f)
                    return $"fell at {robot.Position}";
                if (Vector3.Dot(robot.Position - start, way.Outward) >= length)
                    return null;
            }
            // One that may stop beside the way may also take its time round what stands there.
            return away is null ? $"only got to {robot.Position} in {frames} frames" : null;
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
        // A robot as wide as it is tall, such as the Roller, is one sphere.
        var top = MathF.Max(2 * RobotScale.OriginHeight - radius, radius);
        for (var height = radius; height <= top; height += 0.2f)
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
        // A lift or a ferry counts at each end, where it waits. A bridge may be held out only while a switch is stood on.
        var plan = game.Game.map.Get<FloorPlan>().Decks;
        var bridges = plan.OfType<MovingDeck>().Where(deck => !deck.Mover.infiniteMovement);
        var decks = plan.Where(deck => !deck.NeedsJump).Except(bridges).ToList();
        foreach (var elevator in Elevators(game, decks))
            yield return elevator;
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
                    {
                        var (from, to) = (End(joined[first], -0.1f), End(joined[i - 1], 0.1f));
                        var middle = side.Point + along * ((from + to) / 2);
                        var next = decks.Find(next => next != deck && next.Covers(middle + side.Outward * 0.02f))!;
                        var name = $"out of the {deck.Kind} at {deck.Center}";
                        // Beside a lift or a ferry is its own edge, off which a robot half aboard rightly falls.
                        var isFlanked = deck.Kind != DeckKind.Moving && next.Kind != DeckKind.Moving;
                        yield return new Way(game, decks, [deck, next], name, side, along, from, to, isFlanked);
                    }
                    first = i;
                }

                bool IsJoined(float shift, float margin)
                {
                    var point = side.Point + along * shift;
                    var (inside, outside) = (point - side.Outward * 0.02f, point + side.Outward * 0.02f);
                    return deck.Covers(inside, margin) && decks.Exists(next => next != deck && next.Covers(outside, margin)
                        && (deck.IsFirm || next.IsFirm) && MathF.Abs(next.FloorAt(point).Y - deck.FloorAt(point).Y) < 0.3f);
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

    /// <summary>Each side of the floor of the elevator at an exit, crossed both ways over the exit's deck.</summary>
    private static IEnumerable<Way> Elevators(TestGame game, List<Deck> decks)
    {
        var elevators = game.Game.map.Object.FindAllInChildren<RigidBody>().Where(body => body.Object.Name == "Elevator");
        foreach (var floor in elevators.Select(elevator => elevator.Object.FindInChildren<BoxCollider>()!.Bounds).ToList())
        {
            var exit = decks.Single(deck => deck.Kind == DeckKind.Exit && deck.Covers(floor.Center));
            foreach (var outward in (Vector3[])[Vector3.Forward, -Vector3.Forward, Vector3.Right, -Vector3.Right])
            {
                var along = Vector3.Cross(Vector3.Up, outward);
                var (reach, half) = (Vector3.Dot(floor.Extents, Vector3.Abs(outward)), Vector3.Dot(floor.Extents, Vector3.Abs(along)));
                var rim = exit.FloorAt(floor.Center + outward * reach);
                var name = $"over the elevator's rim at {rim}";
                yield return new Way(game, decks, [exit], name, new Edge(rim, outward), along, -half, half);
                yield return new Way(game, decks, [exit], $"{name}, inwards", new Edge(rim, -outward), -along, -half, half);
            }
        }
    }

    /// <summary>A lift or a ferry, and the two places where it waits.</summary>
    private sealed record Shuttle(MovingObject Mover, Vector3 Start, Vector3 End)
    {
        /// <summary>As they stand before any has set off.</summary>
        public static List<Shuttle> AllOf(Map map) =>
        [
            .. from deck in map.Get<FloorPlan>().Decks.OfType<MovingDeck>()
               where deck.Mover.infiniteMovement
               select new Shuttle(deck.Mover, deck.Mover.Position, deck.Mover.endPosition.Position),
        ];

        /// <summary>Waits for it at whichever of its places the deck stands for, until it has time enough there for a run.</summary>
        public void AwaitAt(TestGame game, Deck deck)
        {
            foreach (var rest in (Vector3[])[Start, End])
            {
                if (Vector3.Distance(rest, deck.Center) < 0.1f)
                    game.RunUntil(() => Mover.Position == rest && Mover.SecondsUntilLeaving >= SecondsForARun, withinSeconds: 60);
            }
        }
    }

    /// <summary>A deck's edge where the next begins, crossed outwards, and lanes across it for the middle of a robot.</summary>
    private sealed class Way
    {
        private readonly List<Deck> _decks;
        private readonly Deck[] _joins;
        private readonly string _name;
        private readonly Edge _side;
        private readonly Vector3 _along;
        private readonly float _from;
        private readonly float _to;
        private readonly bool _isFlanked;

        /// <param name="isFlanked">Whether it may have lamps or the ends of rails beside it, rather than more floor.</param>
        public Way(
            TestGame game, List<Deck> decks, Deck[] joins, string name, Edge side, Vector3 along, float from, float to,
            bool isFlanked = false)
        {
            (_decks, _joins, _name, _side, _along, Outward) = (decks, joins, name, side, along, side.Outward);
            (_from, _to, _isFlanked) = (from, to, isFlanked);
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

        /// <summary>
        /// The lanes, and beside a flanked way some past each end for a robot of this radius, with whether it may stop there.
        /// </summary>
        public IEnumerable<(float Lane, bool MayStop)> LanesFor(float radius) => !_isFlanked ? Lanes.Select(lane => (lane, false))
            : [
                .. Overhangs.Select(overhang => (_from - overhang.Share * radius, overhang.MayStop)),
                .. Lanes.Select(lane => (lane, false)),
                .. Overhangs.Select(overhang => (_to + overhang.Share * radius, overhang.MayStop)),
            ];

        public float PastEnds(float lane) => MathF.Max(MathF.Max(_from - lane, lane - _to), 0);

        /// <summary>Along the edge, away from the middle of the way.</summary>
        public Vector3 AwayFrom(float lane) => lane < (_from + _to) / 2 ? -_along : _along;

        public Vector3 Start(float lane, float radius) => OnFloor(lane, -(radius + RunUp));

        public Vector3 Goal(float lane, float radius) => OnFloor(lane, radius + RunUp);

        /// <summary>Whether a start past an end of the way is still on a deck, and not over the air beside a walkway.</summary>
        public bool IsOnDeck(Vector3 point) => _decks.Exists(deck => deck.Covers(point));

        /// <summary>A lane past an end of the way has the floor of the way's end under it: the far deck may be narrower.</summary>
        private Vector3 OnFloor(float lane, float ahead)
        {
            var point = _side.Point + _along * lane + Outward * ahead;
            var within = _side.Point + _along * Math.Clamp(lane, _from, _to) + Outward * ahead;
            return IsOnDeck(point) ? FloorAt(point) : point with { Y = FloorAt(within).Y };
        }

        public override string ToString() => $"{_name} by {_side.Point} heading {Outward}";

        /// <summary>Waits for a lift or a ferry that the way leads on to or off to be there.</summary>
        public void Await(TestGame game, List<Shuttle> shuttles)
        {
            foreach (var deck in _joins.Where(deck => deck.Kind == DeckKind.Moving))
                shuttles.ForEach(shuttle => shuttle.AwaitAt(game, deck));
        }

        /// <summary>On the decks that the way joins first: a lift's top and foot are over each other.</summary>
        private Vector3 FloorAt(Vector3 point) =>
            (_joins.FirstOrDefault(deck => deck.Covers(point)) ?? _decks.Find(deck => deck.Covers(point)))?.FloorAt(point) ?? point;
    }
}
