/*
 * Turns calls the SDK makes to its analytics, attribution, social, haptics and web services into
 * JSON lines that a test can read back. Nearly every method ends in Write, which stamps the line
 * and passes it to writeLine; in BareSdkWorld that fills the Journal. Two pieces of state outlast
 * a call: whether social was initialized and whether impressions are to be reported.
 */
using System.Text.Json.Nodes;
using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>
/// Answers for every outside service but the ads, at once and always yes, and writes each call to the journal under the
/// service's name. An attribution link is always organic.
/// </summary>
public sealed class StandInServices(World world, Action<string> writeLine)
    : IAnalyticsSdk, IAttributionSdk, IAttributionClient, ISocialSdk, IHaptics, IWebTransport
{
    public const string Haptics = "Haptics";
    /// <summary>
    /// BareSdkWorld gives this same name to its base class, whose Posts finds the lines of
    /// PostAsync by it.
    /// </summary>
    public const string GameService = "GameService";
    public const string BaseAddress = "stand-in:/v";

    private bool _hearsImpressions;

    public bool IsInitialized { get; private set; }

    public Task<bool> CheckAndFixDependenciesAsync() => Task.FromResult(true);

    public void SetCollectionEnabled(bool enabled) => Write(Vendors.Analytics, "collection", ("enabled", enabled));

    /// <summary>
    /// ToDictionary throws if two parameters share a name.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Write(Vendors.Analytics, "event", ("name", name), ("parameters", parameters.ToDictionary()));

    /// <summary>
    /// Hands back this same object whatever the key, so a subscription made through the client is
    /// the one Heard checks.
    /// </summary>
    public IAttributionClient GetInstance(string apiKey)
    {
        Write(Vendors.Attribution, "start");
        return this;
    }

    public void SetCustomerUserId(string id) => Write(Vendors.Attribution, "customer_user_id", ("id", id));

    public void Connect() => Write(Vendors.Attribution, "connect");

    /// <summary>
    /// The answer goes through the world's scheduler instead of being called from here, and leaves
    /// no journal line.
    /// </summary>
    public void GetDeferredDeeplink(Action<IReadOnlyDictionary<string, string>> callback) =>
        world.Scheduler.Post(() => callback(new Dictionary<string, string> { ["ad_network"] = "organic" }));

    public void SubscribeToAdImpressions() => _hearsImpressions = true;

    public void SendEvent(string name) => Write(Vendors.Attribution, "event", ("name", name));

    public void OptIn() => Write(Vendors.Attribution, "opt_in");

    public void OptOut() => Write(Vendors.Attribution, "opt_out");

    /// <summary>
    /// The flag is set before onComplete runs, so a callback that reads IsInitialized sees true.
    /// onHide is never called.
    /// </summary>
    public void Init(Action onComplete, Action<bool> onHide)
    {
        IsInitialized = true;
        Write(Vendors.Social, "init");
        onComplete();
    }

    public void ActivateApp() => Write(Vendors.Social, "activate_app");

    public void PlayPreset(HapticPreset preset) => Write(Haptics, "preset", ("name", preset.ToString()));

    public void PlayConstant(float amplitude, float frequency, float duration) =>
        Write(Haptics, "constant", ("amplitude", amplitude), ("frequency", frequency), ("duration", duration));

    /// <summary>
    /// The body is parsed so that it nests in the line as JSON, not as text; a body that isn't
    /// valid JSON throws here. The returned task is already complete.
    /// </summary>
    public Task<WebAnswer> PostAsync(string url, byte[] body, string contentType)
    {
        Write(GameService, "post", ("url", url), ("body", JsonNode.Parse(body)));
        return Task.FromResult(WebAnswer.Of(Json.EmptyObject));
    }

    public void Close() { }

    /// <summary>Told of each impression by the ad stand-in, as the attribution service learns of them once subscribed.</summary>
    internal void Heard(AdInfo ad)
    {
        // Impressions before the subscription are dropped, not kept for later.
        if (_hearsImpressions)
            Write(Vendors.Attribution, "ad_impression", ("format", ad.Format), ("ad_unit", ad.AdUnitId));
    }

    internal void Write(string service, string call, params ReadOnlySpan<(string Name, object? Value)> details)
    {
        // Insertion order is kept, so a line starts with time, service and call. A detail that
        // reuses one of those names makes Add throw. The time is the test platform's clock, which
        // PauseFor moves forward.
        OrderedDictionary<string, object?> line = new() { ["time"] = world.Platform.UtcNow, ["service"] = service, ["call"] = call };
        foreach (var (name, value) in details)
            line.Add(name, value);
        writeLine(Json.Write(line));
    }
}
