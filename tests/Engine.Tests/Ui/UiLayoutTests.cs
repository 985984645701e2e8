/*
 * Checks where rectangles land on the screen once canvases, anchors, columns, rows and grids have
 * placed them. The cases build a small tree on a UiStage, whose root canvas counts one unit as one
 * pixel of a 1000 by 1000 screen, and compare through AssertArea, with areas measured from the
 * bottom left corner. Plain sizes and offsets can be read back at once, but the cases with a
 * layout, a new screen size or an activation run a frame before they check.
 */
using static Brevant.Engine.Tests.UiStage;

namespace Brevant.Engine.Tests;

public sealed class UiLayoutTests : IDisposable
{
    private readonly UiStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The rows fit a reference of 1248 by 2688 units: 624 / 1248 is 0.5 and 672 / 2688 is 0.25, so
    /// without a match the smaller ratio wins. With one, the ratios blend by powers: at 2496 by
    /// 1344 they are 2 and 0.5, and a match of 0.5 gives 1, where a plain average would give 1.25.
    /// </summary>
    [Theory]
    [InlineData(624, 2688, null, 0.5f)]
    [InlineData(4000, 672, null, 0.25f)]
    [InlineData(2496, 1344, 0f, 2)]
    [InlineData(2496, 1344, 1f, 0.5f)]
    [InlineData(2496, 1344, 0.5f, 1)]
    public void A_canvas_scales_with_the_screen_even_under_another(int width, int height, float? match, float scale)
    {
        // The outer canvas has a match of its own, which must not leak into the scale of the inner
        // one.
        var outer = _stage.Add().Add(new UiCanvas { Match = 0.3f });
        var canvas = outer.Object.AddChild("Inner").Add(new UiCanvas());
        var corner = UiRect.Of(canvas.Object.AddChild("Corner")).Pin(Vector2.One, new(100));
        if (match is { } weight)
            canvas.Match = weight;

        _stage.World.Graphics.ScreenSize = new(width, height);
        _stage.RunFrames();

        AssertArea(new(width - 100 * scale, height - 100 * scale, 100 * scale, 100 * scale), corner);
    }

    [Fact]
    public void A_stretched_rectangle_follows_its_parent_and_moves_one_corner_at_a_time()
    {
        var parent = _stage.Box(100, 100, 400, 200);
        var child = UiRect.Of(parent.Object.AddChild("Child")).Span(Vector2.Zero, Vector2.One, new(10), new(-20));
        var resizes = 0;
        child.Resized.Listen(child, () => resizes++);

        parent.Size = new(600, 300);
        parent.AnchoredPosition = new(200, 100);
        // Insets of 10 and 20 take 30 off each side of the parent's 600 by 300, which leaves 570
        // by 270.
        AssertArea(new(210, 110, 570, 270), child);
        // Both size and position changed, yet only the change of size counts as a resize.
        Assert.Equal(1, resizes);

        // Moves the left edge 40 to the right, so the width drops from 570 to 530 and the right
        // edge stays at 780.
        child.OffsetMin = new(50, 10);
        AssertArea(new(250, 110, 530, 270), child);
    }

    [Fact]
    public void An_object_moved_in_pixels_stays_there_and_keeps_to_its_anchor_through_a_resize()
    {
        var knob = UiRect.Of(_stage.Root.AddChild("Knob")).Pin(new(1, 0), new(10));
        knob.Object.IsActive = false;

        // Set while the knob is inactive, so the pixel position has to survive activation and be
        // turned into an offset from the right edge: 900 - 1000 = -100.
        knob.Object.Position = new(900, 50, 0);
        knob.Object.IsActive = true;
        _stage.RunFrames();
        Assert.Equal(new(-100, 50), knob.AnchoredPosition);

        _stage.World.Graphics.ScreenSize = new(500);
        _stage.RunFrames();
        Assert.Equal(new(400, 50, 0), knob.Position);
    }

