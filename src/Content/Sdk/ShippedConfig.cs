namespace Brevant.Content;

public static class ShippedConfig
{
    public const string VariantSample = "variant";

    /// <summary>
    /// A fresh copy, for a configuration file to be laid over. The game's key and the attribution key are secrets, so only
    /// such a file supplies them; without the first the debug window stays locked.
    /// </summary>
    public static BVConfig Create() => new()
    {
        SoundEffect = true,
        SoundMusic = true,
        Vibration = false,
        ABSamples = [VariantSample],
        AndroidInterstitial = "house-interstitial",
        AndroidRewarded = "house-rewarded",
        AndroidBanner = "house-banner",
        TransparentBannerBackground = true,
        InterstitialInterval = 120,
        rewardedResetDelay = true,
        useCustomFirstInterDelay = true,
        firstInterstitialDelay = 300,
        SocialAppId = "scrap-hopper",
        DataPrivacyUrl = "https://velmora.example/privacy",
    };
}
