namespace Brevant.Velmora;

/// <summary>
/// Keeps ads loaded, decides when one may show, and holds the game still under it. This part: start-up and consent.
/// </summary>
public sealed partial class AdsManager : BaseManager
{
    public enum BooleanOverride { NoOverride, True, False }

    private const float SecondsBeforeReloading = 2;
    private const string NotInitWarning = "[Ads] not init";

    public required IAdMediation mediation;

    private AdSdkConfiguration? _sdkConfiguration;
    private float _onDisplayTimeScale;

    public static string DATA_PRIVACY_URL => Config.DataPrivacyUrl;

    private static BVConfig Config => BVMANAGER.bvConfig;
    private static AnalyticsManager Analytics => BVMANAGER.analyticsManager;

    public bool IsInterstitialOrRewardedVisible() => _rewardedVisible || _interstitialVisible;

    /// <summary>Shows the consent screen where the law asks for one, and the privacy page elsewhere or when that fails.</summary>
    public void DisplayGDPR()
    {
        if (_sdkConfiguration?.Geography != ConsentGeography.Gdpr)
        {
            World.Platform.OpenLink(DATA_PRIVACY_URL);
            return;
        }
        mediation.ShowConsentScreen(error =>
        {
            if (error is not null)
                World.Platform.OpenLink(DATA_PRIVACY_URL);
        });
    }

    /// <summary>Empty, as on every platform that has no tracking prompt.</summary>
    internal string GetAppTrackingStatus() => "";

    protected override void OnCreate()
    {
        BVMANAGER.adsManager = this;
        iBanner.Object.IsActive = false;
        iInterstitial.Object.IsActive = false;
        if (GetInterstitialKey() != "" || GetRewardedKey() != "" || GetBannerKey() != "")
            InitMediation();
        else
            Config.LogWarning(NotInitWarning);
    }

    private static string GetInterstitialKey() => Config.AndroidInterstitial ?? "";

    private static string GetRewardedKey() => Config.AndroidRewarded ?? "";

    private static string GetBannerKey() => Config.AndroidBanner ?? "";

    private static bool Overridden(bool configured, BooleanOverride by) =>
        by == BooleanOverride.NoOverride ? configured : by == BooleanOverride.True;

    private static void DebugLogError(string message) => Log.Error("[Velmora - Ads] " + message);

    /// <summary>A fault in the caller's code must not leave the ad's own bookkeeping half done.</summary>
    private static void RunEndCallback(string format, Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            DebugLogError($"Error during {format} end callback: {exception.Message}");
        }
    }

    private void InitMediation()
    {
        var verbose = Config.Logs(BVLogCategories.AdMediation);
        mediation.Ready.Listen(this, OnSdkInitializedEvent);
        mediation.SetUserId(Config.deviceKey);
        mediation.SetVerboseLogging(verbose);
        mediation.SetExtraParameter("disable_all_logs", verbose ? "false" : "true");
        mediation.Initialize();
    }

    private void OnSdkInitializedEvent(AdSdkConfiguration configuration)
    {
        _sdkConfiguration = configuration;
        BVMANAGER.mmpManager.Init();
        InitAds();
    }

    private void InitAds()
    {
        _tooSmallRevenuesQuarnel = BVMANAGER.dataManager.GetQuarnelRevenue() ?? [];
        if (Config.UseBanners)
            InitializeBannerAds();
        if (GetInterstitialDelay() >= 0)
            InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    private void TimeScaleOff()
    {
        if (Config.PauseGameDuringAd)
            (_onDisplayTimeScale, Clock.Scale) = (Clock.Scale, 0);
    }

    /// <summary>A speed that the game has set since the ad began is newer than the remembered one, and stands.</summary>
    private void TimeScaleOn()
    {
        if (Config.PauseGameDuringAd && Clock.Scale == 0)
            Clock.Scale = _onDisplayTimeScale;
    }
}
