namespace Brevant.Content;

// Shapes that are round about an axis. A texture wraps once round them, and reaches from their bottom to their top.
public sealed partial class MeshBuilder
{
    /// <summary>A (radius, height) point of a profile, and the way the surface looks there.</summary>
    private readonly record struct Hoop(Vector2 Point, Vector2 Normal);

    public MeshBuilder Cylinder(
        float radius, float height, Vector3 at = default, Vector3 turn = default, float bevel = 0.03f, int sides = 12) =>
        Cone(radius, radius, height, at, turn, bevel, sides);

    /// <param name="topRadius">0 for a point.</param>
    public MeshBuilder Cone(
        float radius, float topRadius, float height, Vector3 at = default, Vector3 turn = default,
        float bevel = 0.03f, int sides = 12)
    {
        AddCone(radius, topRadius, height, bevel, sides);
        return Place(at, turn);
    }

    /// <summary>A rod from one point to another.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, float? endRadius = null, float bevel = 0, int sides = 8)
    {
        AddCone(radius, endRadius ?? radius, Vector3.Distance(from, to), bevel, sides);
        var tilt = Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Up, to - from));
        return Place(tilt with { Translation = (from + to) / 2 });
    }

    /// <summary>Rods from point to point, with a ball at each bend.</summary>
    public MeshBuilder Pipe(ReadOnlySpan<Vector3> path, float radius, int sides = 8)
    {
        for (var i = 1; i < path.Length; i++)
        {
            Tube(path[i - 1], path[i], radius, sides: sides);
            if (i > 1)
                Sphere(radius * 1.04f, path[i - 1], sides);
        }
        return this;
    }

    public MeshBuilder Sphere(float radius, Vector3 at = default, int sides = 12) => Ellipsoid(new(radius), at, default, sides);

    public MeshBuilder Ellipsoid(Vector3 radii, Vector3 at = default, Vector3 turn = default, int sides = 12)
    {
        AddLathe([.. Arc(default, 1, -90, 180, Math.Max(3, sides * 2 / 3))], sides);
        return Place(Matrix4x4.CreateScale(radii) * Pose(at, turn));
    }

    /// <summary>The upper half of an ellipsoid, closed below. It stands on <paramref name="at"/>.</summary>
    public MeshBuilder Dome(float radius, float height, Vector3 at = default, Vector3 turn = default, int sides = 12)
    {
        Hoop[] underside = [new(default, -Vector2.UnitY), new(Vector2.UnitX, -Vector2.UnitY)];
        AddLathe([.. underside, .. Arc(default, 1, 0, 90, QuarterSteps(sides))], sides);
        return Place(Matrix4x4.CreateScale(radius, height, radius) * Pose(at, turn));
    }

    /// <param name="height">From tip to tip.</param>
    public MeshBuilder Capsule(float radius, float height, Vector3 at = default, Vector3 turn = default, int sides = 10)
    {
        var (end, steps) = (new Vector2(0, MathF.Max(height / 2 - radius, 0)), QuarterSteps(sides));
        AddLathe([.. Arc(-end, radius, -90, 90, steps), .. Arc(end, radius, 0, 90, steps)], sides);
        return Place(at, turn);
    }

    /// <summary>A ring that lies flat. Less than a full one begins at +X, runs towards +Z, and has open ends.</summary>
    public MeshBuilder Torus(
        float radius, float tubeRadius, Vector3 at = default, Vector3 turn = default,
        int sides = 16, int tubeSides = 6, float degrees = 360)
    {
        AddLathe([.. Arc(new(radius, 0), tubeRadius, -180, 360, tubeSides)], sides, degrees);
        return Place(at, turn);
    }

    /// <summary>A one-sided band that looks up, to paint on a floor. Less than a full one runs as a torus does.</summary>
    public MeshBuilder Ring(
        float inner, float outer, Vector3 at = default, Vector3 turn = default, int sides = 24, float degrees = 360)
    {
        AddLathe([new(new(outer, 0), Vector2.UnitY), new(new(inner, 0), Vector2.UnitY)], sides, degrees);
        return Place(at, turn);
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up. A radius of 0 closes an end.</summary>
    public MeshBuilder Lathe(Vector2[] profile, Vector3 at = default, Vector3 turn = default, int sides = 12)
    {
        var hoops = new List<Hoop>();
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var own = Outline.EdgeNormal(profile, i);
            var start = new Hoop(profile[i], i > 0 ? Softened(own, Outline.EdgeNormal(profile, i - 1)) : own);
            if (i == 0 || hoops[^1] != start)
                hoops.Add(start);
            hoops.Add(new(profile[i + 1], i + 2 < profile.Length ? Softened(own, Outline.EdgeNormal(profile, i + 1)) : own));
        }
        AddLathe([.. hoops], sides);
        return Place(at, turn);
    }

    private static int QuarterSteps(int sides) => Math.Max(2, sides / 3);

    private static IEnumerable<Hoop> Arc(Vector2 center, float radius, float fromDegrees, float degrees, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var (y, x) = float.SinCosPi((fromDegrees + degrees * i / steps) / 180);
            yield return new(center + new Vector2(x, y) * radius, new(x, y));
        }
    }

    private void AddCone(float radius, float topRadius, float height, float bevel, int sides)
    {
        var (foot, head) = (new Vector2(radius, -height / 2), new Vector2(topRadius, height / 2));
        var slant = Vector2.Normalize(head - foot);
        var side = new Vector2(slant.Y, -slant.X);
        var below = MathF.Min(bevel, MathF.Min(radius, height) / 2);
        var above = MathF.Min(bevel, MathF.Min(topRadius, height) / 2);
        AddLathe(
            [
                new(foot with { X = 0 }, -Vector2.UnitY), new(foot with { X = radius - below }, -Vector2.UnitY),
                new(foot + slant * below, side), new(head - slant * above, side),
                new(head with { X = topRadius - above }, Vector2.UnitY), new(head with { X = 0 }, Vector2.UnitY),
            ],
            sides);
    }

    private void AddLathe(ReadOnlySpan<Hoop> hoops, int sides, float degrees = 360)
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var hoop in hoops)
            (bottom, top) = (MathF.Min(bottom, hoop.Point.Y), MathF.Max(top, hoop.Point.Y));

        for (var row = 0; row < hoops.Length; row++)
        {
            var (point, normal) = hoops[row];
            var first = _vertices.Count;
            var v = top > bottom ? (point.Y - bottom) / (top - bottom) : row;
            for (var i = 0; i <= sides; i++)
            {
                var share = i / (float)sides;
                var (z, x) = float.SinCosPi(share * degrees / 180);
                AddVertex(new(x * point.X, point.Y, z * point.X), new(x * normal.X, normal.Y, z * normal.X), new(share, v));
            }
            if (row > 0)
                AddBand(first - sides - 1, first, sides + 1);
        }
    }
}
