using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>
/// The SDK's root made of its own managers alone, with no settings window, and whatever services it is given. Its languages
/// are English, French, German and Spanish, and each knows only "Music".
/// </summary>
public static class BareSdkRoot
{
    private static readonly Template<SoundElement> SoundElement =
        new("SoundElement", static root => root.Add(new SoundElement { audioSource = root.Add(new AudioSource()) }));

    private static readonly (string Code, string Music)[] Languages =
        [("EN", "Music"), ("FR", "Musique"), ("DE", "Musik"), ("ES", "Música")];

    /// <summary>A configuration with every feature on but vibration, one sample besides control, and an ad unit a format.</summary>
    public static BVConfig CreateConfig() => new()
    {
        SoundEffect = true,
        SoundMusic = true,
        ABSamples = ["variant"],
        InterstitialInterval = 120,
        rewardedResetDelay = true,
        useCustomFirstInterDelay = true,
        TransparentBannerBackground = true,
        AndroidInterstitial = "test-interstitial",
        AndroidRewarded = "test-rewarded",
        AndroidBanner = "test-banner",
        SocialAppId = "test-app",
        DataPrivacyUrl = "https://privacy.test/",
    };

    /// <summary>Registers the languages and the root's template. Register the sounds too, then run the bootstrapper.</summary>
    /// <param name="services">Called for each root that is built.</param>
    public static void Register(World world, BVConfig config, Func<SdkServices> services)
    {
        foreach (var (code, music) in Languages)
            world.Assets.Add($"{I18nResourcesManager.TablesFolder}/{code}", () => $$"""{"Music": "{{music}}"}""");
        world.Assets.Add(BVBootstrapper.RootTemplatePath,
            () => new Template("BVManager", root => Build(root, config, services())));
    }

    /// <summary>Components are created in the order they are added, so each comes after those that it asks at creation.</summary>
    private static void Build(SceneObject root, BVConfig config, SdkServices services)
    {
        root.Add(new BVManager { bvConfig = config });
        root.Add(new BVDataManager { analyticsSdk = services.Analytics });
        root.Add(new ABTestingManager());
        root.Add(new I18nManager { i18NResourcesManager = root.Add(new I18nResourcesManager()) });
        root.Add(new SoundManager { pfSoundElement = SoundElement });
        root.Add(new VibrationManager { haptics = services.Haptics });
        root.Add(new RequestManager { serviceUrl = services.ServiceUrl, transport = services.Transport });
        root.Add(new AnalyticsManager());
        root.Add(new AnalyticsSdkManager { analyticsSdk = services.Analytics });
        root.Add(new SocialSdkManager { socialSdk = services.Social });
        root.Add(new PushNotificationManager());
        root.Add(services.Ads);

        var backend = root.AddChild("Attribution");
        backend.IsActive = false;
        root.Add(new MmpManager
        {
            mmpBackendManager = backend.Add(new MmpBackendManager { attributionSdk = services.Attribution }),
        });
        root.Add(new AdsManager
        {
            mediation = services.Mediation,
            analyticsSdk = services.Analytics,
            iInterstitial = root.AddChild("Overlay").Add(new UiImage()),
            iBanner = root.AddChild("Banner backdrop").Add(new UiImage()),
        });
    }
}
