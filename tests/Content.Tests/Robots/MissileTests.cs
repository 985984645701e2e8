namespace Brevant.Content.Tests;

/// <summary>
/// Every missile launcher that a map sets against the player, fired at a small robot on a deck as wide as the window with
/// nothing beyond its rims. A missile has no lifetime of its own: one that misses has to end in the floor, for one that
/// circles off the map comes back, long after, to a robot that has stopped looking out for it. So must one whose target
/// falls before it arrives, such as the player's, fired from a walker taken over at a turret far off.
/// </summary>
public sealed class MissileTests
{
    /// <summary>The window's width at the hero, which the decks of the maps keep to.</summary>
    private const float DeckWidth = 13;

    private const float DeckLength = 30;

    /// <summary>How far ahead of the robot a launcher stands: from close by out to a walker's range.</summary>
    private static readonly float[] Ranges = [6, 8, 10, 11.5f];

    /// <summary>How far from the middle the robot may stand and still have a sidestep's room before the rim.</summary>
    private const float NearRim = 3;

    /// <summary>A person's pace: how long after the launch one starts to move, and how long one steps for.</summary>
    private const float ReactionSeconds = 0.3f;

    private const float StepSeconds = 0.3f;

    /// <summary>How near a missile is when one who waits for it steps aside.</summary>
    private const float LateStepDistance = 4.5f;

    /// <summary>Long enough for the longest volley to have left its launcher, which is then put away.</summary>
    private const float VolleySeconds = 1.2f;

    /// <summary>Every missile has ended by then.</summary>
    private const float LongestFlight = 8;

    /// <summary>A missile whose target has fallen has ended by then: it was already on its way down.</summary>
    private const float FallenTargetFlight = 3;

    /// <summary>Ways to get out of a missile's way: a key, and whether one waits until the missile is close.</summary>
    private static readonly Dictionary<string, (Key Key, bool WhenClose)> Dodges = new()
    {
        ["steps right"] = (Key.D, false),
        ["steps left"] = (Key.A, false),
        ["steps right when it is close"] = (Key.D, true),
        ["steps left when it is close"] = (Key.A, true),
        ["runs in under it"] = (Key.W, false),
    };

    private static readonly Dictionary<string, Template<Enemy>> FightersByName = Enemies.All
        .Select(kind => kind.Fighter)
        .OfType<Template<Enemy>>()
        .SelectMany(fighter => Enemies.All.Any(kind => kind.Template == fighter && kind.IsOrdinary)
            ? [fighter, Enemies.Elite(fighter), Enemies.Rookie(fighter)]
            : new[] { fighter })
        .ToDictionary(template => template.Name);

    /// <summary>Each kind of robot that fires missiles on some map of the campaign, once.</summary>
    private static readonly Lazy<List<string>> LaunchersOnMaps = new(() => Campaign.Maps
        .SelectMany(map =>
        {
            using var game = new TestGame(maps: [map]);
            return game.Game.map.Object.FindAllInChildren<Robot>()
                .Where(robot => robot.Object.FindAllInChildren<ShootWeapon>().Any(gun => gun.WeaponType == WeaponType.Missile))
                .Select(robot => robot.Object.Name)
                .ToList();
        })
        .Distinct()
        .ToList());

    /// <summary>Each launcher, from each range.</summary>
    public static TheoryData<string, float> Launchers()
    {
        var launchers = new TheoryData<string, float>();
        foreach (var launcher in LaunchersOnMaps.Value)
        {
            foreach (var range in Ranges)
                launchers.Add(launcher, range);
        }
        return launchers;
    }

    /// <summary>Each launcher, with the robot in the middle and near either rim, and each way to dodge.</summary>
    public static TheoryData<string, float, float, string> Misses()
    {
        var misses = new TheoryData<string, float, float, string>();
        foreach (var launcher in LaunchersOnMaps.Value)
        {
            foreach (var (range, spot) in Ranges.SelectMany(range => ((float[])[-NearRim, 0, NearRim]).Select(spot => (range, spot))))
            {
                foreach (var dodge in Dodges.Keys)
                    misses.Add(launcher, range, spot, dodge);
            }
        }
        return misses;
    }

    [Theory]
    [MemberData(nameof(Launchers))]
    public void Every_missile_hits_a_robot_that_stands_still(string launcher, float range)
    {
        var flights = Fire(launcher, range, spot: 0, dodge: null);

        Assert.All(flights, flight => Assert.True(flight.EndedInReach, $"{launcher}'s missile {flight}"));
    }

    [Theory]
    [MemberData(nameof(Misses))]
    public void A_missile_that_misses_ends_in_the_floor_without_coming_back_round(
        string launcher, float range, float spot, string dodge)
    {
        var flights = Fire(launcher, range, spot, Dodges[dodge]);

        Assert.All(flights, flight =>
        {
            Assert.True(flight.HasEnded, $"{launcher}'s missile is still flying: {flight}");
            Assert.False(flight.CameBack, $"{launcher}'s missile came back round: {flight}");
        });
    }

    /// <summary>From how far a walker taken over fires at a turret, and how near its nearest missile is when the turret falls.</summary>
    public static TheoryData<float, float> Falls() => new()
    {
        { 12, 2 }, { 12, 5 }, { 20, 2 }, { 20, 5 }, { 20, 8 }, { 30, 2 }, { 30, 5 }, { 30, 8 },
    };

