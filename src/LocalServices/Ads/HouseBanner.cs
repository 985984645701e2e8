namespace Brevant.LocalServices;

/// <summary>The banner, which loads a new ad now and then for as long as it is shown. It has one size and one place.</summary>
public sealed class HouseBanner(HouseAdNetwork network) : HouseAdUnit(network, "BANNER"), IBannerAds
{
    private const float SecondsBetweenRefreshes = 45;

    private bool _isWanted;
    private float _secondsShown;

    /// <summary>Whether there is an ad to see. A refresh that fails leaves the last one up.</summary>
    public bool IsShown => _isWanted && Impressions > 0;

    public void Create(string adUnitId, BannerPosition position, bool isAdaptive) => Refresh(adUnitId);

    public void SetPlacement(string adUnitId, string placement) => Placement = placement;

    public void Show(string adUnitId) => _isWanted = true;

    public void Hide(string adUnitId) => _isWanted = false;

    public void Click() => Network.Later(Notifications.Clicked.Raise);

    internal void Advance(float seconds)
    {
        if (_isWanted && (_secondsShown += seconds) >= SecondsBetweenRefreshes)
            Refresh(AdUnitId);
    }

    private void Refresh(string adUnitId)
    {
        _secondsShown = 0;
        BeginLoad(adUnitId, PayForImpression);
    }
}
