/*
 * Builds small maps with MapBuilder and plays them, to show that unplayable layouts are refused
 * and that the pieces behave as a player would meet them. Play, Dock and Visit come from MapStage:
 * most tests describe a map in a callback on Play, hold or tap keys through game.Hands, run the
 * clock and then look at the game's state or the robot's position. Values that a callback assigns,
 * such as a boss or an outpost, can be used only once the game has been made.
 */
using static Brevant.Content.Tests.MapStage;

namespace Brevant.Content.Tests;

public class MapBuilderTests
{
    /// <summary>
    /// Each key is both the name of a case and a piece of the message that its mistake must raise,
    /// so rewording a complaint in MapBuilder means changing the key here.
    /// </summary>
    private static readonly Dictionary<string, Action<MapBuilder, Deck>> Mistakes = new()
    {
        ["no exit"] = (_, _) => { },
        ["lies off"] = (map, dock) => map.Pillar(dock.At(0, 7)),
        ["too narrow"] = (map, dock) => map.Walkway(dock.North, length: 5, width: 3),
        ["long or more"] = (map, dock) => map.Ramp(dock.North, length: 4, rise: 4),
        ["overlaps"] = (map, _) => map.Platform(center: new(5, 3, 5), size: new(8)),
        ["Use a button"] = (map, dock) => map.Switch(dock.At(3, 0), drives: map.Lift(dock.North, rise: 3)),
        ["cannot jump"] = (map, dock) =>
        {
            map.Enemy(Enemies.Roller, dock.At(0, 4));
            map.Gap(dock.North, length: 2);
        },
    };

    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_map_that_could_not_be_played_is_refused_with_the_reason(string complaint)
    {
        using var test = new TestWorld();
        var scene = MapBuilder.Level("Broken", Theme.Scrapyard, map => Mistakes[complaint](map, Dock(map)));

        // Only the opening is expected to throw: describing the level has to succeed, and the
        // mistake comes to light when the scene is built.
        Assert.Contains(complaint, Assert.ThrowsAny<SystemException>(() => test.World.Scenes.Open(scene)).Message);
    }

    [Theory]
    [InlineData(true, Game.States.Playing)]
    [InlineData(false, Game.States.Lose)]
    public void Rails_hold_a_hero_who_keeps_jumping_at_them_and_without_them_a_fall_ends_the_level(bool rails, Game.States state)
    {
        using var game = Play(map => map.Exit(map.Platform(center: default, size: new(12), rails).North));

        // D pushes the hero sideways, away from the exit to the north, so neither case can end in
        // a win.
        game.Hands.Hold(Key.D);
        // Up to 20 jumps a quarter of a second apart, 5 seconds in all, stopping early if the
        // level ends.
        for (var jump = 0; jump < 20 && game.Game.IsPlaying; jump++)
        {
            game.Hands.Tap(game.Hud.bJump);
            game.Run(0.25f);
        }
        // Gives a hero who went over the edge late the time to fall and lose.
        game.Run(3);

        Assert.Equal(state, game.Game.state);
    }

    [Fact]
    public void Rails_open_where_decks_meet_so_that_the_hero_walks_over_ramps_and_arenas_to_the_exit()
    {
        using var game = Play(map =>
        {
            var ring = map.Arena(map.Ramp(Dock(map).North, length: 7, rise: 3).North, diameter: 16);
            map.Exit(map.Ramp(ring.North, length: 7, rise: -3, width: 4).North);
        });

        // No other key is pressed, so a rail left across any joint would hold the hero until the
        // 15 seconds run out.
        game.Hands.Hold(Key.W);

        game.RunUntil(() => game.Game.state == Game.States.Win, withinSeconds: 15);
    }

    [Fact]
    public void A_lamp_by_a_way_in_is_solid_where_it_stands_and_a_hero_at_the_side_of_the_way_slips_past_it()
    {
        using var game = Play(map => map.Exit(map.Walkway(Dock(map).North, length: 6).North));
        // The light of a lamp hangs 1.5 over the deck, over a post a little more than half a unit thick.
        var lamps = game.Game.map.Object.FindAllInChildren<SpriteRenderer>()
            .Where(halo => halo.Object.Name == "Halo" && halo.Position.Y == 1.5f).ToList();
        var fences = LayerMask.Of(Layers.Fence);

        Assert.NotEmpty(lamps);
        foreach (var lamp in lamps)
        {
            // Probes the four corners of a half-unit square round the lamp, well below its light,
            // so the fence must fill the post and not just its centre.
            foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            {
                var corner = lamp.Position with { Y = 0.6f } + new Vector3(x, 0, z) * 0.25f;
                Assert.NotEmpty(game.World.Physics.OverlapSphere(corner, 0.02f, fences));
            }
        }
        foreach (var side in (float[])[-1, 1])
        {
            // Starts near each edge of the dock in turn, where walking straight ahead meets the
            // lamp.
            Visit(game, side * 2.95f, 3);
            // Round the lamp and then the end of the walkway's rail: about a tenth of a second more than a straight run.
            game.Hands.Hold(Key.W);
            game.Run(0.8f);
            game.Hands.LetGo(Key.W);
            // From Z 3 the hero has to cover 3.5 units in 0.8 seconds, which leaves no time to be
            // caught on the lamp.
            Assert.True(game.Robot.Position.Z > 6.5f, $"Held at {game.Robot.Position}");
        }
    }

