namespace Brevant.Content;

/// <summary>
/// Says once, at the start, that the save and its copy were both found damaged: a player who sees level 1 and no coins
/// would otherwise believe everything gone. It says where the old files are kept.
/// </summary>
internal static class LostSaveWindow
{
    public static void Build(SceneObject root)
    {
        var screen = root.Screen(ScreenOrder.Window);
        var layer = screen.Box("Layer").Fill(0, 0, 0, -Kit.BannerHeight);
        layer.Backdrop();
        var window = layer.Window("Save damaged", 1000, 1000, Tone.Red);
        window.Icon(Icons.Warning, 200).Top(140);
        window.Label("Your saved progress was damaged and could not be read, so the game starts afresh. The old files are kept in:", 50)
            .Wrapped().Sized(860, 300).Top(360);
        window.Caption(() => root.World.Preferences.LostSaveFolder ?? "", 40).Named("Folder").Sized(860, 60).Top(680);
        var ok = window.Button("OK", Tone.Green, fontSize: 88).Named("OK").Sized(520, 180).Bottom(70);
        layer.Object.IsActive = false;

        var isTold = false;
        ok.Clicked.Listen(ok, () => layer.Object.IsActive = false);
        root.Add(new EachFrame(() =>
        {
            if (isTold || root.World.Preferences.LostSaveFolder is null)
                return;
            isTold = true;
            layer.Object.IsActive = true;
        }));
    }
}
