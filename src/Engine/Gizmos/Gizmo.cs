namespace Brevant.Engine;

/// <summary>One shape drawn through <see cref="Gizmos"/>, with the colour and matrix that were in force.</summary>
public abstract record Gizmo
{
    public Color Color { get; init; } = Gizmos.Color;
    public Matrix4x4 Matrix { get; init; } = Gizmos.Matrix;

    public sealed record Line(Vector3 From, Vector3 To) : Gizmo;

    public sealed record Sphere(Vector3 Center, float Radius, bool IsSolid) : Gizmo;

    public sealed record Cube(Vector3 Center, Vector3 Size) : Gizmo;

    /// <summary>Looks along +Z from the matrix's origin.</summary>
    public sealed record Frustum(float FieldOfView, float Near, float Far, float Aspect) : Gizmo;
}
