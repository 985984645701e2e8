/*
 * Holds the load and payment steps that banners and full-screen ads share. BeginLoad answers
 * through the network's queue a frame later, and derived classes decide when PayForImpression
 * runs: the banner on loading, a full-screen ad after Show.
 */
using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>One format of the test network, with its one ad unit.</summary>
public abstract class TestAdUnit(TestAdNetwork network, string format)
{
    public AdNotifications Notifications { get; } = new();

    /// <summary>Empty until the SDK has asked for an ad.</summary>
    public string AdUnitId { get; private set; } = "";

    public bool IsReady { get; protected set; }

    public bool IsLoading { get; private set; }

    public int Impressions { get; private set; }

    /// <summary>While set, every load fails.</summary>
    public bool FailsToLoad { get; set; }

    protected TestAdNetwork Network => network;

    protected string Placement { get; set; } = "";

    protected void BeginLoad(string adUnitId, Action? onLoaded = null)
    {
        AdUnitId = adUnitId;
        IsLoading = true;
        network.Trace($"{format} {adUnitId}: loading");
        // FailsToLoad is read when the answer comes, so a test can still change it after the load
        // began. Both flags are settled before the signal, so its handlers see the final state.
        network.Later(() =>
        {
            IsLoading = false;
            IsReady = !FailsToLoad;
            (IsReady ? Notifications.Loaded : Notifications.LoadFailed).Raise();
            if (IsReady)
                onLoaded?.Invoke();
        });
    }

    protected void PayForImpression()
    {
        // Counted and recorded first, so RevenuePaid handlers find the new count and any journal
        // line already there.
        Impressions++;
        var ad = new AdInfo(AdUnitId, format, "Test", "test", Placement, "test-card", TestAdNetwork.Revenue);
        network.Record(ad);
        Notifications.RevenuePaid.Raise(ad);
    }
}
