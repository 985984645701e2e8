using System.Runtime.CompilerServices;

namespace Brevant.Engine;

/// <summary>A square of walkable floor. Its flat vectors hold world X and Z.</summary>
internal struct NavCell
{
    public Vector2 Center;
    public float Height;
    public Vector2 Slope;

    /// <summary>The cell that a step through each side leads to, or <see cref="NavGrid.None"/>.</summary>
    public Sides Links;

    /// <summary>The centre of the nearest square that cannot be stepped into: a wall or a drop.</summary>
    public Vector2 Wall;

    /// <summary>From the centre to that square, up to <see cref="NavGrid.MaxClearance"/>.</summary>
    public float Clearance;

    /// <summary>Cells share a number when one can walk between them.</summary>
    public int Island;

    public readonly float HeightAt(Vector2 point) => Height + Slope.X * (point.X - Center.X) + Slope.Y * (point.Y - Center.Y);

    [InlineArray(Count)]
    public struct Sides
    {
        public const int Count = 4;

        public static readonly (int X, int Z)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

        private int _first;
    }
}
