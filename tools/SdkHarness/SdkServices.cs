using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>What a bare root hands its managers in place of the outside services.</summary>
/// <param name="Ads">The ad SDK, which the root takes as one of its behaviours.</param>
public sealed record SdkServices(
    Behaviour Ads, IAnalyticsSdk Analytics, IAttributionSdk Attribution, ISocialSdk Social, IHaptics Haptics,
    string ServiceUrl, IWebTransport Transport)
{
    public IAdMediation Mediation => (IAdMediation)Ads;
}
