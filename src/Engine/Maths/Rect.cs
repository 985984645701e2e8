namespace Brevant.Engine;

/// <summary>An upright rectangle; <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Spanning(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>The part that lies in both; of no size if there is none.</summary>
    public Rect Overlap(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Spanning(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The largest rectangle of that shape that fits in the middle of this one.</summary>
    public Rect Fitting(Vector2 shape)
    {
        var half = shape * MathF.Min(Width / shape.X, Height / shape.Y) / 2;
        return Spanning(Center - half, Center + half);
    }

    /// <summary>The upright box round the transformed corners.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var half = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height) / 2;
        return Spanning(center - half, center + half);
    }
}
