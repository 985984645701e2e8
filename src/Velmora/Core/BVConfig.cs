using System.Text.Json.Serialization;

namespace Brevant.Velmora;

/// <summary>The SDK's settings. The members' names are the keys of a configuration file; see <see cref="ConfigFile"/>.</summary>
public sealed class BVConfig
{
    public sealed class Notification
    {
        public string? key, title, message;
        public int minutes;
        public bool repeats;
        public bool optionAlert = true, optionSound = true, optionBadge = true;
        public int numberBadge;
    }

    public const string VERSION = "2.16.0";

    /// <summary>The game's key at the game service, and the debug window's access code.</summary>
    public string? gameBvId;

    public bool Vibration;
    public bool SoundEffect;
    public bool SoundMusic;

    /// <summary>The prefix of every sample's name.</summary>
    public uint ABVersion = 1;

    /// <summary>When not empty, the sample that a test build plays.</summary>
    public string ABForcedSample = "";

    /// <summary>The samples besides the control sample.</summary>
    public string[] ABSamples = [];

    public bool ABDebugLog = true;

    /// <summary>An ad unit's id. A format without one is never shown.</summary>
    [BvReadOnly]
    public string? AndroidInterstitial, AndroidRewarded, AndroidBanner;

    public bool UseBanners = true;

    /// <summary>The fewest seconds between two interstitials; a negative value switches them off.</summary>
    public float InterstitialInterval = 20;

    /// <summary>Whether a rewarded ad also puts off the next interstitial.</summary>
    public bool rewardedResetDelay;

    /// <summary>Whether a new player's first interstitial waits for <see cref="firstInterstitialDelay"/> seconds.</summary>
    public bool useCustomFirstInterDelay;

    [BvBoolShow(nameof(useCustomFirstInterDelay), true)]
    public float firstInterstitialDelay = 300;

    /// <summary>The page that opens where there is no consent screen.</summary>
    public string DataPrivacyUrl = "";

    public BVLogCategories activeLogs;

    public bool overrideSettingsWindow;

    [JsonIgnore, BvBoolShow(nameof(overrideSettingsWindow), true)]
    public Template<SettingsWindow>? newSettingsWindowTemplate;

    [BvReadOnly]
    public string? SocialAppId;

    public bool MmpBackendEnabled = true;

    /// <summary>The attribution service's API key.</summary>
    public string MmpApiKey = "";

    // The publisher's other platforms and build tools share this format. The running game reads none of these.
    [BvBoolShow(nameof(Vibration), true)] public bool VibrationDebugLog;
    [BvReadOnly] public bool NotifAuthorizationAlert = true, NotifAuthorizationBadge = true, NotifAuthorizationSound = true;
    public Notification[]? NotificationsAuto;
    [BvBoolShow(nameof(UseBanners), true)] public bool UseBannersInEditor = true;
    [BvReadOnly] public string? Name;
    [BvReadOnly] public string? SocialClientToken;
    [BvReadOnly] public string appleId = "";
    [BvReadOnly] public string? IosInterstitial, IosRewarded, IosBanner;
    [BvReadOnly] public string PartnerAdsIosAppId = "", PartnerAdsAndroidAppId = "";
    [BvReadOnly] public string? ReserveAdsIosAppId, ReserveAdsIosInterstitial, ReserveAdsIosRewarded, ReserveAdsIosBanner;
    [BvReadOnly] public string? ReserveAdsAndroidAppId, ReserveAdsAndroidInterstitial;
    [BvReadOnly] public string? ReserveAdsAndroidRewarded, ReserveAdsAndroidBanner;

    public bool TransparentBannerBackground { get; set; }

    public bool PauseGameDuringAd { get; set; } = true;

    [JsonIgnore]
    public string deviceKey => World.Current.Platform.Device.Key;

    /// <summary>The configuration that is registered among the assets, if one is.</summary>
    public static BVConfig? Create() => AResourcesManager.Load<BVConfig>("BVConfigData");

    public void LogWarning(string msg) => Log.Warning("[Velmora][CONFIG]" + msg);

    internal bool Logs(BVLogCategories category) => (activeLogs & category) != 0;
}
