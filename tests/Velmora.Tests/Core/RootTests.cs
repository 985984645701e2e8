/*
 * Covers the life of the SDK root, BVManager: one root per world, launches counted across
 * restarts, logs filtered by build, and games started, finished and reported. Each test boots a
 * BareSdkWorld, drives its Sdk, then reads back log lines, vendor events, posts or stored values.
 * Launches are simulated by booting one world after another on the same MemoryStorage.
 */
namespace Brevant.Velmora.Tests;

public class RootTests
{
    [Fact]
    public void A_second_root_removes_itself_and_leaves_the_first_its_managers()
    {
        using var app = new BareSdkWorld();
        var sound = app.Sdk.soundManager;

        // A root exists already, so this call must not leave another one. The next line makes a
        // second root by hand from the same template, to reach the case where the root has to
        // remove itself.
        BVBootstrapper.ExecuteBVManager();
        var second = app.World.Assets.Load<Template>("BVManager")!.Instantiate();
        app.Started();

        Assert.True(second.IsDestroyed);
        Assert.Same(app.Sdk, Assert.Single(app.World.Scenes.FindAll<BVManager>()));
        Assert.Same(sound, BaseManager.BVMANAGER.soundManager);
        // The count stays at 1, so the rejected root has not counted a launch of its own.
        Assert.Equal(1, app.Sdk.GetPlayerLaunchCount());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_test_build_keeps_its_verbose_logs(bool isDebugBuild)
    {
        var platform = new TestPlatform();
        platform.App = platform.App with { IsDebugBuild = isDebugBuild };
        // 7 is 1 + 2 + 4, which switches on each log flag. What is missing from the lines is then
        // due to the build and not to the configuration.
        using var app = new BareSdkWorld(config => config.activeLogs = (BVLogCategories)7, platform: platform).Started();

        var lines = app.LogLines.Select(line => line.Text).ToList();
        Assert.Contains("[Velmora] BVManager : Initialize !", lines);
        Assert.Equal(isDebugBuild, lines.Contains("[Velmora - Ressource Loader] [Sounds/Effects] : 2 AudioClip load !"));
        Assert.Equal(isDebugBuild, lines.Exists(line => line.StartsWith("[AB Testing] : 1-")));
        Assert.Equal(isDebugBuild, lines.Exists(line => line.StartsWith("[Postrel] ")));
    }

    [Fact]
    public void Only_the_first_launch_is_the_first_and_only_the_twentieth_is_reported()
    {
        var save = new MemoryStorage();
        // The loop goes one past 20 to show that the report is not repeated on the launch after
        // it.
        for (var launch = 1; launch <= 21; launch++)
        {
            using var app = new BareSdkWorld(storage: save).Started();

            Assert.Equal(launch == 1, app.Sdk.IsFirstTimeAppLaunched());
            Assert.Equal(launch == 20 ? ["20_game_launch"] : [], app.EventsSentTo(Vendors.Attribution));
            app.Quit();
        }
        // The stored name is the key with its version, 1, added at the end.
        Assert.Equal(21, save.Values["BV_PLAYER_LAUNCH_COUNT1"]);
    }

    [Fact]
    public void A_game_counts_once_however_often_it_is_started_or_finished()
    {
        using var app = new BareSdkWorld().Started();

        // No game is running yet, so this finish is ignored. The second start leaves the level at
        // 4 because a game is under way, and the last finish comes after the game has ended. One
        // game and one event remain.
        app.Sdk.OnGameFinished(true);
        app.Sdk.OnGameStarted(4);
        app.Sdk.OnGameStarted(9);
        app.Sdk.OnGameFinished(false);
        app.Sdk.OnGameFinished(true);

        Assert.Equal((4, 1, false), (app.Sdk.currentLevel, app.Sdk.dataManager.GetPlayerGameCount(), app.Sdk.HasGameStarted));
        Assert.Equal(["bv_level_finished"], app.EventsSentTo(Vendors.Analytics));
    }

    /// <summary>
    /// JSON has no number for NaN, so that score is dropped with an error and the game is still
    /// reported, with empty data.
    /// </summary>
    [Theory]
    [InlineData(12.5f, """{"score":12.5}""", null)]
    [InlineData(float.NaN, "{}", "Could not generate Json from the data given at the end of level 2")]
    public void A_game_is_reported_with_its_score_or_without_one_that_cannot_be_written(float score, string data, string? error)
    {
        using var app = new BareSdkWorld().Started();
        app.Sdk.OnGameStarted(2);

        var errors = app.ErrorsOf(() => app.Sdk.OnGameFinished(true, score));
        app.Quit();

        // SingleOrDefault gives null when nothing was logged and throws on a second error, so this
        // also limits the errors to one.
        Assert.Equal(error, errors.SingleOrDefault());
        Assert.Equal(data, (string?)app.Posts[0]["session"]!["games"]![0]!["data"]);
    }
}
