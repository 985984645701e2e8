namespace Brevant.Content.Tests;

/// <summary>
/// Every lift and ferry of the campaign carries whoever trusts its green lamps: a robot that sets off, a newcomer's reaction
/// after the last green moment, from where a player waits at its edge, is aboard with time to spare, is carried to the other
/// end, and gets off there in time on that end's lamps. Only the lamps beside the dock shine, none over the open end.
/// </summary>
public class ShuttleTests
{
    /// <summary>From a sight of the lamps to a step: a newcomer's, not a practised player's.</summary>
    private const float Reaction = 0.3f;

    /// <summary>How long before the floor leaves that the robot must be on it, or off it.</summary>
    private const float SecondsToSpare = 0.25f;

    /// <summary>The small robot, the widest wreck that can be ridden, and the slowest wide walker.</summary>
    private static readonly string[] Riders = ["Hero", nameof(Enemies.Roller), nameof(Enemies.MissileWalker)];

    public static TheoryData<string, int, string, bool> Rides()
    {
        var rides = new TheoryData<string, int, string, bool>();
        foreach (var map in Campaign.Maps)
        {
            using var game = new TestGame(maps: [map]);
            for (var index = 0; index < ShuttlesOf(game).Count; index++)
            {
                foreach (var rider in Riders)
                {
                    rides.Add(map.Name, index, rider, false);
                    rides.Add(map.Name, index, rider, true);
                }
            }
        }
        return rides;
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void A_robot_that_sets_off_at_the_last_green_moment_from_the_edge_boards_rides_and_gets_off_in_time(
        string name, int index, string rider, bool boardsAtFarEnd)
    {
        // At the lip, a step back from it, and at the lip near a corner.
        foreach (var (back, along) in new[] { (0.3f, 0f), (2.5f, 0f), (0.3f, 1f) })
        {
            using var game = Ride(name, rider);
            var shuttle = ShuttlesOf(game)[index];
            var mover = shuttle.Mover;
            var radius = game.Robot.Get<CapsuleCollider>().Radius;
            var (from, to, heading) = Ends(shuttle, boardsAtFarEnd);
            var spot = from.Rim - heading * back + Aside(shuttle, along, radius);
            var where = $"from {back} back, {along} along, as {rider}";
            game.Robot.Object.Position = spot + Vector3.Up * RobotScale.OriginHeight;

            // It arrives while the robot waits at the edge.
            game.RunUntil(() => mover.Position != from.Rest, withinSeconds: 30);
            game.RunUntil(() => mover.Position == from.Rest && IsLit(mover), withinSeconds: 30);
            AssertShinesBeside(shuttle, from.Rim);
            Walk(game, mover, from, heading, () => Vector3.Dot(game.Robot.Position - from.Rim, heading) >= radius, $"board {where}");
            Assert.True(IsAboard(game, mover), $"The robot boarded {where} but stands at {game.Robot.Position}.");

            game.RunUntil(() => mover.Position == to.Rest, withinSeconds: mover.movementSpeed + 1);
            game.Run(0.1f);
            Assert.True(IsAboard(game, mover), $"The robot that boarded {where} was left at {game.Robot.Position}.");
            Assert.True(IsLit(mover), "The lamps do not tell a rider at the other end that it may get off.");
            AssertShinesBeside(shuttle, to.Rim);
            Walk(game, mover, to, heading, () => Vector3.Dot(game.Robot.Position - to.Rim, heading) >= radius, $"get off {where}");
            game.Run(1);
            Assert.True(game.Robot.isAlive && !IsAboard(game, mover), $"The robot that got off {where} is at {game.Robot.Position}.");
        }
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void A_robot_standing_across_a_shuttles_edge_is_either_carried_wholly_aboard_or_left_on_the_dock(
        string name, int index, string rider, bool atFarEnd)
    {
        // How far the robot's middle stands over the floor's place, in its own radius: on the dock, then on the floor.
        float[] overhangs = [-0.9f, -0.5f, -0.15f, 0.15f, 0.5f, 0.9f];
        var stands = from overhang in overhangs
                     from along in new[] { 0f, 1f }
                     from waitsForIt in overhang < 0 ? new[] { true, false } : [false]
                     select (overhang, along, waitsForIt);
        var faults = new List<string>();
        foreach (var (overhang, along, waitsForIt) in stands)
        {
            using var game = Ride(name, rider);
            var shuttle = ShuttlesOf(game)[index];
            var mover = shuttle.Mover;
            var radius = game.Robot.Get<CapsuleCollider>().Radius;
            var (from, to, heading) = Ends(shuttle, atFarEnd);
            var spot = from.Rim + heading * (overhang * radius) + Aside(shuttle, along, radius);

            // Either it waits at the edge for the floor to come, or it stands there while the floor rests.
            game.RunUntil(() => mover.Position != from.Rest, withinSeconds: 30);
            if (!waitsForIt)
                game.RunUntil(() => mover.Position == from.Rest, withinSeconds: 30);
            game.Robot.Object.Position = spot + Vector3.Up * RobotScale.OriginHeight;
            game.RunUntil(() => mover.Position == from.Rest, withinSeconds: 30);
            game.RunUntil(() => mover.Position != from.Rest, withinSeconds: 30);
            game.RunUntil(() => mover.Position == to.Rest, withinSeconds: mover.movementSpeed + 1);
            game.Run(0.2f);

            var where = game.Robot.Position;
            var inside = (where - mover.Position) * new Vector3(1, 0, 1);
            var room = new Vector3(shuttle.Size.X / 2, 0, shuttle.Size.Y / 2) - new Vector3(radius - 0.05f);
            var isAboard = MathF.Abs(inside.X) <= room.X && MathF.Abs(inside.Z) <= room.Z
                && MathF.Abs(where.Y - RobotScale.OriginHeight - mover.Position.Y) < 0.1f;
            var isLeft = Vector3.Dot(where - from.Rim, heading) < 0
                && MathF.Abs(where.Y - RobotScale.OriginHeight - from.Rim.Y) < 0.1f;
            if (!game.Robot.isAlive || !(isAboard || isLeft))
            {
                faults.Add($"{rider} {overhang:0.00} of its radius over the floor, {along} along"
                    + $"{(waitsForIt ? ", waiting for it" : "")}: ended at {where}, the floor at {mover.Position}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public static TheoryData<string, int, string> Races()
    {
        var races = new TheoryData<string, int, string>();
        foreach (var map in Campaign.Maps)
        {
            using var game = new TestGame(maps: [map]);
            for (var index = 0; index < RacesOf(game).Count; index++)
            {
                foreach (var rider in Riders)
                    races.Add(map.Name, index, rider);
            }
        }
        return races;
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void A_robot_that_looks_round_once_off_the_switch_of_a_bridge_that_springs_back_is_across_before_it_goes(
        string name, int index, string rider)
    {
        const float LookRound = 1.2f;
        using var game = Ride(name, rider);
        var (spot, bridge) = RacesOf(game)[index];
        var mover = bridge.Mover;
        var radius = game.Robot.Get<CapsuleCollider>().Radius;
        var heading = bridge.Entrance.Outward;
        var key = KeyTowards(heading);
        game.Robot.Object.Position = spot + Vector3.Up * RobotScale.OriginHeight;
        game.RunUntil(() => mover.Position == mover.endPosition.Position);

        game.Hands.Hold(key);
        game.RunUntil(() => !IsOnSwitch(game, spot), withinSeconds: 2);
        game.Hands.LetGo(key);
        game.Run(LookRound);
        game.Hands.Hold(key);
        var isAcross = () => Vector3.Dot(game.Robot.Position - bridge.Ahead.Point, heading) >= radius;
        game.RunUntil(() => isAcross() || mover.Position != mover.endPosition.Position, withinSeconds: 6);
        game.Hands.LetGo(key);
        var across = game.World.Clock.Time;
        Assert.True(isAcross(), $"The bridge went back in before the {rider} was across; it is at {game.Robot.Position}.");
        game.RunUntil(() => mover.Position != mover.endPosition.Position, withinSeconds: 10);
        Assert.True(game.World.Clock.Time - across >= SecondsToSpare,
            $"The {rider} was across only {game.World.Clock.Time - across:0.00} s before the bridge went back.");
        game.Run(1);
        Assert.True(game.Robot.isAlive);
    }

    public static TheoryData<string, int, bool, string> Slides()
    {
        var slides = new TheoryData<string, int, bool, string>();
        foreach (var map in Campaign.Maps)
        {
            using var game = new TestGame(maps: [map]);
            var floors = SlidingFloorsOf(game);
            for (var index = 0; index < floors.Count; index++)
            {
                // A ferry runs both ways; a bridge runs out, and back in only if a switch drives it.
                var mover = floors[index].Mover;
                bool[] ways = mover.infiniteMovement || !mover.goToStartOnDeactivate ? [false, true] : [false];
                foreach (var isWayBack in ways)
                {
                    foreach (var rider in (string[])["Hero", nameof(Enemies.Roller)])
                        slides.Add(map.Name, index, isWayBack, rider);
                }
            }
        }
        return slides;
    }

    /// <summary>
    /// A robot that stops on a bridge or a ferry, or just past its edge, hanging from it, is carried wherever the floor goes,
    /// into the deck that a bridge goes back into too, and is left standing either on the floor's top or on firm floor
    /// beside it: never sunk below either, nor hanging from an edge over the drop.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slides))]
    public void A_robot_that_stops_on_a_sliding_floor_or_just_past_its_edge_is_left_standing_on_a_top(
        string name, int index, bool isWayBack, string rider)
    {
        // Wholly on the floor, or hanging past a side, it has stood there since before the floor set off. Past an end, with
        // nothing firm there, it has walked off the floor under way, and stopped as soon as its middle was over the edge.
        (string Where, float Along, float Across, bool WalksOff)[] stops =
        [
            ("at the end that leads", 1, 0, false),
            ("in the middle", 0, 0, false),
            ("at the end that trails", -1, 0, false),
            ("hanging past a side", 0, 1, false),
            ("hanging past the end that leads", 1, 0, true),
            ("hanging past the end that trails", -1, 0, true),
        ];
        const float ShareOfTheWay = 0.4f;
        const float Kerb = 0.06f;
        var faults = new List<string>();
        foreach (var (where, along, across, walksOff) in stops)
        {
            using var game = Ride(name, rider);
            var floor = SlidingFloorsOf(game)[index];
            var mover = floor.Mover;
            if (across != 0 && floor.HasRails)
                continue;

            // A bridge's runs are started as its button or its switch would start them, once a switch that the wreck lay on
            // has let it go back in.
            var isBridge = !mover.infiniteMovement;
            if (isBridge)
                WaitUntilStill(game, mover);
            var (from, to) = isWayBack ? (mover.endPosition.Position, mover.Position) : (mover.Position, mover.endPosition.Position);
            if (isBridge && isWayBack)
                mover.MoveToEnd();
            game.RunUntil(() => mover.Position == from, withinSeconds: 30);
            if (isBridge)
                ((Action)(isWayBack ? mover.MoveToStart : mover.MoveToEnd))();
            if (walksOff)
                game.RunUntil(() => Vector3.Distance(mover.Position, from) >= ShareOfTheWay * Vector3.Distance(from, to), 30);

            var radius = game.Robot.Get<CapsuleCollider>().Radius;
            var ahead = floor.Heading * MathF.Sign(Vector3.Dot(to - from, floor.Heading));
            var side = Vector3.Cross(Vector3.Up, ahead);
            var (halfLength, halfWidth) = (HalfSizeAlong(floor, ahead), HalfSizeAlong(floor, side));
            var middle = mover.Position with { Y = TopOf(game, mover.Position) };
            var end = middle + ahead * (along * halfLength);
            var spot = middle + ahead * (along * (halfLength - radius - 0.1f)) + side * (across * (halfWidth + radius / 3));

            // Where the floor is still inside the deck that it comes out of, or firm floor lies past its edge, nobody stops.
            var isOnFloor = FloorUnder(game, spot + Vector3.Up * 2, reach: 2 + Kerb) == (across == 0 ? mover.Object : null);
            if (!isOnFloor || (walksOff && FloorUnder(game, end + ahead * (along * radius) + Vector3.Up * 2, 2 + Kerb) is not null))
                continue;
            game.Robot.Object.Position = spot + Vector3.Up * RobotScale.OriginHeight;
            if (walksOff)
            {
                var way = ahead * along;
                var key = KeyTowards(way);
                game.RunFrames();
                game.Hands.Hold(key);
                game.RunUntil(() => Vector3.Dot(game.Robot.Position - (mover.Position + way * halfLength), way) > radius / 3, withinSeconds: 2);
                game.Hands.LetGo(key);
            }
            game.RunUntil(() => mover.Position == to, withinSeconds: 30);
            game.Run(0.5f);

            var feet = game.Robot.Position.Y - RobotScale.OriginHeight;
            var isStanding = FloorUnder(game, game.Robot.Position, reach: RobotScale.OriginHeight + 1) is not null
                && MathF.Abs(TopOf(game, game.Robot.Position) - feet) < Kerb && MathF.Abs(feet - TopOf(game, to)) < Kerb;
            if (!game.Robot.isAlive || !isStanding)
                faults.Add($"{rider} {where}: ended at {game.Robot.Position}, the floor at {mover.Position}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lamps_are_green_on_each_arrival_and_dark_before_each_departure_however_the_floor_was_started(bool byButton)
    {
        MovingDeck lift = null!;
        using var game = MapStage.Play(map =>
        {
            var dock = MapStage.Dock(map);
            lift = map.Lift(dock.North, rise: 4, seconds: 2);
            if (byButton)
                map.Button(dock.At(4, 0), opens: lift);
            map.Exit(lift.North);
        });
        var mover = lift.Mover;
        if (byButton)
        {
            game.Run(5);
            Assert.False(IsLit(mover), "The lamps call a robot on to a floor that nothing has set going.");
            MapStage.Visit(game, x: 4, z: 0);
        }

        var (place, wasMoving, wasLit, arrivals, departures) = (mover.Position, false, false, 0, 0);
        for (var frame = 0; frame < 20 * game.FramesPerSecond; frame++)
        {
            game.RunFrames();
            var isMoving = mover.Position != place;
            place = mover.Position;
            Assert.False(isMoving && IsLit(mover), $"The lamps are green on a floor under way at {place}.");
            if (isMoving && !wasMoving)
            {
                departures++;
                Assert.False(wasLit, "The lamps were still green as the floor left.");
            }
            if (wasMoving && !isMoving)
            {
                arrivals++;
                game.RunFrames();
                Assert.True(IsLit(mover), $"The lamps do not call a robot on at {place}.");
            }
            (wasMoving, wasLit) = (isMoving, IsLit(mover));
        }
        Assert.True(arrivals >= 3 && departures >= 3, $"The lift came {arrivals} times and left {departures} times.");
    }

    /// <summary>Waits for the lamps to go out, and walks the way after a newcomer's reaction, until it is across.</summary>
    private static void Walk(TestGame game, MovingObject mover, Dock dock, Vector3 heading, Func<bool> isAcross, string what)
    {
        var lastGreen = game.World.Clock.Time;
        while (IsLit(mover))
        {
            lastGreen = game.World.Clock.Time;
            game.RunFrames();
        }
        Assert.Equal(dock.Rest, mover.Position);
        game.Run(lastGreen + Reaction - game.World.Clock.Time);
        var key = KeyTowards(heading);
        game.Hands.Hold(key);
        game.RunUntil(() => isAcross() || mover.Position != dock.Rest, withinSeconds: 4);
        game.Hands.LetGo(key);
        var across = game.World.Clock.Time;
        Assert.True(isAcross(), $"The floor left before the robot could {what}; it is at {game.Robot.Position}.");
        game.RunUntil(() => mover.Position != dock.Rest, withinSeconds: mover.stopTime);
        Assert.True(game.World.Clock.Time - across >= SecondsToSpare,
            $"The robot could {what} only {game.World.Clock.Time - across:0.00} s before the floor left.");
    }

    private static TestGame Ride(string name, string rider)
    {
        var game = CampaignTests.Open(name);
        game.Play();
        game.Game.map.Object.FindAllInChildren<Enemy>().ForEach(enemy => enemy.Object.Destroy());
        // Taken where the hero starts, off any switch that the wreck lay on.
        var start = game.Robot.Position;
        if (rider != "Hero")
            game.Possess(rider == nameof(Enemies.Roller) ? Enemies.Roller : Enemies.MissileWalker).Object.Position = start;
        return game;
    }

    /// <summary>The end that the robot sets off from, the one that it rides to, and the way from the first to the second.</summary>
    private static (Dock From, Dock To, Vector3 Heading) Ends(MovingDeck shuttle, bool fromFarEnd)
    {
        var way = shuttle.Entrance.Outward;
        var near = new Dock(shuttle.Entrance.Point, shuttle.Mover.Position);
        var far = new Dock(shuttle.Ahead.Point, shuttle.Mover.endPosition.Position);
        return fromFarEnd ? (far, near, -way) : (near, far, way);
    }

    /// <summary>From the middle of the shuttle's width towards a side: at 1, near its rail, with room for the robot.</summary>
    private static Vector3 Aside(MovingDeck shuttle, float along, float radius) =>
        Vector3.Cross(Vector3.Up, shuttle.Entrance.Outward) * (along * (shuttle.Size.X / 2 - radius - 0.3f));

    private static Key KeyTowards(Vector3 heading) =>
        heading.Z > 0.5f ? Key.W : heading.Z < -0.5f ? Key.S : heading.X > 0 ? Key.D : Key.A;

    /// <summary>Each switch of the map with the bridge that it drives and that springs back: the one whose end is nearest.</summary>
    private static List<(Vector3 Spot, MovingDeck Bridge)> RacesOf(TestGame game)
    {
        var bridges = game.Game.map.Get<FloorPlan>().Decks.OfType<MovingDeck>()
            .Where(deck => !deck.Mover.infiniteMovement && !deck.Mover.goToStartOnDeactivate).ToList();
        return [.. from button in game.Game.map.Object.FindAllInChildren<Activator>()
            where button.isSwitchButton
            let spot = button.Object.Position
            select (spot, bridges.MinBy(bridge => Vector3.Distance(bridge.Entrance.Point.Flat, spot.Flat))!)];
    }

    private static bool IsOnSwitch(TestGame game, Vector3 spot) =>
        Vector3.Distance(game.Robot.Position.Flat, spot.Flat) < 0.9f + game.Robot.Get<CapsuleCollider>().Radius;

    private static bool IsLit(MovingObject mover) => mover.Get<DockLights>().IsLit;

    /// <summary>Green over the far end of a floor that waits would call a rider who stayed aboard off into the drop.</summary>
    private static void AssertShinesBeside(MovingDeck shuttle, Vector3 rim)
    {
        var way = shuttle.Entrance.Outward;
        var length = Vector3.Dot(new Vector3(shuttle.Size.X, 0, shuttle.Size.Y), Vector3.Abs(way));
        var halos = shuttle.Mover.objectToMove.FindAllInChildren<SpriteRenderer>().ConvertAll(halo => halo.Object.Position);
        Assert.NotEmpty(halos);
        Assert.All(halos, halo => Assert.True(MathF.Abs(Vector3.Dot(halo - rim, way)) < length / 2,
            $"A lamp at {halo} shines over the open end of a floor that waits at the dock at {rim}."));
    }

    private static List<MovingDeck> ShuttlesOf(TestGame game) =>
        [.. game.Game.map.Get<FloorPlan>().Decks.OfType<MovingDeck>().Where(deck => deck.Mover.infiniteMovement)];

    /// <summary>Until the floor has stood still for longer than any bridge that springs back waits before it goes back in.</summary>
    private static void WaitUntilStill(TestGame game, MovingObject mover)
    {
        const float Stillness = 6;
        var (place, since) = (mover.Position, game.World.Clock.Time);
        game.RunUntil(() =>
        {
            if (mover.Position != place)
                (place, since) = (mover.Position, game.World.Clock.Time);
            return game.World.Clock.Time - since >= Stillness;
        }, withinSeconds: 30);
    }

    /// <summary>Bridges and ferries: the floors that move across, not up or down.</summary>
    private static List<MovingDeck> SlidingFloorsOf(TestGame game) =>
        [.. game.Game.map.Get<FloorPlan>().Decks.OfType<MovingDeck>()
            .Where(deck => MathF.Abs(deck.Mover.endPosition.Position.Y - deck.Mover.Position.Y) < 0.5f)];

    private static float HalfSizeAlong(Deck deck, Vector3 level) =>
        (MathF.Abs(level.X) * deck.Size.X + MathF.Abs(level.Z) * deck.Size.Y) / 2;

    /// <summary>What stands under a point, within reach: the object of a moving floor's body, or the map's for firm floor.</summary>
    private static SceneObject? FloorUnder(TestGame game, Vector3 point, float reach) =>
        game.World.Physics.Raycast(point, Vector3.Down, reach, out var hit, LayerMask.Of(Layers.Default), hitTriggers: false)
            ? hit.Collider.Body?.Object ?? game.Game.map.Object
            : null;

    private static float TopOf(TestGame game, Vector3 point) =>
        game.World.Physics.Raycast(point + Vector3.Up * 3, Vector3.Down, 6, out var hit, LayerMask.Of(Layers.Default), hitTriggers: false)
            ? hit.Point.Y
            : float.NaN;

    private static bool IsAboard(TestGame game, MovingObject mover) =>
        game.World.Physics.Raycast(game.Robot.Position, Vector3.Down, 1.2f, out var floor, LayerMask.Of(Layers.Default))
        && floor.Collider.Body?.Object == mover.Object;

    /// <summary>An end of a shuttle's way: the edge between it and the firm floor there, and where the floor rests.</summary>
    private readonly record struct Dock(Vector3 Rim, Vector3 Rest);
}
