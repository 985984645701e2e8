/*
 * Draws points, rays, arrows, spheres, planes and camera frustums. The drawing methods open a
 * ColorScope, directly or through the method they hand over to, and it is disposed when the call
 * ends. The frustum and the plane also set the shared Gizmos.Matrix, draw in local coordinates,
 * and leave the matrix at identity, whatever it held before.
 */
namespace Brevant;

/// <summary>Debug shapes built from the engine's gizmos. Each draws in its colour, or by default in the one in force.</summary>
public static partial class GizmosExtend
{
    public static void DrawPoint(Vector3 position, Color color = default, float scale = 1)
    {
        using var scope = new ColorScope(color);
        // An arm reaches from the centre to one side, so half the scale makes each line as long as
        // the whole scale.
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Up, Vector3.Right, Vector3.Forward])
            DrawAcross(position, axis * (scale / 2));
    }

    public static void DrawRay(Vector3 position, Vector3 direction, Color color = default)
    {
        using var scope = new ColorScope(color);
        Gizmos.Ray(position, direction);
    }

    public static void DrawLine(Vector3 from, Vector3 to, Color color = default)
    {
        using var scope = new ColorScope(color);
        Gizmos.Line(from, to);
    }

    public static void DrawDirection(Vector3 position, Vector3 direction, float distance, Color color = default) =>
        DrawRay(position, direction * distance, color);

    public static void DrawDirection(SceneObject self, Color color = default) =>
        DrawDirection(self.Position, Vector3.Forward, self.LocalScale.X, color);

    /// <param name="headLength">As a share of the arrow's length.</param>
    public static void DrawArrow(
        Vector3 position, Vector3 direction, Color color = default, float angle = 15, float headLength = 0.3f)
    {
        if (direction.IsNearZero)
            return;
        // The cone has its apex at the tip and opens backwards: with a length of 10 and a
        // headLength of 0.3 it reaches back 3. An angle of 0 leaves a bare line, and a negative
        // one counts as positive.
        if (angle != 0)
            DrawCone(position + direction, -direction * Math.Clamp(headLength, 0, 1), color, MathF.Abs(angle));
        DrawRay(position, direction, color);
    }

    public static void DrawSphere(Vector3 position, float radius, Color color = default)
    {
        using var scope = new ColorScope(color);
        Gizmos.Sphere(position, radius);
    }

    public static void DrawSphere(SceneObject self, Color color = default) => DrawSphere(self.Position, self.LocalScale.X, color);

    public static void DrawFrustum(Camera camera, Color color = default)
    {
        using var scope = new ColorScope(color);
        Gizmos.Matrix = Pose(camera.Position, camera.Rotation);
        Gizmos.Frustum(camera.FieldOfView, camera.NearPlane, camera.FarPlane, camera.Aspect);
        Gizmos.Matrix = Matrix4x4.Identity;
    }

    public static void DrawPlane(Vector3 start, Vector3 end, Vector3 upward, float height, Color color = default)
    {
        var width = Vector3.Distance(start, end);
        // So short a span gives Looking no usable direction. Returning here also leaves colour and
        // matrix untouched.
        if (width < 1e-6f)
            return;
        using var scope = new ColorScope(color);
        Gizmos.Matrix = Pose(start, Quaternion.Looking(end - start, upward) * Quaternion.Euler(-90, 0, 0));
        // Centred half its width and height from the pose's origin, so that one corner lies on
        // start.
        Gizmos.Cube(new(width / 2, height / 2, 0), new(width, height, float.Epsilon));
        Gizmos.Matrix = Matrix4x4.Identity;
    }

    public static void DrawPlane(SceneObject self, float width, float height, Color color = default) =>
        DrawPlane(self.Position, self.Position + self.Forward * width, self.Up, height, color);

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        rotation.Rotate(point - pivot) + pivot;

    private static void DrawAcross(Vector3 center, Vector3 arm) => Gizmos.Line(center + arm, center - arm);

    /// <summary>
    /// Rotates first and then moves; the other order would swing the position around the world's
    /// origin too.
    /// </summary>
    private static Matrix4x4 Pose(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
}
