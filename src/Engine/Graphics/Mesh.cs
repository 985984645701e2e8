namespace Brevant.Engine;

/// <param name="Color">Multiplies the material's colour, so that one mesh can be painted in many.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0);

/// <summary>Triangles that never change. For each triangle a, b, c the cross product (b - a) x (c - a) points outwards.</summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Around(vertices);

    private static Bounds Around(MeshVertex[] points)
    {
        if (points.Length == 0)
            return default;
        var (min, max) = (points[0].Position, points[0].Position);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point.Position), Vector3.Max(max, point.Position));
        return Bounds.Spanning(min, max);
    }
}
