namespace Brevant.Velmora;

public enum ConsentGeography { Unknown, Gdpr, Other }

/// <summary>What the ad SDK knows of the player's whereabouts.</summary>
public sealed record AdSdkConfiguration(string CountryCode, ConsentGeography Geography);

/// <summary>The ad SDK. Its notifications come on the main thread, and never from inside the call that caused them.</summary>
public interface IAdMediation
{
    /// <summary>Raised once, some time after <see cref="Initialize"/> and never before the first frame.</summary>
    Signal<AdSdkConfiguration> Ready { get; }

    IFullScreenAds Interstitials { get; }

    IFullScreenAds Rewarded { get; }

    IBannerAds Banners { get; }

    void SetUserId(string id);

    void SetVerboseLogging(bool enabled);

    void SetExtraParameter(string name, string value);

    void Initialize();

    /// <param name="onComplete">Given the error, or null when the player has answered.</param>
    void ShowConsentScreen(Action<string?> onComplete);

    void ShowMediationDebugger();
}
