namespace Brevant.Engine;

/// <summary>
/// Distances and sweeps between shapes. Spheres and capsules are worked out exactly, since a normal that is a little off
/// shows as a walker that creeps or trips; the rest goes to <see cref="ConvexSolver"/>.
/// </summary>
internal static class Shapes
{
    private const float Touching = 1e-4f;
    private const float NoMotion = 1e-5f;
    private const int MostAdvances = 32;
    private const int Halvings = 14;

    public static Gap GapBetween(in Shape a, in Shape b)
    {
        if (a.HasPointCore)
            return b.GapTo(a.Center).Less(a.Radius);
        if (b.HasPointCore)
            return a.GapTo(b.Center).Less(b.Radius).Reversed;
        if (!a.HasBoxCore)
            return CapsuleGap(a, b);
        return b.HasBoxCore ? ConvexSolver.GapBetween(a, b) : CapsuleGap(b, a).Reversed;
    }

    /// <summary>Moves a shape straight on until it meets another. One that overlaps may leave, but not go deeper.</summary>
    /// <param name="graze">A path that dips no deeper than this is a miss, which lets a body glide over a seam.</param>
    public static bool Sweep(
        in Shape mover, Vector3 direction, float reach, in Shape obstacle, float graze, out float travelled, out Gap gap)
    {
        travelled = 0;
        for (var advances = 0; ; advances++)
        {
            // The whole obstacle lies behind the plane through its nearest point, so it is safe to advance to that plane.
            gap = GapBetween(mover.MovedBy(direction * travelled), obstacle);
            var closing = -Vector3.Dot(gap.Normal, direction);
            if (!(closing * (reach - travelled) > MathF.Max(gap.Distance + graze, NoMotion)))
                return false;
            if (gap.Distance <= Touching || advances == MostAdvances)
                return true;
            travelled += gap.Distance / closing;
        }
    }

    private static Gap CapsuleGap(in Shape capsule, in Shape other)
    {
        var halfAxis = capsule.HalfAxis;
        var gap = other.GapTo(capsule.Center + halfAxis * NearestAlong(capsule.Center, halfAxis, other));
        var pierces = other.HasBoxCore && gap.Distance <= Touching;
        return pierces ? ConvexSolver.GapBetween(capsule, other) : gap.Less(capsule.Radius);
    }

    /// <summary>Where a line comes nearest to a shape's core, from -1 at one end to 1 at the other.</summary>
    private static float NearestAlong(Vector3 center, Vector3 halfAxis, in Shape other)
    {
        var (middle, axis, core) = (other.ToLocal(center), other.Rotation.Inverted.Rotate(halfAxis), other.HalfCore);
        var slopeAtMiddle = Slope(0);
        if (slopeAtMiddle == 0)
            return 0;

        // The distance along a line has a single dip, and it lies on the side to which the middle slopes down.
        var (near, far) = (0f, slopeAtMiddle > 0 ? -1f : 1f);
        if (Slope(far) * slopeAtMiddle > 0)
            return far;
        for (var i = 0; i < Halvings; i++)
        {
            var between = (near + far) / 2;
            (near, far) = Slope(between) * slopeAtMiddle > 0 ? (between, far) : (near, between);
        }
        return far;

        float Slope(float along)
        {
            var point = middle + axis * along;
            return Vector3.Dot(point - Vector3.Clamp(point, -core, core), axis);
        }
    }
}
