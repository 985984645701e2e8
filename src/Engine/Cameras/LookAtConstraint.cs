namespace Brevant.Engine;

/// <summary>Keeps its object's forward axis on the weighted centre of its sources, after the cameras have moved.</summary>
public sealed class LookAtConstraint : Component
{
    private readonly List<(SceneObject Source, float Weight)> _sources = [];

    /// <summary>A further turn in the object's own space. Half a turn about Y makes a canvas read from the source.</summary>
    public Quaternion RotationOffset { get; init; } = Quaternion.Identity;

    public void AddSource(SceneObject source, float weight) => _sources.Add((source, weight));

    protected override void OnEnable() => World.Cameras.Constraints.Add(this);

    protected override void OnDisable() => World.Cameras.Constraints.Remove(this);

    internal void Apply()
    {
        var direction = Vector3.Zero;
        foreach (var (source, weight) in _sources)
        {
            if (source.Exists())
                direction += (source.Position - Position) * weight;
        }
        if (!direction.IsNearZero)
            Object.Rotation = Quaternion.Looking(direction) * RotationOffset;
    }
}
