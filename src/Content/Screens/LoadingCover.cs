/*
 * Stacks the sky, rays, logo, gear and words on the loading canvas, then adds the LoadingScreen
 * component to the root.
 */
namespace Brevant.Content;

internal static class LoadingCover
{
    public static void Build(SceneObject root)
    {
        var screen = root.Screen(ScreenOrder.Loading);
        // The negative margin carries the sky below the screen's lower edge.
        screen.Stretched(ScreenArt.Sky).Fill(0, 0, 0, -Kit.BannerHeight).BlocksPointer = true;
        screen.Glow(ScreenArt.Rays, 1700).Centered(y: 160).Tinted(Color.White.WithAlpha(0.2f)).Moving(Motions.Spin);
        screen.Icon(Logo.Sprite).Sized(1040, 520).Centered(y: 160);
        screen.Icon(Icons.Gear, 150).Centered(y: -330).Moving(Motions.Whirl);
        screen.Label("Loading", 68).Centered(y: -470);
        root.Add(new LoadingScreen());
    }
}
