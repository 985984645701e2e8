namespace Brevant.Content;

/// <summary>The sort orders of the SDK's canvases, which lie over the game's, all but the banner.</summary>
internal static class SdkOrder
{
    public const int RatePrompt = 800;
    public const int Settings = 900;

    /// <summary>
    /// Under the game's screens, which keep out of its strip but for a backdrop, and so dim the banner with the rest.
    /// </summary>
    public const int Banner = ScreenOrder.Main - 1;

    public const int AdDialogs = 960;
    public const int FullScreenAd = 1000;
}
