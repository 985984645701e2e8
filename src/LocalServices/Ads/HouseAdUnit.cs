namespace Brevant.LocalServices;

public enum AdUnitState { Unused, Loading, Ready, Showing, Failed }

/// <summary>One format of the house network, with its one ad unit.</summary>
public abstract class HouseAdUnit(HouseAdNetwork network, string format)
{
    public AdNotifications Notifications { get; } = new();

    /// <summary>Empty until the game has asked for an ad.</summary>
    public string AdUnitId { get; private set; } = "";

    public AdUnitState State
    {
        get;
        protected set
        {
            field = value;
            network.Trace($"{format} {AdUnitId}: {value}");
        }
    }

    public int Impressions { get; private set; }

    /// <summary>What each impression reports, in US dollars.</summary>
    public double Revenue { get; set; }

    /// <summary>While set, every load fails, as with no connection.</summary>
    public bool FailsToLoad { get; set; }

    protected HouseAdNetwork Network => network;

    protected string Placement { get; set; } = "";

    protected void BeginLoad(string adUnitId, Action? onLoaded = null)
    {
        AdUnitId = adUnitId;
        State = AdUnitState.Loading;
        network.Later(() =>
        {
            State = FailsToLoad ? AdUnitState.Failed : AdUnitState.Ready;
            (FailsToLoad ? Notifications.LoadFailed : Notifications.Loaded).Raise();
            if (State == AdUnitState.Ready)
                onLoaded?.Invoke();
        });
    }

    protected void PayForImpression()
    {
        Impressions++;
        var ad = new AdInfo(AdUnitId, format, NetworkName: "House", NetworkPlacement: "house", Placement, "tip-card", Revenue);
        network.Record(ad);
        Notifications.RevenuePaid.Raise(ad);
    }
}
