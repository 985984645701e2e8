/*
 * Builds circles, cylinders, cones and capsules out of straight gizmo lines. Spokes gives each
 * shape two perpendicular radii, and OnArc blends such radii into points on a curve. The larger
 * shapes pass their colour on to DrawCircle for their rings, and open a colour scope of their own
 * for the lines they draw directly. A capsule whose ends coincide becomes a wire sphere instead.
 */
namespace Brevant;

// Circles, and the shapes made of them.
public static partial class GizmosExtend
{
    private const int CircleStepDegrees = 4;
    private const int CapSegments = 25;

    public static void DrawCircle(Vector3 position, Vector3 up, Color color = default, float radius = 1)
    {
        using var scope = new ColorScope(color);
        // A zero normal defines no plane, so the circle is then drawn about Vector3.Up.
        var (right, forward) = Spokes(up.IsNearZero ? Vector3.Up : up, radius);
        var last = position + right;
        // The pass at 0 degrees draws a line of no length, since last already lies there; the
        // other 90 close the ring at 360. A step that does not divide 360 would leave a gap.
        for (var degrees = 0; degrees <= 360; degrees += CircleStepDegrees)
        {
            var next = position + OnArc(right, forward, degrees);
            Gizmos.Line(last, next);
            last = next;
        }
    }

    public static void DrawCylinder(Vector3 start, Vector3 end, Color color = default, float radius = 1)
    {
        using var scope = new ColorScope(color);
        var up = (end - start).Normalized * radius;
        var (right, forward) = Spokes(up, radius);
        DrawCircle(start, up, color, radius);
        DrawCircle(end, -up, color, radius);
        DrawCircle((start + end) / 2, up, color, radius);
        DrawSides(start, end, [right, -right, forward, -forward]);
        foreach (var cap in (ReadOnlySpan<Vector3>)[start, end])
        {
            DrawAcross(cap, right);
            DrawAcross(cap, forward);
        }
    }

    /// <param name="angle">Degrees between the axis and the side.</param>
    public static void DrawCone(Vector3 position, Vector3 direction, Color color = default, float angle = 45)
    {
        using var scope = new ColorScope(color);
        // The base radius is the length times the tangent: a direction of length 2 at 45 degrees
        // gives 2, and at 0 degrees the cone shrinks to a line.
        var radius = direction.Length() * (float)Math.Tan(double.DegreesToRadians(Math.Clamp(angle, 0, 90)));
        var (right, forward) = Spokes(direction, radius);
        foreach (var spoke in (ReadOnlySpan<Vector3>)[right, -right, forward, -forward])
            Gizmos.Ray(position, direction + spoke);
        DrawCircle(position + direction, direction, color, radius);
        DrawCircle(position + direction / 2, direction, color, radius / 2);
    }

    /// <summary>The two points are the centres of the capsule's end spheres.</summary>
    public static void DrawCapsule(Vector3 point1, Vector3 point2, float radius, Color color = default)
    {
        using var scope = new ColorScope(color);
        if ((point2 - point1).IsNearZero)
        {
            Gizmos.WireSphere(point1, radius);
            return;
        }

        // Scaled to the radius because it also serves as the pole of the end caps.
        var up = (point2 - point1).Normalized * radius;
        var (right, forward) = Spokes(up, radius);
        ReadOnlySpan<Vector3> spokes = [right, -right, forward, -forward];
        DrawCircle(point1, up, color, radius);
        DrawCircle(point2, -up, color, radius);
        DrawSides(point1, point2, spokes);
        for (var segment = 1; segment <= CapSegments; segment++)
        {
            DrawCapSegment(point1, -up, spokes, segment);
            DrawCapSegment(point2, up, spokes, segment);
        }
    }

    private static void DrawSides(Vector3 start, Vector3 end, ReadOnlySpan<Vector3> spokes)
    {
        foreach (var spoke in spokes)
            Gizmos.Line(start + spoke, end + spoke);
    }

    private static void DrawCapSegment(Vector3 center, Vector3 pole, ReadOnlySpan<Vector3> spokes, int segment)
    {
        // 25 steps of 3.6 degrees make the quarter turn from rim to pole; the last one spans 86.4
        // to 90.
        const float step = 90f / CapSegments;
        foreach (var spoke in spokes)
            Gizmos.Line(center + OnArc(spoke, pole, segment * step), center + OnArc(spoke, pole, (segment - 1) * step));
    }

    /// <summary>Two radii at right angles to the axis and to each other.</summary>
    private static (Vector3 Right, Vector3 Forward) Spokes(Vector3 axis, float radius)
    {
        var forward = axis.AnyPerpendicular;
        return (Vector3.Cross(axis.Normalized, forward) * radius, forward * radius);
    }

    /// <summary>
    /// Gives from at 0 degrees and quarterTurnOn at 90. The path is circular only if the two are
    /// perpendicular and equally long.
    /// </summary>
    private static Vector3 OnArc(Vector3 from, Vector3 quarterTurnOn, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return from * cos + quarterTurnOn * sin;
    }
}
