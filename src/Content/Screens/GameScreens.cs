namespace Brevant.Content;

/// <summary>The game's screens. All start hidden; the level flow shows the one that its state calls for.</summary>
public sealed record GameScreens(MenuHome Home, MenuGame Game, MenuWin Win, MenuLose Lose, MenuChips Chips)
{
    /// <summary>Also adds the loading screen. Add the game and the wallet to the scene first, so that they wake first.</summary>
    public static GameScreens Build(Scene scene)
    {
        var root = scene.Add("Screens");
        var takings = root.Add(new LevelTakings());
        root.Add(new ClickSounds());
        LoadingCover.Build(root.AddChild("Loading"));
        SaveTroubleNotice.Build(root.AddChild("Save trouble"));
        LostSaveWindow.Build(root.AddChild("Save lost"));
        return new(
            HomeScreen.Build(Hidden("Home")),
            HudScreen.Build(Hidden("In game")),
            ResultScreens.Win(Hidden("Win"), takings),
            ResultScreens.Lose(Hidden("Lose"), takings),
            ChipsScreen.Build(Hidden("Chips")));

        SceneObject Hidden(string name)
        {
            var screen = root.AddChild(name);
            screen.IsActive = false;
            return screen;
        }
    }
}
