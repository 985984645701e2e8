/*
 * Splits the ads over three canvases under the SDK's root, each with its own sort order: the
 * banner strip along the bottom, the consent and debugger dialogs, and the full-screen ad above
 * them. Each view is handed the network or its banner unit and listens to it from then on. Only
 * the two plain images go back to the caller, which passes them to the ads manager.
 */
using Brevant.LocalServices;

namespace Brevant.Content;

/// <summary>Everything that the house ad network puts on the screen.</summary>
internal static class AdScreens
{
    /// <summary>Returns the two images that the ads manager switches itself.</summary>
    public static (UiImage Overlay, UiImage BannerBackdrop) Build(SceneObject root, HouseAdNetwork network)
    {
        var strip = root.AddChild("Banner").Canvas(SdkOrder.Banner).Box("Strip").Sized(0, Kit.BannerHeight).Bottom().Wide();
        var bannerBackdrop = strip.Box("Backdrop").Fill().Object.Add(new UiImage());
        BannerView.Build(strip, network.Banners);

        var dialogs = root.AddChild("Ad dialogs").Screen(SdkOrder.AdDialogs);
        ConsentScreen.Build(dialogs, network);
        MediationDebugger.Build(dialogs, network);

        var cover = root.AddChild("Full-screen ad").Canvas(SdkOrder.FullScreenAd);
        var overlay = cover.Box("Overlay").Fill().Object.Add(new UiImage { Color = Palette.Ink, BlocksPointer = true });
        FullScreenAdView.Build(cover, network);
        return (overlay, bannerBackdrop);
    }
}
