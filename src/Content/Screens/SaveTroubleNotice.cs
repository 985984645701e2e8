namespace Brevant.Content;

/// <summary>
/// Over every screen, while progress cannot be saved: a read-only or full disk would otherwise lose it without a word.
/// It goes as soon as a save gets through again, and lets every tap through to what lies under it.
/// </summary>
internal static class SaveTroubleNotice
{
    public static void Build(SceneObject root)
    {
        var screen = root.Screen(ScreenOrder.Notice);
        var plate = screen.Pill(1000, 150).Named("Progress not saved").Top(214);
        plate.Icon(Icons.Warning, 112).Left(26);
        plate.Label("Progress is not being saved: the game cannot write to its folder.", 46).Wrapped().Fill(150, 36, 14, 14);
        plate.SeenWhile(() => plate.World.Preferences.CannotBeSaved);
    }
}
