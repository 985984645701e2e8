using Brevant.LocalServices;

namespace Brevant.Content;

/// <summary>The SDK's root as this game ships it, wired to the local services.</summary>
public static class SdkSetup
{
    private static readonly Template<SoundElement> SoundElement =
        new("SoundElement", static root => root.Add(new SoundElement { audioSource = root.Add(new AudioSource()) }));

    /// <summary>Registers the languages and the root's template. Register the sounds too, then run the bootstrapper.</summary>
    /// <param name="serviceUrl">The game service's base address, ending in "/v". Without one its posts go to the journal.</param>
    /// <param name="writeJournalLine">Takes each line of what would have gone to an outside service.</param>
    public static void Register(World world, BVConfig config, string? serviceUrl, Action<string> writeJournalLine)
    {
        foreach (var language in Language.All)
            language.Register(world.Assets);
        var journal = new Journal(world.Platform, writeJournalLine);
        world.Assets.Add(BVBootstrapper.RootTemplatePath,
            () => new Template("BVManager", root => BuildRoot(root, config, serviceUrl, journal)));
    }

    /// <summary>Components are created in the order they are added, so each comes after those that it asks at creation.</summary>
    private static void BuildRoot(SceneObject root, BVConfig config, string? serviceUrl, Journal journal)
    {
        var analytics = new JournalAnalytics(journal);
        root.Add(new BVManager { bvConfig = config });
        root.Add(new BVDataManager { analyticsSdk = analytics });
        root.Add(new ABTestingManager());
        root.Add(new I18nManager { i18NResourcesManager = root.Add(new I18nResourcesManager()) });
        root.Add(new SoundManager { pfSoundElement = SoundElement });
        root.Add(new VibrationManager { haptics = new JournalHaptics(journal) });
        root.Add(serviceUrl is null
            ? new RequestManager { serviceUrl = JournalGameService.BaseAddress, transport = new JournalGameService(journal) }
            : new RequestManager { serviceUrl = serviceUrl, transport = new HttpTransport(new Uri(serviceUrl)) });
        root.Add(new AnalyticsManager());
        root.Add(new AnalyticsSdkManager { analyticsSdk = analytics });
        root.Add(new SocialSdkManager { socialSdk = new JournalSocial(journal) });
        root.Add(new PushNotificationManager());

        var ads = root.Add(new HouseAdNetwork(journal));
        var backend = root.AddChild("Attribution");
        backend.IsActive = false;
        root.Add(new MmpManager
        {
            mmpBackendManager = backend.Add(new MmpBackendManager { attributionSdk = new JournalAttribution(journal, ads) }),
        });
        var (overlay, bannerBackdrop) = AdScreens.Build(root, ads);
        root.Add(new AdsManager { mediation = ads, analyticsSdk = analytics, iInterstitial = overlay, iBanner = bannerBackdrop });
        root.Add(new SettingManager { defaultSettingsWindowTemplate = SettingsScreen.Template });
    }
}
