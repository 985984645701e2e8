/*
 * Walks the parts of the renderers and files each one that passes its tests in the queue of its
 * pass, under a key that decides what can share a draw call. An opaque part can land in two
 * queues, as a caster and as something seen. Without a shadow map, renderers with a blob radius go
 * to Blobs instead. Collect ends by closing the queues, which turns what was added into batches.
 */
namespace Brevant.Desktop;

/// <summary>Decides which meshes a frame draws, and in which pass.</summary>
internal sealed class DrawList
{
    /// <summary>
    /// MayBeShadowed compares three times this with the index count, so a mesh of 2,400 indices is
    /// no longer small.
    /// </summary>
    private const int SmallMeshTriangles = 800;

    public MeshQueue Casters { get; } = new(keepsOrder: false);
    public MeshQueue Opaque { get; } = new(keepsOrder: false);
    public MeshQueue Transparent { get; } = new(keepsOrder: true);
    public MeshQueue Additive { get; } = new(keepsOrder: false);
    public ShadowFit Shadows { get; } = new();
    public BlobShadows Blobs { get; } = new();

    public void Collect(Roster<MeshRenderer> renderers, in View view, Atmosphere air, QualityProfile quality)
    {
        var hasShadows = quality.ShadowMapSize > 0;
        Shadows.Begin(view, air);
        foreach (var renderer in renderers)
        {
            var pose = renderer.Object.DrawMatrix;
            // A negative determinant reverses the winding of the triangles. The front face is set
            // per draw call, so this belongs in the key.
            var isMirrored = pose.GetDeterminant() < 0;
            if (!hasShadows && renderer.BlobShadowRadius > 0)
                Blobs.Add(renderer, pose.Translation, view, air);
            var casts = hasShadows && renderer.CastsShadow;
            for (var part = 0; part < renderer.PartCount; part++)
            {
                var (mesh, material) = (renderer.MeshAt(part), renderer.MaterialAt(part));
                if (mesh.Indices.IsEmpty)
                    continue;
                var key = new BatchKey(mesh, null, ShaderFeatures.None, isMirrored);
                // Comes before the view test, since a mesh out of sight can still cast a shadow
                // into view. The key holds no map or features, so copies with different materials
                // share a batch.
                if (casts && material.Blend == BlendMode.Opaque && Shadows.TryInclude(mesh.Bounds, pose))
                    Casters.Add(key, new(pose, material), rank: 0);
                var box = view.Measure(mesh.Bounds, pose);
                if (!view.Sees(box) || box.Min.Z >= air.FogEnd)
                    continue;
                var lighting = material.IsUnlit ? ShaderFeatures.None
                    : MayBeShadowed(mesh, material, box) ? quality.Lighting
                    : quality.LightingWithoutShadows;
                AddSeen(key with { Map = material.BaseMap, Features = lighting | FeaturesOf(material) }, pose, material, box);
            }
        }
        if (hasShadows)
            Shadows.End(quality.ShadowMapSize);
        Casters.Close();
        Opaque.Close();
        Blobs.Queue.Close();
        Transparent.Close();
        Additive.Close();
    }

    /// <summary>
    /// See-through meshes rank by negated depth, farthest first: centres at 10 and 4 rank -10 and
    /// -4. Those with zero alpha are dropped.
    /// </summary>
    private void AddSeen(in BatchKey key, in Matrix4x4 pose, Material material, Bounds box)
    {
        // Ranking by the far end puts a floor after what stands on it, so that hidden pixels are never shaded.
        if (material.Blend == BlendMode.Opaque)
            Opaque.Add(key, new(pose, material), rank: box.Max.Z);
        else if (material.Color.A > 0)
            (material.Blend == BlendMode.Additive ? Additive : Transparent).Add(key, new(pose, material), rank: -box.Center.Z);
    }

    /// <summary>Past the shadows' reach, a small mesh keeps their shader to share a draw call with its nearer copies.</summary>
    private bool MayBeShadowed(Mesh mesh, Material material, Bounds box) =>
        material.TakesShadows && (box.Min.Z < Shadows.Reach || mesh.Indices.Length < 3 * SmallMeshTriangles);

    private static ShaderFeatures FeaturesOf(Material material) =>
        (material.BaseMap is null ? ShaderFeatures.None : ShaderFeatures.Textured)
        | (material.Blend == BlendMode.Opaque ? ShaderFeatures.None : ShaderFeatures.Blended);
}