    [Fact]
    public void The_widest_robot_fits_through_the_narrowest_deck_and_rides_out()
    {
        using var game = Play(map => map.Exit(map.Walkway(Dock(map).North, length: 6, width: MapBuilder.NarrowestDeck).North));
        // The hero takes the Roller's body, so this walk fails if either the deck's least width or
        // the robot's size changes enough to jam it.
        game.Possess(Enemies.Roller);

        game.Hands.Hold(Key.W);

        game.RunUntil(() => game.Game.state == Game.States.Win);
    }

    /// <summary>
    /// The runs without a jump matter as much: they must not win, which shows that the obstacle
    /// cannot simply be walked over.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_hardest_gap_and_a_hurdle_take_one_jump_and_nobody_respawns_before_them(bool isGap, bool jumps)
    {
        using var game = Play(map =>
        {
            var edge = Dock(map).North;
            var farSide = isGap ? map.Gap(edge, MapBuilder.LongestGap, rise: 1) : map.Hurdle(edge, length: 4).North;
            map.Exit(map.Platform(farSide, size: new(8)).North);
        });

        game.Hands.Hold(Key.W);
        // The single jump is timed by position, not by the clock, so it comes at the same place in
        // each run.
        game.RunUntil(() => game.Robot.Position.Z > 5);
        if (jumps)
            game.Hands.Tap(game.Hud.bJump);
        // A fixed time, because the runs without a jump have no win to wait for.
        game.Run(8);

        Assert.Equal(jumps, game.Game.state == Game.States.Win);
        // Every respawn point lies past Z 10, on the far side, so a fall cannot put the hero back
        // in front of the obstacle.
        Assert.All(game.Game.map.respawnPoints, point => Assert.True(point.Position.Z > 10));
    }

    [Fact]
    public void A_boss_map_moves_the_camera_back_and_shots_cross_rails()
    {
        // The boss is filled in when the map is built, so it is null until the game below exists.
        var (offset, boss) = (new Vector3(0, 16, -12), (SceneObject?)null);
        var scene = MapBuilder.BossLevel("Boss", Theme.PowerStation, offset, map =>
        {
            map.Exit(Dock(map).East);
            // The turret's platform is joined to nothing, so the hero has no way to walk to it.
            boss = map.Enemy(Enemies.Turret, map.Platform(center: new(0, 0, 16), size: new(8)).Center);
        });
        using var game = new TestGame(maps: [scene]);

        game.Play();

        Assert.Equal(offset, BVBehaviour.CAM.mainPlayerCam.FollowOffset);
        // No key is held, so the turret dies only if shots carry from one railed deck to the
        // other.
        game.RunUntil(() => !boss!.Get<ADamageable>().isAlive);
    }

    [Fact]
    public void Nobody_respawns_on_an_outpost_that_no_way_leads_off()
    {
        Deck outpost = null!;
        using var game = Play(map =>
        {
            map.Exit(Dock(map).North);
            // Stands 14 to the side with no ramp, walkway or gap leading to it.
            outpost = map.Platform(center: new(14, 0, 0), size: new(6));
        });

        Assert.DoesNotContain(game.Game.map.respawnPoints, point => outpost.Covers(point.Position));
    }

    [Fact]
    public void Skittles_stand_until_a_robot_runs_through_them_and_then_stay_down()
    {
        using var game = Play(map =>
        {
            var dock = Dock(map);
            map.Skittles(dock.At(0, 2.5f), rows: 2);
            map.Exit(dock.South);
        });
        var skittles = game.Game.map.Object.FindAllInChildren<RigidBody>().FindAll(body => body.Object.Layer == Layers.Clutter);
        // Standing means leaning less than about 26 degrees, the angle at which Up.Y falls to 0.9.
        int Standing() => skittles.Count(skittle => skittle.Object.Up.Y > 0.9f);

        // Two seconds untouched show that the skittles do not topple by themselves. Two rows hold
        // 1 + 2 = 3 of them.
        game.Run(2);
        Assert.Equal(3, Standing());

        game.Hands.Hold(Key.W, seconds: 1);
        // The robot runs for one second only; the wait afterwards would reveal skittles that get
        // up again. One may be missed and still stand.
        game.Run(4);
        Assert.InRange(Standing(), 0, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hazard_hurts_a_hero_who_stands_in_it(bool isSweeper)
    {
        using var game = Play(map =>
        {
            var dock = Dock(map);
            // The sweeper turns about a point 2 to the side of where the hero will stand, within
            // its reach of 3, so the arm passes over that spot.
            if (isSweeper)
                map.Sweeper(dock.At(2, 3), reach: 3, secondsPerTurn: 2, damage: 3);
            else
                map.HotFloor(dock.At(0, 3), size: new(2), damage: 3);
            map.Exit(dock.North);
        });

        Visit(game, x: 0, z: 3);
        game.Run(1);

        // Exactly 3 lost means a single hit so far: a hazard that hurt on every step would take
        // more.
        Assert.Equal(3, game.Robot.baseHps - game.Robot.hps);
    }

    [Fact]
    public void A_spawner_throws_its_copies_apart_under_the_map()
    {
        // Without gravity the pebbles do not drop away from where they were thrown before their
        // places are read.
        var pebble = new Template("Pebble", root => root.Add(new RigidBody { UsesGravity = false }));
        using var game = Play(map =>
        {
            map.Exit(Dock(map).North);
            map.Scatter(pebble, amount: 3, spot: default);
        });

        var places = game.Game.map.Object.Children.Where(child => child.Name == "Pebble").Select(child => child.Position);

        // Copies left on one spot would count as a single place. Looking only at the map's direct
        // children also checks that they are put under it.
        Assert.Equal(3, places.Distinct().Count());
    }
}
