namespace Brevant.Content;

// Boxes and extruded outlines. A texture lies on them as if projected along Z, once over the whole shape.
public sealed partial class MeshBuilder
{
    /// <summary>A box whose edges are cut back and shaded as if they were round: 44 triangles.</summary>
    public MeshBuilder Box(Vector3 size, Vector3 at = default, Vector3 turn = default, float bevel = 0.04f) =>
        RoundedBox(size, bevel, at, turn, steps: 1);

    public MeshBuilder RoundedBox(Vector3 size, float radius, Vector3 at = default, Vector3 turn = default, int steps = 3)
    {
        AddBox(size, radius, steps);
        return Place(at, turn);
    }

    /// <param name="top">The width and depth of the top, as shares of the bottom's.</param>
    public MeshBuilder TaperedBox(
        Vector3 size, Vector2 top, Vector3 at = default, Vector3 turn = default, float bevel = 0.04f, int steps = 1)
    {
        AddBox(size, bevel, steps);
        var slope = (top - Vector2.One) / size.Y;
        foreach (ref var vertex in ShapeVertices)
        {
            var (p, n) = (vertex.Position, vertex.Normal);
            var scale = Vector2.Max(Vector2.One + slope * (p.Y + size.Y / 2), new(0.01f));
            var (x, z) = (n.X / scale.X, n.Z / scale.Y);
            vertex = vertex with
            {
                Position = new(p.X * scale.X, p.Y, p.Z * scale.Y),
                Normal = new(x, n.Y - x * slope.X * p.X - z * slope.Y * p.Z, z),
            };
        }
        return Place(at, turn);
    }

    /// <summary>A box that reaches from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0.04f)
    {
        AddBox(new(width, height, Vector3.Distance(from, to)), bevel, 1);
        return Place(Matrix4x4.CreateFromQuaternion(Quaternion.Looking(to - from)) with { Translation = (from + to) / 2 });
    }

    /// <summary>An outline in the XY plane, given depth along Z. It may be concave and run either way round.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float depth, Vector3 at = default, Vector3 turn = default, float bevel = 0.03f)
    {
        AddExtrusion(outline, depth, bevel);
        return Place(at, turn);
    }

    /// <summary>As <see cref="Extrude"/>, lying flat: the outline is a ground plan, with its Y along Z.</summary>
    public MeshBuilder Slab(Vector2[] outline, float height, Vector3 at = default, Vector3 turn = default, float bevel = 0.03f)
    {
        AddExtrusion(outline, height, bevel);
        return Place(Pose(default, Turn.AlongZ) * Pose(at, turn));
    }

    /// <summary>A one-sided face that looks along +Z, as a robot does. Its texture reads properly from there.</summary>
    public MeshBuilder Panel(Vector2[] outline, Vector3 at = default, Vector3 turn = default)
    {
        outline = Outline.Anticlockwise(outline);
        AddCap(outline, Outline.Triangulate(outline), 0, 1);
        return Place(at, turn);
    }

    /// <summary>A one-sided ground plan that looks up, for what is painted on a floor.</summary>
    public MeshBuilder Decal(Vector2[] outline, Vector3 at = default, Vector3 turn = default)
    {
        outline = Outline.Anticlockwise(outline);
        AddCap(outline, Outline.Triangulate(outline), 0, -1);
        return Place(Pose(default, Turn.AlongZ) * Pose(at, turn));
    }

    // A ball cut into eighths, which are pulled apart to the corners.
    private void AddBox(Vector3 size, float radius, int steps)
    {
        radius = Math.Clamp(radius, 0.002f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var quarter = steps + 1;
        var columns = 4 * quarter + 1;
        var first = _vertices.Count;
        for (var row = 0; row < 2 * quarter; row++)
        {
            var isUpper = row >= quarter;
            var (rise, reach) = float.SinCosPi(((isUpper ? row - 1f : row) / steps - 1) / 2);
            for (var column = 0; column < columns; column++)
            {
                var corner = column / quarter % 4;
                var (z, x) = float.SinCosPi((corner + column % quarter / (float)steps) / 2);
                var normal = new Vector3(x * reach, rise, z * reach);
                var octant = new Vector3(corner is 0 or 3 ? 1 : -1, isUpper ? 1 : -1, corner < 2 ? 1 : -1);
                var position = core * octant + normal * radius;
                AddVertex(position, normal, new(0.5f - position.X / size.X, 0.5f + position.Y / size.Y));
            }
            if (row > 0)
                AddBand(first + (row - 1) * columns, first + row * columns, columns);
        }
        var top = _vertices.Count - columns;
        AddQuad(first, first + quarter, first + 2 * quarter, first + 3 * quarter);
        AddQuad(top, top + 3 * quarter, top + 2 * quarter, top + quarter);
    }

    private void AddExtrusion(Vector2[] outline, float depth, float bevel)
    {
        outline = Outline.Anticlockwise(outline);
        var half = depth / 2;
        bevel = MathF.Min(bevel, half);
        var face = Outline.Inset(outline, bevel);
        var triangles = Outline.Triangulate(face);
        AddCap(face, triangles, half, 1);
        AddCap(face, triangles, -half, -1);

        var area = Outline.Around(outline);
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            var own = Outline.EdgeNormal(outline, i);
            var first = AddColumn(i, Softened(own, Outline.EdgeNormal(outline, i + outline.Length - 1)));
            AddBand(AddColumn(next, Softened(own, Outline.EdgeNormal(outline, next))), first, 4);
        }

        int AddColumn(int corner, Vector2 normal)
        {
            var uv = FrontUv(outline[corner], area);
            var first = AddVertex(new(face[corner], half), Vector3.Forward, uv);
            AddVertex(new(outline[corner], half - bevel), new(normal, 0), uv);
            AddVertex(new(outline[corner], bevel - half), new(normal, 0), uv);
            AddVertex(new(face[corner], -half), -Vector3.Forward, uv);
            return first;
        }
    }

    private void AddCap(Vector2[] outline, List<(int A, int B, int C)> triangles, float z, int facing)
    {
        var first = _vertices.Count;
        var area = Outline.Around(outline);
        foreach (var point in outline)
            AddVertex(new(point, z), new(0, 0, facing), FrontUv(point, area));
        foreach (var (a, b, c) in triangles)
            AddTriangle(first + a, first + (facing > 0 ? b : c), first + (facing > 0 ? c : b));
    }

    private static Vector2 FrontUv(Vector2 point, Rect area) =>
        new((area.Max.X - point.X) / area.Width, (point.Y - area.Y) / area.Height);

    /// <summary>A gentle bend is shaded as a curve; one of more than 40 degrees stays an edge.</summary>
    private static Vector2 Softened(Vector2 own, Vector2 neighbour) =>
        Vector2.Dot(own, neighbour) > 0.766f ? Vector2.Normalize(own + neighbour) : own;
}
