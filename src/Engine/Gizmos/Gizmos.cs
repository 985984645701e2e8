namespace Brevant.Engine;

/// <summary>Debug drawing for whatever tool listens. The game itself never does, and then a call costs nothing.</summary>
public static class Gizmos
{
    public static event Action<Gizmo>? Drawn;

    public static Color Color { get; set; } = Color.White;

    /// <summary>From the space that shapes are given in to world space.</summary>
    public static Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>Asks the behaviours on an object and below it to draw themselves, each from white and world space.</summary>
    public static void DrawSelected(SceneObject selected)
    {
        foreach (var behaviour in selected.FindAllInChildren<Behaviour>())
        {
            (Color, Matrix) = (Color.White, Matrix4x4.Identity);
            behaviour.RunDrawGizmos();
        }
    }

    public static void Line(Vector3 from, Vector3 to) => Drawn?.Invoke(new Gizmo.Line(from, to));

    public static void Ray(Vector3 origin, Vector3 vector) => Line(origin, origin + vector);

    public static void WireSphere(Vector3 center, float radius) =>
        Drawn?.Invoke(new Gizmo.Sphere(center, radius, IsSolid: false));

    public static void Sphere(Vector3 center, float radius) => Drawn?.Invoke(new Gizmo.Sphere(center, radius, IsSolid: true));

    public static void Cube(Vector3 center, Vector3 size) => Drawn?.Invoke(new Gizmo.Cube(center, size));

    public static void Frustum(float fieldOfView, float near, float far, float aspect) =>
        Drawn?.Invoke(new Gizmo.Frustum(fieldOfView, near, far, aspect));

    /// <summary>For use in the middle of a frame: in world space and its own colour, whatever is in force.</summary>
    public static void DebugLine(Vector3 from, Vector3 to, Color color) =>
        Drawn?.Invoke(new Gizmo.Line(from, to) { Color = color, Matrix = Matrix4x4.Identity });

    /// <inheritdoc cref="DebugLine"/>
    public static void DebugRay(Vector3 origin, Vector3 vector, Color color) => DebugLine(origin, origin + vector, color);
}
