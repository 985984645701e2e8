/*
 * Drives the SDK's ads by simulated taps and simulated time, and checks what they pay, count and
 * report. Most tests share the started world in _app, which is new for each test case and is ended
 * by Dispose. The debugger test builds its own world, because its configuration and the failing
 * network must be in place before Started.
 */
using Brevant.Velmora;

namespace Brevant.Content.Tests;

public sealed class AdScreenTests : IDisposable
{
    private readonly SdkWorld _app = new SdkWorld().Started();

    private AdsManager Ads => _app.Sdk.adsManager;
    private FullScreenAdView View => _app.Sdk.FindInChildren<FullScreenAdView>()!;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(4.5f, false)]
    [InlineData(5.5f, true)]
    public void Only_a_rewarded_ad_that_is_watched_to_its_end_pays(float seconds, bool pays)
    {
        List<bool> answers = [];
        Ads.ShowRewarded(answers.Add);

        // Collect appears somewhere between 4.5 and 5.5 seconds, so the early case can only leave
        // by Close and gets false as its one answer.
        _app.Run(seconds);
        Assert.Equal(pays, View.Collect.IsShown);
        _app.Hands.Tap(pays ? View.Collect : View.Close);
        _app.RunFrames();

        Assert.Equal([pays], answers);
        Assert.False(View.Close.IsShown);
    }

    [Fact]
    public void An_interstitial_covers_the_game_counts_its_clicks_and_leaves_by_itself()
    {
        var below = _app.Add().Screen().Backdrop();
        _app.Hands.Tap(_app.Sdk.FindInChildren<BannerView>()!.Plate);
        Ads.ShowInterstitial();

        // Two requests, yet the counts below expect a single show; ignoreDelay frees this one from
        // the waiting time.
        Ads.ShowInterstitial(ignoreDelay: true);
        _app.Run(1);
        Assert.False(_app.Hands.CanReach(below));
        _app.Hands.Tap(View.Card);
        _app.Run(3.2f);

        Assert.True(_app.Hands.CanReach(below));
        // The counts are read from what is posted, so the session has to end first.
        _app.Quit();
        Assert.Equal("""{"banner_show":1,"banner_click":1,"interstitial_show":1,"interstitial_click":1}""",
            _app.Posts[0]["session"]!["events"]!.ToJsonString());
    }

    [Theory]
    [InlineData(true, "test-device")]
    [InlineData(false, null)]
    public void The_answer_on_the_privacy_screen_decides_whether_impressions_name_the_device(bool agrees, string? userId)
    {
        _app.Sdk.settingManager.Show();
        _app.Run(0.5f);
        _app.Hands.Tap(_app.Sdk.settingManager.settingsWindow.bDataPrivacy);
        var consent = _app.Sdk.FindInChildren<ConsentScreen>()!;

        _app.Hands.Tap(agrees ? consent.Agree : consent.Decline);
        _app.RunFrames();
        Assert.False(consent.Agree.IsShown);
        // Starting again from the storage that Quit returns proves that the answer was saved, not
        // just held in memory.
        using var restarted = new SdkWorld(storage: _app.Quit()).Started();

        Assert.Equal(userId, (string?)restarted.Calls(Vendors.AdMediation, "impression").Single()["user_id"]);
        Assert.Empty(_app.Platform.OpenedLinks);
    }

    [Fact]
    public void The_debugger_follows_each_unit()
    {
        using var app = new SdkWorld(config => config.AndroidInterstitial = null);
        app.Network.Rewarded.FailsToLoad = true;

        app.Network.ShowMediationDebugger();
        app.Started();

        var shown = app.Sdk.Object.FindAllInChildren<UiText>().Select(text => text.Text);
        // Only texts that name a unit state are kept: the interstitial has no id, the rewarded ad
        // fails, and the remaining unit loads.
        Assert.Equal(["Unused", "Failed", "Ready"], shown.Where(text => Enum.IsDefined(typeof(LocalServices.AdUnitState), text)));
    }
}
