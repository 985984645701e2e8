namespace Brevant.Content;

/// <summary>Closed flat shapes, centred on the origin, for a <see cref="MeshBuilder"/> to extrude or paint.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(float width, float height) =>
        [new(width / 2, height / 2), new(-width / 2, height / 2), new(-width / 2, -height / 2), new(width / 2, -height / 2)];

    /// <param name="steps">1 cuts the corners off straight.</param>
    public static Vector2[] Rounded(float width, float height, float radius, int steps = 3)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) * 0.495f);
        var centers = Rectangle(width - 2 * radius, height - 2 * radius);
        return Points(4 * (steps + 1), i => centers[i / (steps + 1)] + Polar((i - i / (steps + 1)) / (4f * steps), radius));
    }

    /// <summary>A polygon with a flat side at the bottom and its corners at the radius.</summary>
    public static Vector2[] Regular(int sides, float radius) => Points(sides, i => Polar((i + 0.5f) / sides - 0.25f, radius));

    public static Vector2[] Star(int tips, float inner, float outer) =>
        Points(2 * tips, i => Polar(i / (2f * tips) + 0.25f, i % 2 == 0 ? outer : inner));

    public static Vector2[] Cog(int teeth, float inner, float outer) =>
        Points(4 * teeth, i => Polar(i / (4f * teeth), i % 4 < 2 ? outer : inner));

    /// <summary>A V that points along +Y.</summary>
    public static Vector2[] Chevron(float width, float height, float thickness)
    {
        var (x, y) = (width / 2, height / 2);
        return [new(0, y), new(-x, thickness - y), new(-x, -y), new(0, y - thickness), new(x, -y), new(x, thickness - y)];
    }

    /// <summary>Moves every edge of an anticlockwise outline inwards; a negative distance grows it.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) => Points(outline.Length, i =>
    {
        var (before, after) = (EdgeNormal(outline, i + outline.Length - 1), EdgeNormal(outline, i));
        return outline[i] - (before + after) * (distance / MathF.Max(1 + Vector2.Dot(before, after), 0.1f));
    });

    /// <summary>Points out of an anticlockwise outline, at the edge that leaves this corner.</summary>
    public static Vector2 EdgeNormal(Vector2[] outline, int corner)
    {
        var along = Vector2.Normalize(outline[(corner + 1) % outline.Length] - outline[corner % outline.Length]);
        return new(along.Y, -along.X);
    }

    /// <summary>The part of a convex outline that lies inside a convex, anticlockwise window.</summary>
    public static Vector2[] Clip(Vector2[] outline, Vector2[] window)
    {
        for (var edge = 0; edge < window.Length; edge++)
        {
            var (from, to) = (window[edge], window[(edge + 1) % window.Length]);
            var kept = new List<Vector2>();
            for (var i = 0; i < outline.Length; i++)
            {
                var (corner, next) = (outline[i], outline[(i + 1) % outline.Length]);
                var (here, there) = (Side(from, to, corner), Side(from, to, next));
                if (here >= 0)
                    kept.Add(corner);
                if (here * there < 0)
                    kept.Add(Vector2.Lerp(corner, next, here / (here - there)));
            }
            outline = [.. kept];
        }
        return outline;
    }

    internal static Rect Around(Vector2[] outline) =>
        Rect.Spanning(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));

    internal static Vector2[] Anticlockwise(Vector2[] outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Side(default, outline[i], outline[(i + 1) % outline.Length]);
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts an anticlockwise outline up by clipping off one empty corner after another.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>();
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            misses++;
            if (Side(outline[a], outline[b], outline[c]) < 0 || left.Exists(other => Covers(a, b, c, other)))
                continue;
            triangles.Add((a, b, c));
            left.RemoveAt(i);
            misses = 0;
        }
        return triangles;

        bool Covers(int a, int b, int c, int other) => other != a && other != b && other != c
            && Side(outline[a], outline[b], outline[other]) >= 0
            && Side(outline[b], outline[c], outline[other]) >= 0
            && Side(outline[c], outline[a], outline[other]) >= 0;
    }

    /// <summary>Positive when the point lies to the left of the line.</summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private static Vector2 Polar(float turns, float radius) =>
        new Vector2(float.CosPi(2 * turns), float.SinPi(2 * turns)) * radius;

    private static Vector2[] Points(int count, Func<int, Vector2> at) => [.. Enumerable.Range(0, count).Select(at)];
}