    [Theory]
    [MemberData(nameof(Falls))]
    public void A_missile_whose_target_falls_before_it_arrives_ends_in_the_floor_rather_than_circling_the_wreck(
        float range, float nearness)
    {
        // A boss map, where the player's robots fire at any distance.
        using var game = new TestGame(maps: [TestMaps.Flat(isBossMap: true)]);
        game.Play();
        game.Possess(Enemies.MissileWalker);
        var turret = game.SpawnDummy(Enemies.Turret, z: range);
        game.RunUntil(() => Flying().Any(missile => Vector3.Distance(missile.Position, turret.Position) < nearness),
            withinSeconds: 10, "A missile closes in on the turret");
        var missiles = Flying();
        turret.robot.Kill();

        game.Run(FallenTargetFlight);

        var stray = missiles.Where(missile => missile.Object.Exists())
            .Select(missile => $"{Vector3.Distance(missile.Position, turret.Position):0.0} from the wreck")
            .ToList();
        Assert.True(stray.Count == 0, $"Missiles still fly {FallenTargetFlight} s after their target fell: {string.Join(", ", stray)}");
    }

    private static List<MissileProjectileMover> Flying() => GamePool.Instance.Object.FindAllInChildren<MissileProjectileMover>();

    /// <summary>Lets the launcher fire one volley at a robot that stands here and then moves as it is told.</summary>
    private static List<Flight> Fire(string launcher, float range, float spot, (Key Key, bool WhenClose)? dodge)
    {
        using var game = new TestGame(maps: [Strip(FightersByName[launcher], range, spot)]);
        game.Play();
        var robot = game.Robot;
        robot.targetDetector.IsEnabled = false;
        robot.SetHps(1000);
        var body = robot.Object.FindInChildren<Collider>()!;
        game.RunUntil(() => Flying().Count > 0, withinSeconds: 30, "The launcher fires");

        var flights = new Dictionary<MissileProjectileMover, Flight>();
        float? stepping = null;
        for (var time = 0f; time < LongestFlight; time += game.World.Clock.Delta)
        {
            foreach (var missile in Flying())
            {
                var flight = flights.TryGetValue(missile, out var known) ? known : flights[missile] = new Flight(missile.BlastRange);
                flight.Follow(missile.Object, body.ClosestPoint(missile.Position), robot.Position);
            }
            foreach (var (missile, flight) in flights)
                flight.HasEnded = !missile.Object.Exists();

            if (time >= VolleySeconds)
            {
                game.Game.map.Object.FindAllInChildren<Enemy>().ForEach(enemy => enemy.Object.IsActive = false);
                if (flights.Values.All(flight => flight.HasEnded))
                    break;
            }
            if (dodge is var (key, whenClose) && stepping is null && (whenClose
                ? Flying().Any(missile => Vector3.Distance(missile.Position, robot.Position) < LateStepDistance)
                : time >= ReactionSeconds))
            {
                stepping = time;
                game.Hands.Hold(key);
            }
            if (time >= stepping + StepSeconds)
                game.Hands.LetGo(dodge!.Value.Key);
            game.RunFrames();
        }

        Assert.Equal(RobotScale.OriginHeight, robot.Position.Y, 0.1f);
        return [.. flights.Values];
    }

    /// <summary>A deck as wide as the window over a kill zone, with the robot on it and the launcher ahead.</summary>
    private static SceneAsset Strip(Template<Enemy> launcher, float range, float spot) => new("Strip", scene =>
    {
        var root = scene.Add("Map");
        var start = new Vector3(spot, RobotScale.OriginHeight, 0);
        var respawns = root.AddChild("Respawn points");
        respawns.AddChild("Respawn", start);
        root.Add(new Map { spawnPoint = root.AddChild("Spawn", start), respawnPointsParent = respawns });
        root.AddSolid(at: new(0, -0.5f, range / 2), size: new(DeckWidth, 1, DeckLength));
        root.AddZone(at: Vector3.Down * 15, size: new(400, 10, 400)).Add(new KillZone());
        root.AddEnemy(launcher, x: 0, z: range);
        root.Add(new NavSurface());
    });

    /// <summary>One missile's flight, as seen from the robot.</summary>
    /// <param name="reach">How near its blast has to be to hurt the robot.</param>
    private sealed class Flight(float reach)
    {
        private bool _passed, _left;
        private float _nearest = float.MaxValue, _nearestAgain = float.MaxValue, _lastGap;

        public bool HasEnded { get; set; }

        public bool EndedInReach => HasEnded && _lastGap <= reach;

        /// <summary>Whether it came within reach again after it had gone by and out of reach.</summary>
        public bool CameBack => _nearestAgain <= reach;

        public void Follow(SceneObject missile, Vector3 nearestOfRobot, Vector3 robot)
        {
            _lastGap = Vector3.Distance(missile.Position, nearestOfRobot);
            _passed |= Vector3.Dot(missile.Forward, robot - missile.Position) < 0;
            _left |= _passed && _lastGap > reach;
            if (_left)
                _nearestAgain = MathF.Min(_nearestAgain, _lastGap);
            else
                _nearest = MathF.Min(_nearest, _lastGap);
        }

        public override string ToString() =>
            $"nearest {_nearest:0.0}, then {(_left ? $"{_nearestAgain:0.0}" : "never out of reach")}, reach {reach:0.0}, " +
            (HasEnded ? $"ended {_lastGap:0.0} away" : "not ended");
    }
}
