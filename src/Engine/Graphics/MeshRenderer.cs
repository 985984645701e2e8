namespace Brevant.Engine;

/// <summary>Shows one or more meshes at its object, each in a material.</summary>
public sealed class MeshRenderer : Component
{
    private readonly (Mesh Mesh, Material Material, bool IsOwn)[] _parts;

    public MeshRenderer(Mesh mesh, Material material) => _parts = [(mesh, material, false)];

    public MeshRenderer(params (Mesh Mesh, Material Material)[] parts) =>
        _parts = Array.ConvertAll(parts, static part => (part.Mesh, part.Material, false));

    public bool CastsShadow { get; init; } = true;

    /// <summary>The radius of the round spot that stands in for its shadow at the lowest quality; 0 for none.</summary>
    public float BlobShadowRadius { get; init; }

    public int PartCount => _parts.Length;

    public Mesh MeshAt(int part) => _parts[part].Mesh;

    /// <summary>The material as it is drawn. Others may share it: to change it, use <see cref="OwnMaterial"/>.</summary>
    public Material MaterialAt(int part) => _parts[part].Material;

    /// <summary>A material that this renderer alone uses, copied from the shared one at the first call.</summary>
    public Material OwnMaterial(int part = 0)
    {
        ref var slot = ref _parts[part];
        if (!slot.IsOwn)
            slot = (slot.Mesh, slot.Material.Copy(), true);
        return slot.Material;
    }

    public void SetMesh(Mesh mesh, int part = 0) => _parts[part].Mesh = mesh;

    public void SetMaterial(Material material, int part = 0) => _parts[part] = (_parts[part].Mesh, material, false);

    public Tween TweenColor(Color goal, float seconds) => World.Tweens.Play(
        this, static r => r.OwnMaterial().Color, static (r, color) => r.OwnMaterial().Color = color, Color.Lerp, goal, seconds);

    public Tween TweenEmission(Color goal, float seconds) => World.Tweens.Play(
        this, static r => r.OwnMaterial().EmissionColor, static (r, color) => r.OwnMaterial().EmissionColor = color,
        Color.Lerp, goal, seconds);

    protected override void OnEnable() => World.Graphics.Renderers.Add(this);

    protected override void OnDisable() => World.Graphics.Renderers.Remove(this);
}
