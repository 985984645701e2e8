/*
 * Checks how a fitter sizes the cells or gaps of a grid, and how a radial layout places its
 * children. FittedGrid builds a 1000 by 600 grid, adds the fitter and runs a frame, and the tests
 * compare the resulting sizes with worked figures.
 */
using static Brevant.AdjustGridLayoutCellSize;

namespace Brevant.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Padding leaves 960 by 560. Three columns with two gaps of 30 give (960 - 60) / 3 = 300, and
    /// the ratio makes the height 450. With both axes, ten children in four columns need three
    /// rows, and the smaller of 217.5 and 180 becomes a square.
    /// </summary>
    [Theory]
    [InlineData(Axis.X, RatioMode.Fixed, 3, 0, 300, 450)]
    [InlineData(Axis.X, RatioMode.Free, 3, 0, 300, 80)]
    [InlineData(Axis.Y, RatioMode.Fixed, 2, 0, 412.5f, 275)]
    [InlineData(Axis.Both, RatioMode.Fixed, 4, 10, 180, 180)]
    [InlineData(Axis.Both, RatioMode.Free, 4, 10, 132.5f, 132.5f, GridConstraint.FixedRowCount)]
    [InlineData(Axis.Both, RatioMode.Free, 4, 0, 100, 80)]
    [InlineData(Axis.X, RatioMode.Fixed, 0, 5, 100, 80)]
    public void Cells_fill_the_grid_unless_there_is_nothing_to_divide_by(Axis axis, RatioMode ratio, int count, int children,
        float width, float height, GridConstraint constraint = GridConstraint.FixedColumnCount)
    {
        var grid = FittedGrid(new() { expand = axis, ratioMode = ratio, cellRatio = 1.5f }, count, children, constraint);

        Assert.Equal((new Vector2(width, height), new Vector2(30, 10)), (grid.CellSize, grid.Spacing));
    }

    /// <summary>
    /// Seven cells of 100 leave 260 of 960, shared by 7 + 1 gaps: 32.5. Two cells leave far more,
    /// so half a cell caps the gap at 50 and the ratio makes 75 of it. A count of -1 would divide
    /// by zero, so the spacing stays.
    /// </summary>
    [Theory]
    [InlineData(Axis.X, RatioMode.Free, 7, 32.5f, 10)]
    [InlineData(Axis.X, RatioMode.Fixed, 2, 50, 75)]
    [InlineData(Axis.X, RatioMode.Free, 10, 0, 10)]
    [InlineData(Axis.Y, RatioMode.Free, 4, 30, 40)]
    [InlineData(Axis.Both, RatioMode.Free, 7, 48.75f, 0)]
    [InlineData(Axis.Both, RatioMode.Free, -1, 30, 10)]
    public void Gaps_fill_the_grid_between_nothing_and_half_a_cell(Axis axis, RatioMode ratio, int count, float x, float y)
    {
        var grid = FittedGrid(new() { expand = axis, ratioMode = ratio, cellRatio = 1.5f, type = Expand.space }, count);

        Assert.Equal((new Vector2(100, 80), new Vector2(x, y)), (grid.CellSize, grid.Spacing));
    }

    /// <summary>
    /// 700 less 40 of padding and two gaps of 30 leaves 600 for three columns.
    /// </summary>
    [Fact]
    public void A_resized_grid_is_fitted_again() => Assert.Equal(200, FittedGrid(new(), 3).Sized(700, 600).CellSize.X);

    [Theory]
    [InlineData(3, 0, "100,0 0,100 -100,0")]
    [InlineData(1, 90, "0,100")]
    public void An_arc_spreads_its_children_hidden_ones_too(int children, float start, string places)
    {
        var arc = _test.Add().Part(400, 400);
        arc.Object.Add(new RadialLayout { fDistance = 100, MinAngle = 20, MaxAngle = 200, StartAngle = start });
        var rects = Enumerable.Range(0, children).Select(_ => arc.Box().TopLeft(7, 9)).ToList();
        rects[0].Hidden();

        _test.RunFrames();

        // The step is (200 - 20) / (3 - 1) = 90 degrees, counted from StartAngle. The cast to int
        // keeps a rounded negative zero from printing as "-0".
        Assert.Equal(places, string.Join(' ',
            from rect in rects let at = Vector2.Round(rect.ScreenArea.Center) select $"{(int)at.X},{(int)at.Y}"));
    }

    private UiGrid FittedGrid(
        AdjustGridLayoutCellSize fitter, int count, int children = 0, GridConstraint constraint = GridConstraint.FixedColumnCount)
    {
        var grid = _test.Add().Part(1000, 600).Object.Add(new UiGrid
        {
            CellSize = new(100, 80),
            Spacing = new(30, 10),
            Padding = new(20),
            Constraint = constraint,
            ConstraintCount = count,
        });
        // Hidden children still count towards the rows or columns to be fitted.
        for (var i = 0; i < children; i++)
            grid.Box().Hidden();
        grid.Object.Add(fitter);
        _test.RunFrames();
        return grid;
    }
}
