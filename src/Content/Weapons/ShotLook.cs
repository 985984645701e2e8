namespace Brevant.Content;

/// <summary>What is seen of a shot in flight: a body, and a halo and a trail at its tail.</summary>
internal sealed class ShotLook(Func<Mesh> body, Material material, ParticleStyle trail)
{
    private readonly Lazy<Mesh> _body = new(body);
    private readonly ParticleStyle[] _trail = [trail];

    public required Color Halo { get; init; }
    public required float HaloSize { get; init; }
    public Vector3 Tail { get; init; }

    public void AddTo(SceneObject shot)
    {
        shot.Add(new MeshRenderer(_body.Value, material) { CastsShadow = false });
        shot.AddHalo(Halo.WithAlpha(0.7f), HaloSize, Tail).Object.Add(new ParticleEmitter(_trail));
    }
}
