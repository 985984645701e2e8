/*
 * Follows a level from start to end through a whole running game: won by elevator, lost by a fall,
 * left for home, replayed, and reported to the game service. Most tests act through keys and
 * buttons, while a few set the state or call the game directly to reach a case quickly. Maps are
 * given in level order, and a win raises the saved level, so the map loaded next on the way home
 * shows whether the result was counted. Loading takes time, which is why tests wait for home
 * before they look at the new map or robot.
 */
using System.Text.Json.Nodes;
using Brevant.LocalServices;

namespace Brevant.Tests;

public class LevelFlowTests
{
    [Fact]
    public void Riding_the_elevator_wins_once_and_the_next_map_follows()
    {
        using var game = new TestGame(maps: [TestMaps.Flat("One", map => map.AddExit(0, 4)), TestMaps.Flat("Two")]);
        List<Game.States> states = [];
        // Listening starts at home, before Play, so the first state recorded is Playing and the
        // list holds the whole round trip.
        game.Game.onStateChange.Listen(game.World, states.Add);
        game.Play();
        var rider = game.Robot;

        game.Hands.Hold(Key.W, seconds: 1.5f);
        // Neither a second entry, nor a hit, nor the jump button disturbs a passenger.
        rider.Object.AddChild("Foot").Add(new SphereCollider { Radius = 0.3f });
        rider.TakeDamage(100, true, WeaponType.Shoot, null, false);
        game.Hands.Tap(game.Hud.bJump);
        game.Hands.Tap(game.Hud.bJump);
        game.RunUntil(() => game.Game.state == Game.States.Win, withinSeconds: 3);
        game.Run(4);

        Assert.Equal(20 + RobotScale.OriginHeight, rider.Position.Y, 0.01);
        Assert.Equal(2, game.Data.GetLevel());
        game.Hands.Tap(game.Game.menuWin.bNext);
        game.WaitForHome();
        Assert.Equal([Game.States.Playing, Game.States.Win, Game.States.Home], states);
        Assert.Equal("Two", game.World.Scenes.Active.Name);
        // The robot belongs to the level that was left; the variable still points to the old one,
        // while game.Robot now gives its successor.
        Assert.False(rider.Exists());
        Assert.Equal(0, game.Robot.Position.Flat.Length(), 0.01);
    }

    [Fact]
    public void Going_back_during_the_ride_wins_nothing()
    {
        using var game = TestGame.OnFlatGround(map => map.AddExit(0, 0.5f + 2));
        game.Hands.Hold(Key.W, seconds: 0.5f);
        // The ride ends at 20 plus the robot's origin height, so at 20.8 it is nearly over but not
        // yet won. The three seconds after the tap give a win that was still pending time to show
        // itself.
        game.RunUntil(() => game.Robot.Position.Y > 20.8f);

        game.Hands.Tap(game.Hud.bBack);
        game.Run(3);

        Assert.Equal((Game.States.Home, 1), (game.Game.state, game.Data.GetLevel()));
    }

