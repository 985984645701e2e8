/*
 * Drives the app through games, frames, pauses and ads, and then reads the sessions it has posted.
 * A pause ends a session and posts it, and quitting posts the last one, so the index given to
 * Session counts the pauses before it. Posts are read only after Quit, when the list is complete.
 * Frame lengths are set by hand, which makes times and frame rates predictable.
 */
using System.Text.Json.Nodes;

namespace Brevant.Velmora.Tests;

public class SessionTests
{
    [Fact]
    public void A_session_tells_of_its_games_and_forgets_the_one_that_a_pause_cuts()
    {
        using var app = new BareSdkWorld().Started();
        foreach (var (level, seconds, win) in new (int, float, bool?)[] { (1, 2, true), (2, 1, false), (2, 3, null) })
        {
            app.Sdk.OnGameStarted(level);
            // The extra 0.05 seconds keep the play time above the whole second, because the check
            // below cuts off the fraction: 2050 ms becomes 2.
            app.Run(seconds + 0.05f);
            if (win.HasValue)
                app.Sdk.OnGameFinished(win.Value);
        }

        app.PauseFor(1);
        // The pause has dropped the running game, so this finish has nothing to end and the second
        // session counts no win.
        app.Sdk.OnGameFinished(true);
        app.Quit();

        var (first, second) = (Session(app, 0), Session(app, 1));
        Assert.Equal([(1, "WIN", 2), (2, "LOSE", 1), (2, "START", 3)],
            first["games"]!.AsArray().Select(game =>
                ((int)game!["level"]!, (string)game["status"]!, (int)game["playtime"]! / 1000)));
        // Three games were started but nb_start is 1: a finished game moves to the wins or losses,
        // and only the one left open still counts as a start.
        Assert.Equal([1, 1, 1], Figures(first, "nb_start", "nb_win", "nb_lose"));
        Assert.Equal([0, 0, 0], Figures(second, "nb_start", "nb_win", "nb_lose"));
        Assert.NotEqual((string?)first["key"], (string?)second["key"]);
    }

    [Fact]
    public void Time_under_an_ad_is_counted_apart_and_time_paused_not_at_all()
    {
        using var app = new BareSdkWorld { FramesPerSecond = 5 };
        app.RunFrames(10);
        app.FramesPerSecond = 60;
        app.Run(6);
        app.PauseFor(100);
        app.Sdk.adsManager.ShowRewarded(_ => { });
        app.RunFrames(2);
        app.FramesPerSecond = 30;
        app.Run(3);
        app.PauseFor(100);

        app.Quit();

        // The last post covers the whole run, not just the time since the last pause. About 360
        // frames in 6 seconds and 92 in 3 give 60 and 30, and together some 452 frames in 9
        // seconds give 50. Either pause of 100 seconds would spoil these figures if it were
        // counted.
        Assert.Equal([2, 6, 3, 60, 30, 50],
            Figures(Session(app, 2), "time_load", "time_no_ads", "time_ads", "fps_no_ads", "fps_ads", "fps"));
        Assert.InRange((int)Session(app, 0)["playtime"]!, 6850, 7000);
    }

    // Every frame lasts a power of two's fraction of a second but the last, so that the sums are exact.
    [Theory]
    [InlineData(121, 2.0f, 2, 60)]
    [InlineData(123, 2.0f, 2, 62)]
    [InlineData(5, 2.5f, 2, 2)]
    [InlineData(7, 3.5f, 4, 2)]
    public void Whole_seconds_and_frame_rates_round_halves_to_the_even_neighbour(int frames, float seconds, int wholeSeconds,
        int rate)
    {
        const float Short = 1 / 64f;
        using var app = new BareSdkWorld();
        // These frames count as loading time, so only the ones after them enter the figures under
        // test.
        for (var frame = 0; frame < AnalyticsManager.TIME_LOAD_NB; frame++)
            app.RunFrame(0.25f);
        for (var frame = 1; frame < frames; frame++)
            app.RunFrame(Short);
        // The last frame fills up the total. For 121 frames in 2 seconds, 120 short ones take
        // 1.875 and this one 0.125. That makes a rate of 60.5, which goes to 60, while 123 frames
        // make 61.5 and go to 62.
        app.RunFrame(seconds - (frames - 1) * Short);

        app.Quit();

        Assert.Equal([2, wholeSeconds, rate, rate], Figures(Session(app, 0), "time_load", "time_no_ads", "fps_no_ads", "fps"));
    }

    [Fact]
    public void Each_post_carries_the_advertising_id_saved_by_then()
    {
        using var app = new BareSdkWorld().Started();
        app.PauseFor(1);

        app.Sdk.dataManager.SetAdvertisingId("late-id");
        app.Quit();

        // The first post went out at the pause, before the id was set, and so carries an empty
        // one.
        Assert.Equal(["", "late-id"], app.Posts.Select(post => (string?)post["device_advertising_id"]));
    }

    [Fact]
    public void Custom_events_add_up_and_one_out_of_bounds_is_only_an_error()
    {
        using var app = new BareSdkWorld().Started();

        var errors = app.ErrorsOf(() =>
            Array.ForEach([63, 64, -1, 0, 63], key => app.Sdk.analyticsManager.AddCustomEvent(key, 2)));
        app.Quit();

        Assert.Equal(2, errors.Count);
        // Key 63 was added twice by 2 and key 0 once. Keys 64 and -1 lie outside the range and
        // account for the two errors.
        Assert.Equal("""{"banner_show":1,"custom_event_63":4,"custom_event_0":2}""", Session(app, 0)["events"]!.ToJsonString());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_quit_posts_nothing_before_the_first_frame_or_straight_after_a_pause(int frames, int posts)
    {
        using var app = new BareSdkWorld();
        app.RunFrames(frames);

        app.World.SetPaused(true);
        app.Quit();

        // With one frame run, the pause posts the session and the quit adds nothing. With none,
        // neither has anything to post.
        Assert.Equal(posts, app.Posts.Count);
    }

    [Fact]
    public void The_game_key_is_masked_in_the_log_and_posted_whole()
    {
        // The quotes are escaped in the posted JSON, so masking that stopped at the first quote
        // would leave part of the key in the log.
        const string key = "open \"sesame\" 42";
        using var app = new BareSdkWorld(config => config.gameBvId = key, platform: new() { AdvertisingId = "ad-id" }).Started();
        app.Sdk.bvConfig.activeLogs = BVLogCategories.VLRequests;

        app.Quit();

        Assert.Equal((key, "ad-id"), ((string?)app.Posts[0]["game_key"], (string?)app.Posts[0]["device_advertising_id"]));
        // The next field has to follow the stars directly, which shows that no rest of the key is
        // left between them.
        Assert.Contains("\"game_key\":\"***\",\"game_version\"", app.LogLines[^1].Text);
        Assert.StartsWith("[Velmora - Request][POST] ", app.LogLines[^1].Text);
    }

    private static JsonNode Session(BareSdkWorld app, int index) => app.Posts[index]["session"]!;

    private static IEnumerable<int> Figures(JsonNode session, params string[] keys) => keys.Select(key => (int)session[key]!);
}
