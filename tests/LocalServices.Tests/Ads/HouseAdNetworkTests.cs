/*
 * Checks the house ad network in game time: the order of a rewarded ad's notices, what counts as
 * watching, and when the banner refreshes. Ads are shown through the SDK's adsManager, while
 * app.Network.Showing is the ad on screen, which the test clicks and closes as a player would.
 */
using Brevant.Velmora;

namespace Brevant.LocalServices.Tests;

public class HouseAdNetworkTests
{
    [Fact]
    public void A_rewarded_ad_reports_each_step_in_order_and_never_from_inside_the_call()
    {
        using var app = new LocalSdkWorld().Started();
        List<string> heard = [];
        var news = app.Network.Rewarded.Notifications;
        news.Displayed.Listen(app.World, () => heard.Add("displayed"));
        news.RevenuePaid.Listen(app.World, _ => heard.Add("paid"));
        news.Clicked.Listen(app.World, () => heard.Add("clicked"));
        news.RewardReceived.Listen(app.World, () => heard.Add("reward"));
        news.Hidden.Listen(app.World, () => heard.Add("hidden"));
        news.Loaded.Listen(app.World, () => heard.Add("loaded"));

        app.Sdk.adsManager.ShowRewarded(_ => { });
        var ad = app.Network.Showing!;
        ad.Click();
        // The ad is already shown and clicked, but its notices wait for a frame to run.
        Assert.Empty(heard);
        app.Run(ad.Seconds + 1);
        ad.Close();
        // A second close must not report the ad as hidden again.
        ad.Close();
        app.RunFrames(2);

        Assert.Equal(["displayed", "paid", "clicked", "reward", "hidden", "loaded"], heard);
    }

    [Fact]
    public void Time_away_from_the_window_does_not_count_as_watching()
    {
        using var app = new LocalSdkWorld().Started();
        app.Sdk.adsManager.ShowRewarded(_ => { });

        app.PauseFor(60);

        Assert.False(app.Network.Showing!.IsWatched);
    }

    [Fact]
    public void The_banner_refreshes_only_while_it_is_shown()
    {
        using var app = new LocalSdkWorld { FramesPerSecond = 10 };

        app.Run(50);
        app.Sdk.adsManager.HideBanner(true);
        app.Run(50);

        // Both impressions fall in the first 50 seconds. A hidden banner that went on refreshing
        // would push the count past 2.
        Assert.Equal(2, app.Calls(Vendors.AdMediation, "impression").Count());
    }
}
