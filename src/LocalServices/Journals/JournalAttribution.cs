/*
 * Writes attribution calls to the journal under one service name, serving as both the SDK and the
 * client that GetInstance returns. Ad impressions arrive through the network's Impression signal
 * after SubscribeToAdImpressions.
 */
namespace Brevant.LocalServices;

/// <summary>Attribution for a game that no campaign brought here.</summary>
public sealed class JournalAttribution(Journal journal, HouseAdNetwork ads) : IAttributionSdk, IAttributionClient
{
    /// <summary>The key is a secret, so the journal says only whether there is one.</summary>
    public IAttributionClient GetInstance(string apiKey)
    {
        Write("start", ("has_api_key", apiKey != ""));
        return this;
    }

    public void SetCustomerUserId(string id) => Write("customer_user_id", ("id", id));

    public void Connect() => Write("connect");

    /// <summary>
    /// The callback goes through the scheduler with a fixed answer, and nothing is written to the
    /// journal.
    /// </summary>
    public void GetDeferredDeeplink(Action<IReadOnlyDictionary<string, string>> callback) =>
        ads.World.Scheduler.Post(() => callback(new Dictionary<string, string> { ["ad_network"] = "organic" }));

    /// <summary>
    /// The network journals an impression itself before raising the signal, so one impression
    /// leaves a line under each service.
    /// </summary>
    public void SubscribeToAdImpressions() =>
        ads.Impression.Listen(ads, ad => Write("ad_impression", ("format", ad.Format), ("ad_unit", ad.AdUnitId)));

    public void SendEvent(string name) => Write("event", ("name", name));

    public void OptIn() => Write("opt_in");

    public void OptOut() => Write("opt_out");

    private void Write(string call, params ReadOnlySpan<(string, object?)> details) =>
        journal.Write(Vendors.Attribution, call, details);
}
