namespace Brevant.Content;

/// <summary>What is seen of a shot in flight: a body, and a halo and a trail at its tail.</summary>
internal sealed class ShotLook(Func<Mesh> body, Material material, ParticleStyle trail)
{
    private readonly Lazy<Mesh> _body = new(body);
    private readonly ParticleStyle[] _trail = [trail];

    public required Color Glow { get; init; }
    public required float GlowSize { get; init; }
    public Vector3 Tail { get; init; }

    public void AddTo(SceneObject shot)
    {
        shot.Add(new MeshRenderer(_body.Value, material) { CastsShadow = false });
        var tail = shot.AddChild("Tail", Tail);
        // It covers rather than adds, as added light would be lost on a pale floor.
        tail.Add(new SpriteRenderer { Sprite = Halo.Sprite, Color = Glow, Size = new(GlowSize), FacesCamera = true });
        tail.Add(new ParticleEmitter(_trail));
    }
}
