namespace Brevant.Content.Tests;

public class SkinsPageTests
{
    /// <summary>A wide window lays each grid out on one line, which leaves the super skins the room; a tall one stacks them.</summary>
    [Theory]
    [InlineData(540, 960, 4, 2)]
    [InlineData(800, 800, 4, 2)]
    [InlineData(1280, 720, 8, 4)]
    [InlineData(1920, 1080, 8, 4)]
    public void The_skin_grids_have_as_many_columns_as_the_window_s_shape_allows(
        int width, int height, int colorColumns, int superColumns)
    {
        using var game = new TestGame();
        game.World.Graphics.ScreenSize = new(width, height);
        game.TapButton("Armory");
        game.TapButton("Skins button");
        game.Run(0.5f);

        var grids = game.Home.FindInChildren<MenuShop>()!.CustomizePanel.Object.FindAllInChildren<CustomizeButton>()
            .GroupBy(card => card.Object.Parent)
            .Select(grid => grid.Select(card => MathF.Round(card.Get<UiRect>().ScreenArea.Center.X)).Distinct().Count());
        Assert.Equal([colorColumns, superColumns], grids);
    }
}
