namespace Brevant.Content;

/// <summary>Gathers all that never moves into a few meshes, in bands so that those out of sight are skipped.</summary>
internal sealed class SceneryChunks(SceneObject root)
{
    private const float BandLength = 18;

    private readonly SortedDictionary<(int Band, bool CastsShadow), MeshBuilder> _chunks = [];

    /// <summary>For what stands on a floor near this place, and throws a shadow on it.</summary>
    public MeshBuilder Standing(Vector3 near) => Chunk(near, castsShadow: true);

    /// <summary>For floors and all that lies below or beyond them.</summary>
    public MeshBuilder Ground(Vector3 near) => Chunk(near, castsShadow: false);

    /// <summary>For backdrop that is shown many times. Its copies share one draw call, and each is culled by itself.</summary>
    public void AddCopy(Mesh mesh, Vector3 at, float yaw, float scale = 1)
    {
        var copy = root.AddChild("Copy", at, Quaternion.Euler(0, yaw, 0));
        copy.LocalScale = new(scale);
        copy.Add(new MeshRenderer(mesh, Materials.Backdrop) { CastsShadow = false });
    }

    public void AddHalo(Color color, float size, Vector3 at) => root.AddHalo(color, size, at);

    public void Finish()
    {
        foreach (var ((_, castsShadow), mesh) in _chunks.Where(chunk => !chunk.Value.IsEmpty))
            root.AddChild("Chunk").Add(new MeshRenderer(mesh.Build(), Materials.Matte) { CastsShadow = castsShadow });
    }

    private MeshBuilder Chunk(Vector3 near, bool castsShadow)
    {
        var key = ((int)MathF.Floor(near.Z / BandLength), castsShadow);
        return _chunks.TryGetValue(key, out var mesh) ? mesh : _chunks[key] = new MeshBuilder();
    }
}
