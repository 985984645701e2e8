namespace Brevant.Content;

/// <summary>Stretches a drone's beam to its target, and throws sparks where it lands.</summary>
internal sealed class LaserBeam(FriendBot drone, SceneObject ray, SceneObject spot) : Behaviour
{
    private static readonly Lazy<Mesh> Core = new(() => Rod(Energy.Mint.Core, 0.035f));
    private static readonly Lazy<Mesh> Sheath = new(() => Rod(Energy.Mint.Body.WithAlpha(0.6f), 0.1f));

    public static void AddTo(SceneObject laser, FriendBot drone)
    {
        var ray = laser.AddChild("Ray");
        ray.Add(new MeshRenderer((Core.Value, Materials.Unlit), (Sheath.Value, Materials.Glass)) { CastsShadow = false });
        var spot = laser.AddHalo(Energy.Mint.Body, 1.5f).Object;
        spot.Add(new ParticleEmitter(PowerUpEffects.Scorch));
        laser.Add(new LaserBeam(drone, ray, spot));
    }

    protected override void AfterFrame()
    {
        if (drone.Target?.Find<Collider>() is not { } body)
            return;
        // A collider is roomier than what is seen in it, so the beam goes on a little past its skin.
        spot.Position = Vector3.Lerp(body.ClosestPoint(Position), body.Bounds.Center, 0.35f);
        var width = 1 + 0.25f * MathF.Sin(Clock.Time * 40);
        ray.LookAt(spot.Position);
        ray.LocalScale = new(width, width, spot.LocalPosition.Length());
    }

    private static Mesh Rod(Color color, float radius) =>
        new MeshBuilder().Paint(color).Tube(default, Vector3.Forward, radius, sides: 6).Build();
}