    /// <summary>
    /// Heights add up from the inside: the inner column is 30 + 40 = 70, the outer one 5 + 70 + 10
    /// + 50 + 5 = 140. Stretching makes the inner column 200 wide, and it centres its 100 wide
    /// boxes, hence the left edge at 55.
    /// </summary>
    [Fact]
    public void Nested_columns_fit_their_content_and_close_up_within_the_frame()
    {
        var outer = new UiColumn { FitsContent = true, Spacing = 10, Padding = new(5), StretchesAcross = true };
        _stage.Put(outer, 0, 0, 210, 0);
        var inner = _stage.Put(new UiColumn { FitsContent = true }, 0, 0, 0, 0, outer.Object);
        var first = _stage.Box(0, 0, 100, 30, inner.Object);
        var second = _stage.Box(0, 0, 100, 40, inner.Object);
        var last = _stage.Box(0, 0, 1, 50, outer.Object);

        _stage.RunFrames();
        AssertArea(new(55, 105, 100, 30), first);
        AssertArea(new(5, 5, 200, 50), last);

        first.Object.MoveToLast();
        _stage.RunFrames();
        AssertArea(new(55, 95, 100, 40), second);

        // A destroyed or inactive child gives up its spacing as well as its height, which leaves 5
        // + 30 + 5 = 40.
        second.Object.Destroy();
        last.Object.IsActive = false;
        _stage.RunFrames();
        AssertArea(new(0, 0, 210, 40), outer.Rect);
    }

    /// <summary>
    /// Packed centres the 10 + 10 + 10 wide group, so it starts at 135 and the second box at 155.
    /// Shared gives each box (300 - 10) / 2 = 145, which also starts the second at 155, so only the
    /// width tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(Distribution.Packed, 155, 10)]
    [InlineData(Distribution.Shared, 155, 145)]
    public void A_row_distributes_its_width(Distribution distribution, float secondLeft, float secondWidth)
    {
        var row = _stage.Put(new UiRow { Distribution = distribution, Spacing = 10 }, 0, 0, 300, 50);
        _stage.Box(0, 0, 10, 10, row.Object);
        var second = _stage.Box(0, 0, 10, 10, row.Object);

        _stage.RunFrames();

        AssertArea(new(secondLeft, 20, secondWidth, 10), second);
    }

    [Fact]
    public void A_row_that_matches_its_texts_draws_the_same_part_of_each_card_at_the_size_of_the_longest()
    {
        var row = _stage.Put(new UiRow { Spacing = 10, MatchesTextSizes = true }, 0, 0, 500, 200);
        // ToList builds the cards once; a lazy query would add new ones to the row at each
        // enumeration.
        var cards = new[] { "ab", "abcdefgh", "abcd" }.Select(name =>
        {
            var card = _stage.Box(0, 0, 100, 200, row.Object);
            return (Name: Words(name, card), Line: Words("a", card), Card: card);
        }).ToList();
        _stage.RunFrames();

        // Eight letters of half an em need 4 em, so 100 pixels allow a size of at most 25. The
        // one-letter lines keep 50, because texts are matched with their counterparts in the other
        // cards and not with their neighbours.
        var longest = cards[1].Name.FittedSize;
        Assert.InRange(longest, 0.9f * 25, 25);
        Assert.All(cards, card => Assert.Equal((longest, 50f), (card.Name.FittedSize, card.Line.FittedSize)));
        Assert.All(cards, card => Assert.False(card.Name.Overflows));

        // A card that is not shown has no say.
        cards[1].Card.Object.IsActive = false;
        _stage.RunFrames();
        Assert.Equal([50f, 50f], [cards[0].Name.FittedSize, cards[2].Name.FittedSize]);

        UiText Words(string text, UiRect card) => _stage.Put(new UiText { Text = text, Font = new BlockFont(), FontSize = 50 }, 0, 0, 100, 60, card.Object);
    }

    /// <summary>
    /// Three 100 wide cells with gaps and padding fill 340, so the flexible grid has two rows and
    /// is 130 high. The fixed counts work out as 2: two columns need three rows and 190, while two
    /// rows keep the height of 550 and put the fifth cell at 540 - 50 - 10 - 50 = 430.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 120, 10, 340, 130)]
    [InlineData(GridConstraint.FixedColumnCount, 10, 10, 340, 190)]
    [InlineData(GridConstraint.FixedRowCount, 120, 430, 340, 550)]
    public void A_grid_fills_its_cells_in_reading_order(GridConstraint constraint, float x, float y, float width, float height)
    {
        var grid = _stage.Put(new UiGrid { Constraint = constraint, FitsContent = true, Alignment = new(0, 1) }, 0, 0, 340, 550);
        var cells = Enumerable.Range(0, 5).Select(_ => _stage.Box(0, 0, 1, 1, grid.Object)).ToList();
        (grid.CellSize, grid.Spacing, grid.Padding) = (new(100, 50), new(10), new(10));

        _stage.RunFrames();

        AssertArea(new(x, y, 100, 50), cells[4]);
        Assert.Equal(new(width, height), grid.Rect.Size);
    }
}