    [Fact]
    public void A_fall_loses_at_once_and_a_retry_loads_the_same_map_afresh()
    {
        using var game = TestGame.OnFlatGround();
        var map = game.Game.map;
        // Without a duration the key stays down until LetGo. The robot runs sideways off the
        // floor, and the key must be up before the retry or the next robot would receive it too.
        game.Hands.Hold(Key.D);
        game.RunUntil(() => game.Game.state == Game.States.Lose);
        game.Hands.LetGo(Key.D);
        Assert.False(game.Robot.isAlive);
        Assert.Null(BVBehaviour.CAM.mainPlayerCam.Follow);

        game.Hands.Tap(game.Game.menuLose.bRetry);
        game.WaitForHome();

        // The retry loads the same level, so only the old map object's end proves that it was
        // built anew rather than reused.
        Assert.False(map.Exists());
        Assert.Equal((1, true), (game.Data.GetLevel(), game.Robot.isAlive));
        Assert.Same(game.Robot.Object, BVBehaviour.CAM.mainPlayerCam.Follow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_left_for_home_is_reported_apart_from_its_replay(bool pauseAtHome)
    {
        using var game = new TestGame(maps: [TestMaps.Flat()]);
        game.Play();
        game.Run(1);
        game.ReturnHome();
        game.Run(3);
        if (pauseAtHome)
        {
            // A pause at home must change nothing in the report. The figures below are summed over
            // all posted sessions, so they hold however many posts there are.
            game.World.SetPaused(true);
            game.World.SetPaused(false);
        }
        game.Play();
        game.Run(2);
        game.Game.Win();
        game.World.Quit();

        var sessions = game.Journal.Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["service"] == JournalGameService.Service && (string?)line["call"] == "post")
            .Select(post => post["body"]!["session"]!).ToList();
        // The first visit lasts 1 second and the second 2, and the 3 seconds at home between them
        // belong to neither. Playtime comes in milliseconds, and the whole-number division drops
        // the odd frames.
        Assert.Equal([(1, "START", 1), (1, "WIN", 2)],
            from session in sessions
            from played in session["games"]!.AsArray()
            select ((int)played!["level"]!, (string)played["status"]!, (int)played["playtime"]! / 1000));
        // A visit counts once, under its last status: the one that was left stays a start, and the
        // one that was won counts as a win and not as a start as well.
        Assert.Equal([1, 1, 0],
            new[] { "nb_start", "nb_win", "nb_lose" }.Select(figure => sessions.Sum(session => (int)session[figure]!)));
    }

    [Fact]
    public void A_death_outside_play_ends_no_level()
    {
        using var game = new TestGame(maps: [TestMaps.Flat()]);

        game.Robot.Kill();
        game.Run(2);

        Assert.Equal(Game.States.Home, game.Game.state);
    }

    [Theory]
    [InlineData(Game.States.Home)]
    [InlineData(Game.States.Win)]
    [InlineData(Game.States.Lose)]
    public void A_win_or_a_loss_counts_only_during_play(Game.States before)
    {
        using var game = new TestGame(maps: [TestMaps.Flat()]);
        if (before != Game.States.Home)
        {
            game.Play();
            game.Game.state = before;
        }
        // Read only after the state is set, so that anything the set state itself does to the
        // level is not taken for an effect of the calls below.
        var level = game.Data.GetLevel();

        game.Game.Win();
        game.Game.Lose();

        Assert.Equal((before, level), (game.Game.state, game.Data.GetLevel()));
    }

    /// <summary>
    /// With three maps, level 4 is past the end and draws from A and B. A single map is also the
    /// last one, but with nothing else to draw from it is used all the same.
    /// </summary>
    [Theory]
    [InlineData("ABC", 1, "A")]
    [InlineData("ABC", 3, "C")]
    [InlineData("ABC", 4, "AB")]
    [InlineData("A", 2, "A")]
    public void The_level_picks_its_map_and_past_the_end_any_but_the_last(string order, int level, string expected)
    {
        using var game = new TestGame(TestGame.SaveAtLevel(level), maps: [.. order.Select(name => TestMaps.Flat($"{name}"))]);
        // A sorted set drops repeats and order, so the twelve visits may come in any sequence;
        // what counts is which maps turn up at all.
        SortedSet<string> seen = [];

        for (var visit = 0; visit < 12; visit++)
        {
            game.Game.Reset();
            game.WaitForHome();
            seen.Add(game.World.Scenes.Active.Name);
        }

        Assert.Equal(expected, string.Concat(seen));
    }

    [Fact]
    public void An_unknown_map_name_leaves_the_loading_screen_up()
    {
        using var game = new TestGame(maps: [TestMaps.Flat("Yard")]);

        // Map names are matched by case: "yard" does not find "Yard". The callback must not run
        // then, or the caller would go on without a map.
        var errors = game.ErrorsOf(() => game.Game.sceneLoader.LoadScene("yard", () => Assert.Fail("Nothing was loaded.")));
        game.Run(2);

        Assert.Equal(["Ref Scene invalid"], errors);
        Assert.True(LoadingScreen.Instance.Object.IsActive);
    }

    [Fact]
    public void A_boss_map_widens_every_robot_s_sight_and_the_view_only_while_it_is_loaded()
    {
        var wide = new Vector3(0, 20, -15);
        var arena = TestMaps.Flat("Arena", map => map.Add(new SetVCamOffsetAtAwake { followOffset = wide }), isBossMap: true);
        using var game = new TestGame(maps: [arena, TestMaps.Flat()]);
        (float, Vector3) SightAndView() =>
            (((RadiusTargetDetector)game.Robot.targetDetector).aggroRadius, BVBehaviour.CAM.mainPlayerCam.FollowOffset);
        game.Play();

        // Sight is checked on a robot taken over during the level, not just on the one that the
        // level started with.
        game.Possess(Enemies.Roller);
        Assert.Equal((100, wide), SightAndView());

        // The win raises the level to 2, so going home loads the plain second map, where sight and
        // camera offset must be back at their defaults.
        game.Game.Win();
        game.Game.state = Game.States.Home;
        game.WaitForHome();
        Assert.Equal((RobotTuning.Hero.Sight, CameraRig.FollowOffset), SightAndView());
    }
}
