namespace Brevant.Velmora;

// What the ads earn, for the session record and for the analytics SDK.
public sealed partial class AdsManager
{
    /// <summary>The analytics SDK rounds anything less down to nothing, so smaller sums wait until they add up.</summary>
    private const double SmallestReportedRevenue = 0.0001;

    public required IAnalyticsSdk analyticsSdk;

    private Dictionary<string, double> _tooSmallRevenuesQuarnel = [];

    private void RecordRevenue(AdNotifications news, Action<AnalyticsManager.AdData> addToSession) =>
        news.RevenuePaid.Listen(this, adInfo =>
        {
            // One such value would spoil its key's sum for good, and JSON cannot carry it.
            if (!float.IsFinite((float)adInfo.Revenue))
                return;
            addToSession(OnAdRevenuePaidEvent(adInfo));
            OnAdRevenuePaidEventAnalytics(adInfo);
        });

    private AnalyticsManager.AdData OnAdRevenuePaidEvent(AdInfo adInfo) => new()
    {
        revenue = (float)adInfo.Revenue,
        country_code = _sdkConfiguration?.CountryCode,
        network_name = adInfo.NetworkName,
        ad_unit_id = adInfo.AdUnitId,
        network_placement = adInfo.NetworkPlacement,
        placement = adInfo.Placement,
        creative_id = adInfo.CreativeId,
    };

    private void OnAdRevenuePaidEventAnalytics(AdInfo adInfo)
    {
        var key = adInfo.Format + adInfo.NetworkName + _sdkConfiguration?.CountryCode;
        var value = adInfo.Revenue + _tooSmallRevenuesQuarnel.GetValueOrDefault(key);
        if (value >= SmallestReportedRevenue)
        {
            _tooSmallRevenuesQuarnel.Remove(key);
            analyticsSdk.LogEvent("ad_impression",
                ("ad_platform", Vendors.AdMediation),
                ("ad_source", adInfo.NetworkName),
                ("ad_unit_name", adInfo.AdUnitId),
                ("ad_format", adInfo.Format),
                ("value", value),
                ("currency", "USD"));
        }
        else
            _tooSmallRevenuesQuarnel[key] = value;
        BVMANAGER.dataManager.SetQuarnelRevenue(_tooSmallRevenuesQuarnel);
    }
}
