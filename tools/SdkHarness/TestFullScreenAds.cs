using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>Interstitials or rewarded ads, of which one at a time covers the screen.</summary>
public sealed class TestFullScreenAds(TestAdNetwork network, string format, float seconds, bool paysReward)
    : TestAdUnit(network, format), IFullScreenAds
{
    /// <summary>While set, an ad that was loaded fails to appear, and must be loaded again.</summary>
    public bool FailsToDisplay { get; set; }

    public void Load(string adUnitId)
    {
        if (!IsReady && !IsLoading && Network.Showing?.Unit != this)
            BeginLoad(adUnitId);
    }

    public bool IsLoaded(string adUnitId) => IsReady && adUnitId == AdUnitId;

    public void Show(string adUnitId)
    {
        var canShow = !FailsToDisplay && IsLoaded(adUnitId) && Network.Showing is null;
        IsReady = false;
        if (!canShow)
        {
            Tell(Notifications.DisplayFailed);
            return;
        }
        Tell(Notifications.Displayed);
        Network.Later(PayForImpression);
        Network.Showing = new TestAd(this, seconds, paysReward);
    }

    internal void Tell(Signal notification) => Network.Later(notification.Raise);

    internal void EndShowing()
    {
        Network.Showing = null;
        Tell(Notifications.Hidden);
    }
}
