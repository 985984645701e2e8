namespace Brevant.Content;

internal static class FreeCoinsWindow
{
    public const string Name = "Free coins";

    /// <summary>A heap, from the back to the front.</summary>
    private static readonly Vector2[] Heap = [new(0, 96), new(-92, 20), new(92, 20), new(-180, -66), new(180, -66), new(0, -66)];

    public static MenuFreeCoins Build(SceneObject root)
    {
        root.IsActive = false;
        var screen = root.Screen(ScreenOrder.SmallWindow);
        screen.Backdrop();
        screen.CoinCounter();
        var window = screen.Window("Free coins", 1000, 1180, Tone.Purple);

        var heap = window.Box("Heap").Sized(640, 460).Top(130);
        heap.Glow(ScreenArt.Rays, 720).Tinted(Palette.Gold.WithAlpha(0.55f)).Moving(Motions.Spin);
        foreach (var spot in Heap)
            heap.Icon(Icons.Coin, 210).Centered(spot.X, spot.Y);
        // Clear of the ad badge that stands up from the button's corner, however long the words are.
        window.Text($"+{MenuFreeCoins.CoinsPerAd}", 140).Tinted(Palette.Gold).Top(536);
        window.Label("Watch a short ad and fill your pockets.", 54).Wrapped().Sized(820, 130).Top(704);

        var watch = window.Button("Watch", Tone.Purple, fontSize: 88).Sized(620, 200).Bottom(76);
        watch.AdBadge();
        return root.Add(new MenuFreeCoins { bBack = window.CloseButton(), bRwdCoin = watch });
    }
}
