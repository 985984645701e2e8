namespace Brevant.Tests;

/// <summary>The real screens over an empty floor.</summary>
internal static class MenuStage
{
    public static TestGame AtHome(int level = 1) => On(TestGame.SaveAtLevel(level));

    /// <summary>Quits, and starts again from the same save.</summary>
    public static TestGame Restarted(this TestGame game)
    {
        game.World.Quit();
        game.Dispose();
        return On(game.Storage);
    }

    public static IEnumerable<string> Texts(this Component part) =>
        part.Object.FindAllInChildren<UiText>().Select(text => text.Text);

    private static TestGame On(MemoryStorage save) => new(save, maps: [TestMaps.Flat("First"), TestMaps.Flat("Second")]);
}
