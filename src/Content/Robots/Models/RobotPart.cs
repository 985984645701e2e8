namespace Brevant.Content;

/// <summary>All that moves with one joint, as one mesh: built once for each livery in which it is asked for.</summary>
internal sealed class RobotPart(Action<MeshBuilder, Livery> build)
{
    private readonly Dictionary<Livery, Mesh> _meshes = [];

    public Mesh In(Livery livery)
    {
        if (_meshes.TryGetValue(livery, out var mesh))
            return mesh;
        var builder = new MeshBuilder();
        build(builder, livery);
        return _meshes[livery] = builder.Build();
    }
}
