/*
 * Pins down when an interstitial may be shown: after the first request, after the countdown, and
 * after the effect of rewarded ads on it. Launch starts an app with a 10 second interval and no
 * special first delay unless the test says otherwise. Time is moved on by running the app, and
 * Close ends the ad on show so that the countdown can be read afterwards. Passing the storage from
 * Quit to another Launch makes it a later launch of the same installation.
 */
namespace Brevant.Velmora.Tests;

public class AdPacingTests
{
    [Fact]
    public void The_first_request_of_a_run_only_arms_the_next()
    {
        // With no interval and the delay ignored, the first refusal can only come from the rule
        // under test.
        using var app = Launch(config => config.InterstitialInterval = 0);
        var returns = 0;

        Assert.False(app.Sdk.adsManager.ShowInterstitial(() => returns++, ignoreDelay: true));
        Assert.True(app.Sdk.adsManager.ShowInterstitial(() => returns++));
        // The ad just shown has not been closed, so the single return comes from the refused
        // request.
        Assert.Equal(1, returns);
    }

    [Fact]
    public void The_countdown_runs_on_real_time_and_starts_again_after_an_ad()
    {
        using var app = Launch();
        var ads = app.Sdk.adsManager;
        ads.ShowInterstitial();
        // With game time stopped, the countdown can only move on real time. The checks at 9.8 and
        // 10.1 seconds enclose the interval of 10.
        app.World.Clock.Scale = 0;

        app.Run(9.8f);
        Assert.False(ads.ShowInterstitial());
        app.Run(0.3f);
        Assert.True(ads.ShowInterstitial());
        Close(app);

        Assert.Equal(10, ads.delayInterstitial, 0.1f);
        Assert.True(ads.IsInterstitialAdReady(ignoreDelay: true));
    }

    [Fact]
    public void The_long_delay_holds_only_for_the_first_interstitial_of_the_first_launch()
    {
        using var first = Launch(config => config.useCustomFirstInterDelay = true);
        Assert.Equal(300, first.Sdk.adsManager.delayInterstitial, 0.1f);
        first.Sdk.adsManager.ShowInterstitial();
        first.Sdk.adsManager.ShowInterstitial(ignoreDelay: true);
        Close(first);
        Assert.Equal(10, first.Sdk.adsManager.delayInterstitial, 0.1f);

        using var adless = Launch(config => config.useCustomFirstInterDelay = true);
        // The earlier launch showed no ad at all, yet the long delay is gone: having been launched
        // is what counts.
        using var second = Launch(config => config.useCustomFirstInterDelay = true, adless.Quit());
        Assert.Equal(10, second.Sdk.adsManager.delayInterstitial, 0.1f);
    }

    [Theory]
    [InlineData(true, AdsManager.BooleanOverride.NoOverride, false, 10)]
    [InlineData(true, AdsManager.BooleanOverride.False, false, 7)]
    [InlineData(false, AdsManager.BooleanOverride.True, false, 10)]
    [InlineData(false, AdsManager.BooleanOverride.NoOverride, false, 7)]
    [InlineData(true, AdsManager.BooleanOverride.NoOverride, true, 297)]
    public void A_rewarded_ad_may_put_off_the_next_interstitial(bool resets, AdsManager.BooleanOverride by, bool isNew,
        float left)
    {
        using var app = Launch(config => (config.rewardedResetDelay, config.useCustomFirstInterDelay) = (resets, isNew));
        app.Sdk.adsManager.rewardedResetDelayOverride = by;
        // Three seconds leave 7 of 10, or 297 of the long first delay of 300. A reset brings 10
        // back, but the last row shows that it does not cut the long delay short.
        app.Run(3);

        app.Sdk.adsManager.ShowRewarded(_ => { });
        Close(app);

        Assert.Equal(left, app.Sdk.adsManager.delayInterstitial, 0.2f);
    }

    [Fact]
    public void A_delayed_interstitial_waits_behind_the_overlay()
    {
        using var app = Launch();
        var ads = app.Sdk.adsManager;
        ads.ShowInterstitial();

        ads.ShowInterstitial(delay: 2, ignoreDelay: true);
        app.Run(1.9f);
        // The interstitial counts as shown from the request on, while the ad itself becomes
        // visible only after the two seconds.
        Assert.Equal((true, false), (ads.iInterstitial.IsShown, ads.IsInterstitialOrRewardedVisible()));
        app.Run(0.2f);
        Assert.True(ads.IsInterstitialOrRewardedVisible());
        Close(app);
        Assert.False(ads.iInterstitial.IsShown);
    }

    [Fact]
    public void A_negative_interval_switches_off_interstitials_alone()
    {
        using var app = Launch(config => config.InterstitialInterval = -1);
        app.Sdk.adsManager.ShowInterstitial();

        // Ignoring the delay rules out the countdown as the reason for the refusal.
        Assert.False(app.Sdk.adsManager.IsInterstitialAdReady(ignoreDelay: true));
        Assert.True(app.Sdk.adsManager.IsRewardedAdReady());
    }

    private static BareSdkWorld Launch(Action<BVConfig>? configure = null, MemoryStorage? storage = null) => new BareSdkWorld(config =>
    {
        (config.InterstitialInterval, config.useCustomFirstInterDelay) = (10, false);
        // Runs after the defaults, so a test's own values win, such as an interval of 0 or -1.
        configure?.Invoke(config);
    }, storage).Started();

    private static void Close(BareSdkWorld app)
    {
        app.Network.Showing!.Close();
        app.RunFrames(2);
    }
}
