/*
 * Setters go through Change, which queues a layout when a value differs, and Arrange then does the
 * placing. It settles the number of columns, measures the block of cells, resizes the grid if
 * asked, and fills the cells row by row from the top left.
 */
namespace Brevant.Engine;

public enum GridConstraint
{
    /// <summary>As many columns as the width holds.</summary>
    Flexible,
    FixedColumnCount,
    /// <summary>
    /// An upper limit: 5 cells in 4 rows need 2 columns, which fill only 3 rows.
    /// </summary>
    FixedRowCount,
}

/// <summary>Puts its children in equal cells, in reading order.</summary>
public sealed class UiGrid : UiLayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }
    public GridConstraint Constraint { get; set => Change(ref field, value); }
    public int ConstraintCount { get; set => Change(ref field, value); } = 2;

    /// <summary>Makes the grid as tall as its cells need; with a fixed row count, as wide.</summary>
    public bool FitsContent { get; set => Change(ref field, value); }

    protected override void Arrange(IReadOnlyList<UiRect> members)
    {
        var pitch = CellSize + Spacing;
        // Flexible adds one spacing because n cells have n - 1 gaps: a width of 320 with cells of
        // 100 and gaps of 10 gives 330 / 110 = 3.
        var columns = Math.Max(1, Constraint switch
        {
            GridConstraint.FixedColumnCount => ConstraintCount,
            GridConstraint.FixedRowCount => LinesOf(members.Count, Math.Max(ConstraintCount, 1)),
            _ => (int)((Padding.Inside(Rect.Area).Width + Spacing.X + 0.01f) / pitch.X),
        });
        // Without members the trailing gap would make the height negative, hence the floor of
        // zero.
        var block = Vector2.Max(new Vector2(columns, LinesOf(members.Count, columns)) * pitch - Spacing, Vector2.Zero);
        if (FitsContent)
        {
            var axis = Constraint == GridConstraint.FixedRowCount ? 0 : 1;
            Rect.Size = Rect.Size.WithElement(axis, block[axis] + Padding.Total[axis]);
        }

        // Read after the resize above, so that the alignment uses the new size.
        var room = Padding.Inside(Rect.Area);
        // The bottom left corner of the top left cell; later rows step down from it.
        var first = room.Min + (room.Size - block) * Alignment + new Vector2(0, block.Y - CellSize.Y);
        for (var i = 0; i < members.Count; i++)
            members[i].Occupy(new(first.X + i % columns * pitch.X, first.Y - i / columns * pitch.Y, CellSize.X, CellSize.Y));
    }

    private static int LinesOf(int cells, int cellsPerLine) => (int)MathF.Ceiling(cells / (float)cellsPerLine);
}
