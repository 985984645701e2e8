using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>The banner, which loads its one ad as it is created and keeps it, however long it is shown.</summary>
public sealed class TestBanner(TestAdNetwork network) : TestAdUnit(network, "BANNER"), IBannerAds
{
    public bool IsWanted { get; private set; }

    /// <summary>Whether there is an ad to see.</summary>
    public bool IsShown => IsWanted && Impressions > 0;

    public void Create(string adUnitId, BannerPosition position, bool isAdaptive) => BeginLoad(adUnitId, PayForImpression);

    public void SetPlacement(string adUnitId, string placement) => Placement = placement;

    public void Show(string adUnitId) => IsWanted = true;

    public void Hide(string adUnitId) => IsWanted = false;
}
