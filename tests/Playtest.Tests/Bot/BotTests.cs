/*
 * Lets the bot play small built maps, and judges it by the map report and the trace it writes.
 * Play builds a course, runs a game on it with a seed and frame rate, and disposes of the game
 * before the report is looked at. The last test sets up its own game, because it must prepare
 * weapons, coins and ad timing before the bot starts.
 */
namespace Brevant.Playtest.Tests;

public sealed class BotTests
{
    /// <summary>
    /// The bot appends to this list while it plays. xUnit makes a new instance for each test case,
    /// so only a test that plays several times has to clear it.
    /// </summary>
    private readonly List<string> _trace = [];

    [Theory]
    [InlineData("jumps", 30)]
    [InlineData("jumps", 144)]
    [InlineData("doors", 60)]
    [InlineData("lifts", 30)]
    [InlineData("ferry there and back", 144)]
    [InlineData("switches", 60)]
    [InlineData("hazards", 60)]
    [InlineData("narrow ways", 30)]
    public void It_works_out_a_course_and_comes_through_unhurt(string course, int framesPerSecond)
    {
        var report = Play(Courses.Harmless[course], framesPerSecond: framesPerSecond);

        Assert.True(report is { Result: Outcome.Win, Tries: 1, Damage: 0 }, $"{report}\n{string.Join('\n', _trace)}");
    }

    [Fact]
    public void The_same_seed_gives_the_same_run_and_another_seed_another()
    {
        string RunOf(int seed)
        {
            // Without this the later runs would also hold the lines of the earlier ones, and the
            // two runs of seed 4 could not match.
            _trace.Clear();
            var report = Play(Courses.Battle, seed);
            Assert.True(report is { Result: Outcome.Win, Possessions: > 0 }, report.ToString());
            return $"{string.Join('\n', _trace)}\n{report}";
        }

        var first = RunOf(seed: 4);

        Assert.NotEqual(first, RunOf(seed: 5));
        // Seed 4 is repeated after seed 5 has run, so anything the run in between leaves behind in
        // the statics would show up as a difference.
        Assert.Equal(first, RunOf(seed: 4));
    }

    [Fact]
    public void A_door_that_nothing_opens_is_reported_as_stuck()
    {
        // No button is tied to this door, and the exit is joined on behind it.
        var report = Play((map, dock) => map.Door(dock.North).North);

        Assert.Equal(Outcome.Stuck, report.Result);
        Assert.Contains("deck 1 (Platform)", report.Trouble);
    }

    [Theory]
    [InlineData(true, Outcome.Lose, 1)]
    [InlineData(false, Outcome.Stuck, 6)]
    public void A_hopeless_fight_is_tried_once_when_idle_and_otherwise_given_up_in_the_end(bool isIdle, Outcome result, int tries)
    {
        var report = Play(isIdle: isIdle, course: (map, dock) =>
        {
            // Five turrets stand in a row at x = -4, -2, 0, 2 and 4, and the gate behind them is
            // tied to all five.
            var guards = Enumerable.Range(-2, 5).Select(x => map.Enemy(Enemies.Turret, dock.At(2 * x, 4))).ToArray();
            // Hit points and weapon damage are both raised to 10,000, so the guards can neither be
            // worn down nor withstood.
            foreach (var guard in guards)
                guard.Get<Robot>().baseHps = guard.FindInChildren<ShootWeapon>(includeInactive: true)!.damage = 10_000;
            return map.Gate(dock.North, guards).North;
        });

        Assert.Equal((result, tries), (report.Result, report.Tries));
    }

    [Fact]
    public void Between_levels_it_closes_the_rate_prompt_sits_through_ads_shops_and_takes_up_its_best_weapon()
    {
        using var game = new TestGame(
            TestGame.SaveAtLevel(6), maps: [Courses.Build((_, dock) => dock.North)],
            configure: config => config.firstInterstitialDelay = config.InterstitialInterval = 1);
        game.Data.SetWeaponLevel(Arsenal.RocketLauncher.Tree.weaponName, 2);
        // Brings the balance to exactly the price of level 3, whatever the player had before, so
        // the upgrade from level 2 can be paid.
        CoinModule.AddCoins(Arsenal.RocketLauncher.Levels[3].Price - CoinModule.Total());

        var report = new Bot(game, new(Trace: _trace.Add)).PlayMap();

        Assert.Equal(Outcome.Win, report.Result);
        Assert.Equal(3, game.Data.GetWeaponLevel(Arsenal.RocketLauncher.Tree.weaponName));
        Assert.Equal(1, LittleRobot.weaponId);
        Assert.Contains("sits through an ad", _trace);
    }

    private MapReport Play(Func<MapBuilder, Deck, Edge> course, int seed = 1, int framesPerSecond = 60, bool isIdle = false)
    {
        using var game = new TestGame(seed: seed, maps: [Courses.Build(course)], framesPerSecond: framesPerSecond);
        return new Bot(game, new(seed, isIdle, _trace.Add)).PlayMap();
    }
}
