namespace Brevant.Velmora;

/// <summary>Interstitial or rewarded ads. Showing one uses it up.</summary>
public interface IFullScreenAds
{
    AdNotifications Notifications { get; }

    void Load(string adUnitId);

    bool IsLoaded(string adUnitId);

    void Show(string adUnitId);
}
