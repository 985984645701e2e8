/*
 * Takes one ad at a time from loading through showing to closing, with State deciding which call
 * is accepted. Show hands a HouseAd to the network, which advances it each frame until its Close
 * comes back through EndShowing.
 */
namespace Brevant.LocalServices;

public sealed class HouseFullScreenAds(HouseAdNetwork network, string format, float seconds, bool paysReward)
    : HouseAdUnit(network, format), IFullScreenAds
{
    /// <summary>While set, an ad that was loaded fails to appear.</summary>
    public bool FailsToDisplay { get; set; }

    public void Load(string adUnitId)
    {
        if (State is AdUnitState.Unused or AdUnitState.Failed)
            BeginLoad(adUnitId);
    }

    public bool IsLoaded(string adUnitId) => State == AdUnitState.Ready && adUnitId == AdUnitId;

    public void Show(string adUnitId)
    {
        // Both full-screen formats share Network.Showing, so a rewarded ad on screen makes an
        // interstitial fail here.
        if (FailsToDisplay || !IsLoaded(adUnitId) || Network.Showing is not null)
        {
            // A ready ad is given up as Failed, because Load does nothing while State is Ready.
            if (State == AdUnitState.Ready)
                State = AdUnitState.Failed;
            Tell(Notifications.DisplayFailed);
            return;
        }
        State = AdUnitState.Showing;
        Tell(Notifications.Displayed);
        Network.Later(PayForImpression);
        Network.Showing = new HouseAd(this, seconds, paysReward);
        Network.AdOpened.Raise(Network.Showing);
    }

    internal void Tell(Signal notification) => Network.Later(notification.Raise);

    internal void EndShowing()
    {
        Network.Showing = null;
        State = AdUnitState.Unused;
        Tell(Notifications.Hidden);
    }
}
