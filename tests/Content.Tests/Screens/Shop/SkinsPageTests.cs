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

    /// <summary>
    /// The padlock and the unlock sign stand together in the middle of the colours, and the super skins fill their list,
    /// whatever its shape; what they are drawn as is measured, as the renderer gets it.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 800)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_colour_lock_stands_in_the_middle_of_the_colours_and_the_super_skins_fill_their_list(int width, int height)
    {
        using var game = new TestGame();
        game.World.Graphics.ScreenSize = new(width, height);
        game.TapButton("Armory");
        game.TapButton("Skins button");
        game.Run(0.5f);

        var page = game.Home.FindInChildren<MenuShop>()!.CustomizePanel.Object;
        var cover = page.FindAllInChildren<UiRect>().Single(part => part.Object.Name == "Color lock");
        // The padlock and the sign's face, without the badge that stands out of its corner.
        var locks = Drawn(game, cover.Object.Children.Skip(1).Select(part => part.Get<UiImage>()));
        var offCentre = locks.Center.X - cover.ScreenArea.Center.X;

        var supers = page.FindAllInChildren<CustomizeButton>().GroupBy(card => card.Object.Parent).Last().ToList();
        var list = supers[0].FindInParents<UiScrollView>()!.Rect.ScreenArea;
        var cards = Drawn(game, supers.SelectMany(card => card.Object.FindAllInChildren<UiGraphic>()));
        Assert.True(MathF.Abs(offCentre) < 2 && cards.Height > 0.9f * list.Height,
            $"The lock is {offCentre:0} pixels off the middle; the super skins take {cards.Height:0} of {list.Height:0} pixels.");
    }

    /// <summary>What the graphics are drawn as, together.</summary>
    private static Rect Drawn(TestGame game, IEnumerable<UiGraphic> graphics)
    {
        var areas = graphics.SelectMany(game.World.Ui.DrawnAreas).ToList();
        Assert.NotEmpty(areas);
        return Rect.Spanning(areas.Select(area => area.Min).Aggregate(Vector2.Min), areas.Select(area => area.Max).Aggregate(Vector2.Max));
    }
}
