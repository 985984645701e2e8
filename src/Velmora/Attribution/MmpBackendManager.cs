/*
 * Connects to the attribution service once, passes events and consent on to it, and keeps its
 * answer about the install's origin. Init creates the client, which is null until then, and asks
 * for the deferred deep link; DeferredDeeplinkCallback later copies the answer into
 * mmpBackendData. Session records refer to that one object, so it is changed in place and never
 * replaced.
 */
namespace Brevant.Velmora;

/// <summary>The backend for the attribution SDK. Events sent before <see cref="Init"/> are dropped.</summary>
public sealed class MmpBackendManager : MmpBaseManager
{
    /// <summary>What is known of the install's origin. Every session record carries it.</summary>
    public readonly AnalyticsManager.MmpBackendData mmpBackendData = new();

    public required IAttributionSdk attributionSdk;

    private IAttributionClient? _mmpSdk;

    private static string API_KEY => BVMANAGER.bvConfig.MmpApiKey;

    public override void Init()
    {
        // MmpManager calls Init, and so does each resume. The client doubles as the mark that the
        // work is done, so repeated calls do not connect again.
        if (_mmpSdk is not null)
            return;
        _mmpSdk = attributionSdk.GetInstance(API_KEY);
        // This is the same device key that the session documents carry.
        _mmpSdk.SetCustomerUserId(BVMANAGER.requestManager.GetDeviceKey());
        _mmpSdk.Connect();
        _mmpSdk.GetDeferredDeeplink(DeferredDeeplinkCallback);
        _mmpSdk.SubscribeToAdImpressions();
    }

    public override void SendEvent(string eventName) => _mmpSdk?.SendEvent(eventName);

    public override void SetConsent(bool consent)
    {
        if (consent)
            _mmpSdk?.OptIn();
        else
            _mmpSdk?.OptOut();
    }

    public int GetInters() => BVMANAGER.dataManager.GetInterstitialsNb();

    public int GetRewards() => BVMANAGER.dataManager.GetRewardedsNb();

    /// <summary>Keys that the answer lacks leave their fields as they were.</summary>
    public void DeferredDeeplinkCallback(IReadOnlyDictionary<string, string> data)
    {
        var record = mmpBackendData;
        // Set by any answer, even an empty one: it tells that the service has replied, not that a
        // campaign was found.
        record.is_init = true;
        // The field's name is also the key looked up in the answer, so renaming a field changes
        // both this lookup and the posted document.
        CopyText(nameof(record.advertising_id), ref record.advertising_id);
        CopyText(nameof(record.ad_network), ref record.ad_network);
        CopyText(nameof(record.campaign_id), ref record.campaign_id);
        CopyText(nameof(record.campaign_name), ref record.campaign_name);
        CopyText(nameof(record.site_id), ref record.site_id);
        CopyText(nameof(record.referrer), ref record.referrer);
        CopyText(nameof(record.deferred_deeplink_url), ref record.deferred_deeplink_url);
        CopyFlag(nameof(record.clicked_wendmark_link), ref record.clicked_wendmark_link);
        CopyFlag(nameof(record.is_first_session), ref record.is_first_session);

        void CopyText(string key, ref string? text) => text = data.GetValueOrDefault(key) ?? text;

        // Case is ignored, so "True" sets the flag. Any other text clears it, and only a missing
        // key keeps the old value.
        void CopyFlag(string key, ref bool flag) =>
            flag = data.GetValueOrDefault(key)?.Equals("true", StringComparison.OrdinalIgnoreCase) ?? flag;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Init();
    }

    protected override void OnDestroy() { }
}
