namespace Brevant.Content;

/// <summary>The looks of a weapon level. It is held at the origin and points along +Z.</summary>
public sealed class WeaponModel(Energy energy, Action<MeshBuilder> body)
{
    private readonly Lazy<Mesh> _body = Built(body);
    private readonly Lazy<Mesh>? _movingPart;
    private readonly Vector3 _pivot;

    public Energy Energy => energy;
    public Mesh Mesh => _body.Value;
    public required Sprite Icon { get; init; }

    /// <summary>Where its energy shows: a gun's muzzles, or points along a blade.</summary>
    public required Vector3[] Tips { get; init; }

    /// <summary>What is not one piece with the body: barrels, a loaded rocket, a blade.</summary>
    public (Vector3 Pivot, Action<MeshBuilder> Build) MovingPart
    {
        init => (_pivot, _movingPart) = (value.Pivot, Built(value.Build));
    }

    internal SceneObject AddMovingPart(SceneObject weapon, Material material)
    {
        var mesh = _movingPart?.Value ?? throw new InvalidOperationException($"The model of {weapon} has no moving part.");
        var part = weapon.AddChild("MovingPart", _pivot);
        part.Add(new MeshRenderer(mesh, material) { CastsShadow = false });
        return part;
    }

    private static Lazy<Mesh> Built(Action<MeshBuilder> build) => new(() => new MeshBuilder().Within(default, build).Build());
}
