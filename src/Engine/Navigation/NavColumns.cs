namespace Brevant.Engine;

/// <summary>The ground plan of a <see cref="NavGrid"/>: square columns, each holding one cell for every storey in it.</summary>
internal sealed class NavColumns
{
    private const float Size = NavGrid.CellSize;

    private readonly float _left;
    private readonly float _back;

    public NavColumns(Vector3 min, Vector3 max)
    {
        // Aligned with the world's axes, so that geometry at round numbers is captured exactly.
        (_left, _back) = (MathF.Floor(min.X) - 1, MathF.Floor(min.Z) - 1);
        (Width, Depth) = At(max.X + 1, max.Z + 1);
        FirstCell = new int[Width * Depth + 1];
    }

    public int Width { get; }
    public int Depth { get; }

    /// <summary>Row by row. A column's cells end where the next column's begin.</summary>
    public int[] FirstCell { get; }

    public (int X, int Z) At(float x, float z) => ((int)MathF.Floor((x - _left) / Size), (int)MathF.Floor((z - _back) / Size));

    public Vector2 CenterOf(int x, int z) => new(_left + (x + 0.5f) * Size, _back + (z + 0.5f) * Size);

    /// <summary>Empty outside the plan.</summary>
    public (int First, int End) CellsOf(int x, int z) =>
        (uint)x < Width && (uint)z < Depth ? (FirstCell[z * Width + x], FirstCell[z * Width + x + 1]) : default;
}
