/*
 * Follows ads from the request through display, closing or failure to the caller's answer, and
 * checks what happens to the clock and the music meanwhile. Most tests start the app, request an
 * ad and then run frames by hand, closing the ad through the network that shows it. Show does the
 * common opening steps and gathers the answers of both ad kinds in one list. xUnit makes a new
 * instance for each case, so the app and the answers are not shared between tests.
 */
namespace Brevant.Velmora.Tests;

public sealed class AdFlowTests : IDisposable
{
    private readonly BareSdkWorld _app = new();
    private readonly List<bool> _answers = [];

    private AdsManager Ads => _app.Sdk.adsManager;
    private bool IsMusicPlaying => _app.Sdk.soundManager.GetMusicAudiosource()!.IsPlaying;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Game_and_music_stand_still_under_an_ad_and_both_come_back(bool rewarded)
    {
        // Half speed tells a true restore from a plain reset to 1.
        _app.World.Clock.Scale = 0.5f;
        Show(rewarded);

        _app.Run(1);
        Assert.Equal((0, false, true), (_app.World.Clock.Scale, IsMusicPlaying, Ads.IsInterstitialOrRewardedVisible()));
        Assert.Empty(_answers);

        _app.Network.Showing!.Close();
        _app.RunFrames();
        Assert.Equal((0.5f, true, false), (_app.World.Clock.Scale, IsMusicPlaying, Ads.IsInterstitialOrRewardedVisible()));
        // Both rows expect false for different reasons: the rewarded ad is closed after one
        // second, before it counts as watched, while the interstitial's callback in Show adds
        // false itself.
        Assert.Equal([false], _answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_display_failure_the_caller_hears_back_and_all_is_as_before(bool rewarded)
    {
        var unit = rewarded ? _app.Network.Rewarded : _app.Network.Interstitials;
        unit.FailsToDisplay = true;

        Show(rewarded);
        _app.RunFrames(3);

        Assert.Equal([false], _answers);
        // The unit being ready again shows that a new ad was loaded after the failure.
        Assert.Equal((1, true, false, true), (_app.World.Clock.Scale, IsMusicPlaying, Ads.iInterstitial.IsShown, unit.IsReady));
    }

    [Fact]
    public void A_request_during_a_rewarded_ad_is_refused_and_does_not_take_its_reward()
    {
        List<bool> intruder = [];
        Show(rewarded: true);

        Assert.False(Ads.ShowRewarded(intruder.Add));
        // The ad must be watched to the point of reward, or the first caller would get false as
        // well and the two answers could not be told apart.
        _app.RunUntil(() => _app.Network.Showing!.IsWatched);
        _app.Network.Showing!.Close();
        _app.RunFrames();

        Assert.Equal([true], _answers);
        Assert.Equal([false], intruder);
    }

    [Fact]
    public void A_failed_load_is_tried_again_two_seconds_later()
    {
        _app.Network.Rewarded.FailsToLoad = true;
        _app.Started();
        // Loading works again before the retry is due, so the second attempt succeeds. The checks
        // at 1.8 and 2.1 seconds enclose the two-second wait.
        _app.Network.Rewarded.FailsToLoad = false;

        _app.Run(1.8f);
        Assert.False(Ads.IsRewardedAdReady());
        _app.Run(0.3f);
        Assert.True(Ads.IsRewardedAdReady());
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_countdown_still_restarts()
    {
        _app.Started();
        // The first request of a run shows nothing, so it is used up here and the next one brings
        // the ad.
        Ads.ShowInterstitial();
        Ads.ShowInterstitial(() => throw new InvalidOperationException("Oops"), ignoreDelay: true);

        // Waiting for the countdown to drop below 200 is itself a check: it has to go on after the
        // callback has thrown.
        var errors = _app.ErrorsOf(() => _app.RunUntil(() => Ads.delayInterstitial < 200));

        Assert.Equal(["[Velmora - Ads] Error during interstitial end callback: Oops"], errors);
    }

    [Fact]
    public void With_no_ad_unit_nothing_starts_and_every_request_is_answered_at_once()
    {
        // Null and an empty string are both tried as a missing ad unit.
        using var app = new BareSdkWorld(config =>
            (config.AndroidBanner, config.AndroidRewarded, config.AndroidInterstitial) = (null, "", null));

        app.Started().Sdk.adsManager.ShowRewarded(_answers.Add);

        // No frame runs between request and check, so the answer has to come within the call.
        Assert.Equal([false], _answers);
        Assert.Contains((LogLevel.Warning, "[Velmora][CONFIG][Ads] not init"), app.LogLines);
        Assert.False(app.Sdk.mmpManager.IsInit());
    }

    [Theory]
    [InlineData(false, ConsentGeography.Gdpr)]
    [InlineData(true, ConsentGeography.Other)]
    [InlineData(true, ConsentGeography.Gdpr)]
    public void The_privacy_page_opens_whenever_no_consent_screen_can(bool isReady, ConsentGeography geography)
    {
        _app.Network.Geography = geography;
        if (isReady)
            _app.Started();

        Ads.DisplayGDPR();
        _app.RunFrames();

        // The list must hold exactly one link, so the page may not open twice either.
        Assert.Equal([_app.Sdk.bvConfig.DataPrivacyUrl], _app.Platform.OpenedLinks);
    }

    [Fact]
    public void The_backdrop_follows_the_banner_and_its_transparency()
    {
        _app.Started();
        Assert.Equal((true, Color.Clear), (Ads.iBanner.IsShown, Ads.iBanner.Color));

        // The override turns the backdrop from clear to white, and the colour is checked even
        // though the banner is hidden by then.
        Ads.bannerTransparencyOverride = AdsManager.BooleanOverride.False;
        Ads.HideBanner(true);

        Assert.Equal((false, false, Color.White), (_app.Network.Banners.IsShown, Ads.iBanner.IsShown, Ads.iBanner.Color));
    }

    private void Show(bool rewarded)
    {
        _app.Started().Sdk.soundManager.PlayMusic("Theme");
        // Uses up the first interstitial request, which only arms the next. Without it the
        // interstitial case below would be refused.
        Ads.ShowInterstitial();
        Assert.True(rewarded
            ? Ads.ShowRewarded(_answers.Add)
            : Ads.ShowInterstitial(() => _answers.Add(false), 0, ignoreDelay: true));
    }
}
