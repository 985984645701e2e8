namespace Brevant.Desktop;

/// <summary>The lowest quality's shadows: a soft round spot on the ground, which shrinks and pales as its owner rises.</summary>
internal sealed class BlobShadows
{
    private const int Sides = 16;
    private const float LongestDrop = 8;
    private const float Strength = 0.5f;

    /// <summary>Above the seams and decals of a floor.</summary>
    private const float Lift = 0.05f;

    /// <summary>An owner's origin may be at its feet, and a ray ignores the ground that it starts in.</summary>
    private const float RayHeadStart = 0.3f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Default);
    private static readonly BatchKey Spot = new(BuildSpot(), null, ShaderFeatures.Blended, IsMirrored: false);

    private readonly Material _ink = new() { IsUnlit = true, Blend = BlendMode.Transparent };

    public MeshQueue Queue { get; } = new(keepsOrder: false);

    public void Add(MeshRenderer owner, Vector3 position, in View view, Atmosphere air)
    {
        var radius = owner.BlobShadowRadius;
        var column = new Bounds(position + Vector3.Down * (LongestDrop / 2), new(radius, LongestDrop / 2, radius));
        if (!view.Sees(view.Measure(column, Matrix4x4.Identity)) || !owner.Object.World.Physics.Raycast(
                position + Vector3.Up * RayHeadStart, Vector3.Down, LongestDrop, out var ground, Ground, hitTriggers: false))
            return;
        var nearness = 1 - ground.Distance / LongestDrop;
        var pose = Matrix4x4.CreateScale(radius * float.Lerp(0.7f, 1.3f, nearness))
            * Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Up, ground.Normal));
        pose.Translation = ground.Point + ground.Normal * Lift;
        _ink.Color = air.SkyLight.Shaded(0.35f).WithAlpha(Strength * MathF.Min(nearness * 1.5f, 1));
        Queue.Add(Spot, new(pose, _ink), rank: 0);
    }

    /// <summary>A solid middle, and round it a ring that fades out.</summary>
    private static Mesh BuildSpot()
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        for (var side = 0; side < Sides; side++)
        {
            var (x, z) = MathF.SinCos(MathF.Tau * side / Sides);
            vertices.Add(new(new Vector3(x, 0, z) * 0.6f, Vector3.Up, default, Color.White));
            vertices.Add(new(new Vector3(x, 0, z), Vector3.Up, default, Color.White.WithAlpha(0)));
            var (inner, next) = (side * 2, (side + 1) % Sides * 2);
            indices.AddRange([Sides * 2, inner, next, inner, inner + 1, next + 1, inner, next + 1, next]);
        }
        vertices.Add(new(Vector3.Zero, Vector3.Up, default, Color.White));
        return new([.. vertices], [.. indices]);
    }
}
