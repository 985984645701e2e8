/*
 * Builds the window for a won level and the one for a lost level. Both start from Dimmed, which
 * makes the canvas and its backdrop, and both pass their window to ShowTakings for the coins. Each
 * ends by adding its menu component to the root, handing it the one button made here, and returns
 * that component to the caller.
 */
namespace Brevant.Content;

/// <summary>The two ends of a level.</summary>
internal static class ResultScreens
{
    private const float Width = 1000, Height = 1180;

    public static MenuWin Win(SceneObject root, LevelTakings takings)
    {
        var screen = Dimmed(root);
        screen.Glow(ScreenArt.Rays, 2300).Tinted(Palette.Gold.Lighter(0.4f).WithAlpha(0.7f)).Moving(Motions.Spin);
        screen.Box("Confetti").Fill(0, 0, 0, -Kit.BannerHeight).Object.Add(new Confetti());
        var window = screen.Window("Victory!", Width, Height, Tone.Yellow);
        foreach (var side in new[] { -1, 1 })
            window.Icon(Icons.Star, 210).Top(270, x: side * 320).Moving(Motions.Sway);
        window.Icon(HeroHead.Happy, 440).Top(130).Moving(Motions.Bob);

        // By now the saved level is the next one.
        window.Caption(static () => Words.Of("Level {0} cleared", BVBehaviour.DATAMANAGER.GetLevel() - 1), 68).Top(570);
        ShowTakings(window, takings);
        return root.Add(new MenuWin { bNext = window.Button("Next", Tone.Green, Icons.Next, 88).Sized(620, 200).Bottom(76) });
    }

    public static MenuLose Lose(SceneObject root, LevelTakings takings)
    {
        var window = Dimmed(root).Window("Scrapped!", Width, Height, Tone.Red);
        window.Icon(HeroHead.Dazed, 400).Top(120).Moving(Motions.Sway);
        window.Label("Nothing a few bolts can't fix. Your coins are safe!", 54).Wrapped().Sized(820, 140).Top(524);
        ShowTakings(window, takings);
        return root.Add(new MenuLose { bRetry = window.Button("Retry", Tone.Green, Icons.Retry, 88).Sized(620, 200).Bottom(76) });
    }

    private static UiRect Dimmed(SceneObject root)
    {
        var screen = root.Screen(ScreenOrder.Main);
        screen.Backdrop(alpha: 0.55f);
        return screen;
    }

    /// <summary>
    /// Both windows leave the same slot for this: the well spans 690 to 870 from the top, and the
    /// button begins at 1180 - 76 - 200 = 904.
    /// </summary>
    private static void ShowTakings(UiImage window, LevelTakings takings)
    {
        var figure = window.Well(620, 180).Top(690).Price(size: 104).Named("Takings").Fill(24).Tinted(Palette.Gold);
        // CountUp calls this each frame, so the coins are read while the window is shown, not when
        // it is built.
        figure.Object.Add(new CountUp(figure, () => takings.Coins));
    }
}
