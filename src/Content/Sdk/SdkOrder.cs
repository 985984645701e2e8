namespace Brevant.Content;

/// <summary>The sort orders of the SDK's canvases, which all lie over the game's.</summary>
internal static class SdkOrder
{
    public const int RatePrompt = 800;
    public const int Settings = 900;
    public const int Banner = 950;
    public const int AdDialogs = 960;
    public const int FullScreenAd = 1000;
}
