namespace Brevant.Content;

/// <summary>
/// Over every screen, while progress cannot be saved: a read-only or full disk, or a second copy of the game on the same
/// folder, would otherwise lose it without a word. It goes as soon as a save gets through again, and lets every tap through
/// to what lies under it.
/// </summary>
internal static class SaveTroubleNotice
{
    /// <summary>The plate's bottom on most screens: above the home screen's offer and below its logo, in any window.</summary>
    private const float OverTheFeet = 720;

    /// <summary>A result's window, and the free coins window, leave at least this much under them.</summary>
    private const float UnderTheWindow = 60;

    /// <summary>In play the hero stands where the plate is on the menus, so it goes up, clear of the buttons in the top corners.</summary>
    private const float UnderTheTopRow = ScreenParts.BelowTopRow + ScreenParts.TopCornerButtonsOverhang;

    public static void Build(SceneObject root)
    {
        var screen = root.Screen(ScreenOrder.Notice);
        var plate = screen.Pill(1100, 170).Named("Progress not saved").Bottom(OverTheFeet);
        plate.Icon(Icons.Warning, 112).Left(26);
        var words = plate.Text("", 46).Wrapped().Fill(150, 36, 14, 14);
        plate.SeenWhile(() => plate.World.Preferences.CannotBeSaved);
        plate.Object.Add(new EachFrame(() =>
        {
            // The trouble may change while the plate is up, from a full disk to another copy on the folder.
            words.Text = Words.Of(Warning(plate.World.Preferences.Trouble));
            if (BVBehaviour.GAME?.state == Game.States.Playing)
                plate.Top(UnderTheTopRow);
            else
                plate.Bottom(IsResultShown() || IsFreeCoinsShown() ? UnderTheWindow : OverTheFeet);
        }));
    }

    /// <summary>What failed, in the player's words.</summary>
    private static string Warning(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.HeldByAnother => "Progress is not being saved: another copy of the game is using its folder.",
        SaveTrouble.CannotRead => "Progress is not being saved: the game is not allowed to read its folder.",
        _ => "Progress is not being saved: the game cannot write to its folder.",
    };

    private static bool IsFreeCoinsShown() => BVBehaviour.GAME?.menuHome.menuFreeCoins.Object.IsLive == true;

    private static bool IsResultShown() =>
        BVBehaviour.GAME is { } game && game.state is Game.States.Win or Game.States.Lose;
}
