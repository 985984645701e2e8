/*
 * Builds the tower that carries a landmark and the cloud made of three puffs, both coloured by the
 * theme that is passed in.
 */
namespace Brevant.Content;

/// <summary>The models that every theme paints in its own colours and a backdrop repeats.</summary>
internal static class SkyArt
{
    public const float TowerRadius = 2.4f;
    public const float TowerDepth = 13;

    private static readonly Vector2[] PuffProfile = [new(1, -0.12f), new(0.92f, 0.38f), new(0.56f, 0.74f), new(0, 0.86f)];

    /// <summary>Adds a stalk under a landmark, down to the clouds.</summary>
    public static Mesh Tower(Theme theme, MeshBuilder landmark)
    {
        var shape = Outline.Regular(8, TowerRadius);
        // Continues the landmark's own builder, so the landmark must stand on height 0, where the
        // tower's top is. In each profile the first number is the distance from the outline and
        // the second the height.
        return landmark
            .Paint(theme.Floor.Shaded(0.9f)).Decal(Outline.Inset(shape, 0.35f))
            .Paint(theme.Rim).Moulding(shape, [new(-0.1f, -0.55f), new(0, -0.45f), new(0, -0.1f), new(-0.1f, 0), new(-0.35f, 0)])
            .Glow(theme.Hull, 0.3f).Moulding(shape, [new(-1.3f, -2.4f), new(-0.1f, -1.3f), new(-0.1f, -0.55f)])
            .Glow(theme.Hull, 0.7f, below: theme.Cloud.Base).Moulding(shape, [new(-1.3f, -TowerDepth), new(-1.3f, -2.4f)])
            .Build();
    }

    public static Mesh Cloud(Theme theme)
    {
        var mesh = new MeshBuilder().Glow(theme.Cloud.Top, below: theme.Cloud.Base);
        // Smaller puffs get fewer sides: radius 1 has 17, 0.76 has 14 and 0.62 has 13.
        foreach (var (x, z, radius) in new[] { (0, 0.1f, 1), (-1.05f, -0.15f, 0.62f), (1, -0.2f, 0.76f) })
            mesh.Lathe(Array.ConvertAll(PuffProfile, point => point * radius), new(x, 0, z), sides: (int)(8 + 9 * radius));
        return mesh.Build();
    }
}
