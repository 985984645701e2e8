namespace Brevant;

/// <summary>Makes the grid beside it fill its rectangle, by sizing either the cells or the gaps between them.</summary>
public sealed class AdjustGridLayoutCellSize : Behaviour
{
    public enum Axis { X, Y, Both }

    public enum RatioMode { Free, Fixed }

    public enum Expand { cell, space }

    public Axis expand;

    /// <summary>Whether the other dimension follows the fitted one, by <see cref="cellRatio"/>.</summary>
    public RatioMode ratioMode;

    public float cellRatio = 1;
    public Expand type;

    private UiGrid? grid;

    public void UpdateCellSize()
    {
        if (grid is null || grid.ConstraintCount == 0)
            return;
        if (expand != Axis.Both)
        {
            grid.CellSize = FittedAlongOneAxis(grid.CellSize, CellFor(grid, new(grid.ConstraintCount)));
            return;
        }

        var (count, lines) = (grid.ConstraintCount, MathF.Ceiling(Object.Children.Count / (float)grid.ConstraintCount));
        if (lines == 0)
            return;
        var cell = CellFor(grid, grid.Constraint == GridConstraint.FixedRowCount ? new(lines, count) : new(count, lines));
        grid.CellSize = new(MathF.Min(cell.X, cell.Y));
    }

    /// <summary>Counts a gap before the first cell and one after the last. No gap grows past half a cell.</summary>
    public void UpdateCellSpace()
    {
        if (grid is null || grid.ConstraintCount + 1 == 0)
            return;
        var spare = RoomIn(grid) - grid.CellSize * grid.ConstraintCount;
        var gap = Vector2.Clamp(spare / (grid.ConstraintCount + 1), Vector2.Zero, grid.CellSize / 2);
        grid.Spacing = expand == Axis.Both ? gap * cellRatio : FittedAlongOneAxis(grid.Spacing, gap);
    }

    protected override void OnCreate()
    {
        grid = Find<UiGrid>();
        grid?.Rect.Resized.Listen(this, Fit);
    }

    protected override void OnFirstFrame() => Fit();

    private static Vector2 RoomIn(UiGrid grid) => grid.Rect.Area.Size - grid.Padding.Total;

    private static Vector2 CellFor(UiGrid grid, Vector2 cells) => (RoomIn(grid) - grid.Spacing * (cells - Vector2.One)) / cells;

    private Vector2 FittedAlongOneAxis(Vector2 current, Vector2 fitted)
    {
        var along = expand == Axis.X ? 0 : 1;
        return (ratioMode == RatioMode.Fixed ? new(fitted[along] * cellRatio) : current).WithElement(along, fitted[along]);
    }

    private void Fit()
    {
        if (type == Expand.cell)
            UpdateCellSize();
        else if (type == Expand.space)
            UpdateCellSpace();
    }
}
