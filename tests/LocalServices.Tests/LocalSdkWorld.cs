using Brevant.Velmora;

namespace Brevant.LocalServices.Tests;

/// <summary>A world with the SDK's bare root, whose outside services are this project's.</summary>
public sealed class LocalSdkWorld : SdkTestWorld<LocalSdkWorld>
{
    /// <param name="serviceUrl">The game service's base address, ending in "/v". Without one its posts go to the journal.</param>
    public LocalSdkWorld(Action<BVConfig>? configure = null, string? serviceUrl = null)
        : base(JournalGameService.Service, storage: null, platform: null, random: null)
    {
        var config = BareSdkRoot.CreateConfig();
        configure?.Invoke(config);
        BareSdkRoot.Register(World, config, () =>
        {
            var journal = new Journal(World.Platform, WriteJournalLine);
            var ads = new HouseAdNetwork(journal);
            var analytics = new JournalAnalytics(journal);
            var (url, transport) = serviceUrl is null
                ? (JournalGameService.BaseAddress, new JournalGameService(journal))
                : (serviceUrl, (IWebTransport)new HttpTransport(new Uri(serviceUrl)));
            return new(ads, analytics, new JournalAttribution(journal, ads), new JournalSocial(journal),
                new JournalHaptics(journal), url, transport);
        });
        Boot(beforeBoot: null);
    }

    public HouseAdNetwork Network => Sdk.Get<HouseAdNetwork>();
}
