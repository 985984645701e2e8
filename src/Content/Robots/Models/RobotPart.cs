namespace Brevant.Content;

/// <summary>All that moves with one joint, as one mesh: built once for each livery in which it is asked for.</summary>
internal sealed class RobotPart(Action<MeshBuilder, Livery> build)
{
    private readonly Dictionary<Livery, Mesh> _meshes = [];

    /// <summary>A shadow costs a draw call, which a thin or tucked-away piece is not worth.</summary>
    public bool CastsShadow { get; private init; } = true;

    public static RobotPart Small(Action<MeshBuilder, Livery> build) => new(build) { CastsShadow = false };

    public Mesh In(Livery livery)
    {
        if (_meshes.TryGetValue(livery, out var mesh))
            return mesh;
        var builder = new MeshBuilder();
        build(builder, livery);
        return _meshes[livery] = builder.Build();
    }
}
