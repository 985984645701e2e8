using System.Runtime.InteropServices;

namespace Brevant.Content;

/// <summary>
/// Merges painted shapes into one mesh. A shape is centred on <c>at</c> and turned by <c>turn</c> (pitch, yaw and roll
/// in degrees); round ones stand upright until they are turned. This part holds the paint and the frames.
/// <code>
/// new MeshBuilder()
///     .Paint(Palette.HeroWhite).RoundedBox(new(1, 0.8f, 0.9f), radius: 0.25f)
///     .Mirrored(side => side.Glow(Palette.HeroCyan).Cylinder(0.2f, 0.1f, at: new(0.5f, 0, 0), turn: Turn.AlongX))
///     .Build();
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private (Color Color, Color? Below, float Glow) _paint = (Color.White, null, 0);
    private Matrix4x4 _frame = Matrix4x4.Identity;

    // Where the shape that is being made begins. It is made about its own origin, and moved by Place.
    private int _firstVertex;
    private int _firstIndex;

    public bool IsEmpty => _indices.Count == 0;

    /// <summary>Colours the shapes that follow.</summary>
    /// <param name="below">Each shape fades to this towards its lowest point.</param>
    public MeshBuilder Paint(Color color, Color? below = null)
    {
        _paint = (color, below, 0);
        return this;
    }

    /// <summary>As <see cref="Paint"/>, for shapes that shine in their own colour.</summary>
    public MeshBuilder Glow(Color color, float strength = 1, Color? below = null)
    {
        _paint = (color, below, strength);
        return this;
    }

    /// <summary>Builds in a local frame. Frames nest, and paint chosen inside one ends with it.</summary>
    public MeshBuilder Transformed(Matrix4x4 frame, Action<MeshBuilder> build)
    {
        var outer = (_frame, _paint);
        _frame = frame * _frame;
        build(this);
        (_frame, _paint) = outer;
        return this;
    }

    public MeshBuilder Within(Vector3 at, Vector3 turn, Vector3 scale, Action<MeshBuilder> build) =>
        Transformed(Matrix4x4.CreateScale(scale) * Pose(at, turn), build);

    public MeshBuilder Within(Vector3 at, Vector3 turn, Action<MeshBuilder> build) => Within(at, turn, Vector3.One, build);

    public MeshBuilder Within(Vector3 at, Action<MeshBuilder> build) => Within(at, default, build);

    /// <summary>Builds twice: as given, and with left and right swapped.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> build) =>
        Within(Vector3.Zero, build).Transformed(Matrix4x4.CreateScale(-1, 1, 1), build);

    /// <summary>Builds evenly spaced copies round an axis, the upright one unless another is given.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> build, Vector3? axis = null)
    {
        var outer = _frame;
        for (var i = 0; i < count; i++)
        {
            _frame = Matrix4x4.CreateFromAxisAngle((axis ?? Vector3.Up).Normalized, MathF.Tau * i / count) * outer;
            Within(Vector3.Zero, build);
        }
        _frame = outer;
        return this;
    }

    /// <summary>Builds copies a step apart, in a row that is centred on the origin.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder> build)
    {
        for (var i = 0; i < count; i++)
            Within(step * (i - (count - 1) / 2f), build);
        return this;
    }

    /// <summary>Merges a finished mesh, in its own colours.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, float scale = 1)
    {
        _vertices.AddRange(mesh.Vertices);
        foreach (var index in mesh.Indices)
            _indices.Add(_firstVertex + index);
        Move(Matrix4x4.CreateScale(scale) * Pose(at, turn) * _frame);
        return EndShape();
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private static Matrix4x4 Pose(Vector3 at, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) with { Translation = at };

    private Span<MeshVertex> ShapeVertices => CollectionsMarshal.AsSpan(_vertices)[_firstVertex..];

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color? color = null)
    {
        _vertices.Add(new(position, normal, uv, color ?? _paint.Color, _paint.Glow));
        return _vertices.Count - 1;
    }

    /// <summary>Drops a triangle without area, so that a grid may close to a point.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var corner = _vertices[a].Position;
        if (Vector3.Cross(_vertices[b].Position - corner, _vertices[c].Position - corner).LengthSquared() > 1e-13f)
            _indices.AddRange([a, b, c]);
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Joins two rows of vertices. Seen from outside, both run to the right.</summary>
    private void AddBand(int lower, int upper, int length)
    {
        for (var i = 0; i + 1 < length; i++)
            AddQuad(lower + i, upper + i, upper + i + 1, lower + i + 1);
    }

    private MeshBuilder Place(Vector3 at, Vector3 turn) => Place(Pose(at, turn));

    private MeshBuilder Place(in Matrix4x4 pose)
    {
        Move(pose * _frame);
        if (_paint.Below is { } below)
            FadeDownTo(below);
        return EndShape();
    }

    private void Move(in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in ShapeVertices)
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            };
        }

        // A mirror turns triangles inside out.
        if (matrix.GetDeterminant() < 0)
            CollectionsMarshal.AsSpan(_indices)[_firstIndex..].Reverse();
    }

    private void FadeDownTo(Color below)
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in ShapeVertices)
            (bottom, top) = (MathF.Min(bottom, vertex.Position.Y), MathF.Max(top, vertex.Position.Y));
        var height = MathF.Max(top - bottom, 1e-4f);
        foreach (ref var vertex in ShapeVertices)
            vertex = vertex with { Color = Color.Lerp(vertex.Color, below, (top - vertex.Position.Y) / height) };
    }

    private MeshBuilder EndShape()
    {
        (_firstVertex, _firstIndex) = (_vertices.Count, _indices.Count);
        return this;
    }
}
