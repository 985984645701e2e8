/*
 * Adds simple shapes to the MeshBuilder it is given and keeps no state of its own. Y is 0 at the
 * floor and X runs along the length. A Paint or Glow colours the shapes after it until the next
 * one, so the order within a chain matters.
 */
namespace Brevant.Content;

/// <summary>The models of what a robot can shelter behind, each standing on the origin.</summary>
internal static class CoverArt
{
    public const float WallHeight = 1.5f;
    public const float PillarHeight = 2.1f;
    public const float HurdleHeight = 0.85f;

    /// <summary>
    /// Stripes are whole ones only: a length of 8 gives 8 of them over 7.2, and under 0.9 there are
    /// none. They are 0.46 deep against the bar's 0.4, or they would vanish inside it.
    /// </summary>
    public static void Hurdle(MeshBuilder mesh, float length) => mesh
        .Paint(Palette.DarkSteel).Box(new(length, HurdleHeight - 0.05f, 0.4f), new(0, HurdleHeight / 2, 0), bevel: 0.1f)
        .Paint(Palette.WarningYellow).Row((int)(length / 0.9f), new(0.9f, 0, 0), stripe => stripe.Extrude(
            [new(-0.42f, 0.1f), new(0.02f, 0.1f), new(0.42f, HurdleHeight), new(-0.02f, HurdleHeight)], 0.46f, bevel: 0.04f));

    public static void Wall(MeshBuilder mesh, Theme theme, float length)
    {
        // Blocks stretch to fill the length exactly: 3.5 gives two of 1.75, and 3 gives two of
        // 1.5. At least one is kept, as a short wall would otherwise divide by zero.
        var blocks = Math.Max(1, (int)MathF.Round(length / 1.7f));
        var width = length / blocks;
        mesh.Paint(theme.Hull).Box(new(length, 0.36f, 1.05f), new(0, 0.14f, 0), bevel: 0.1f)
            .Row(blocks, new(width, 0, 0), block => block
                .Paint(theme.Rim.Shaded(1.15f), below: theme.Rim)
                .TaperedBox(new(width - 0.04f, WallHeight, 0.9f), new(1, 0.7f), Vector3.Up * (WallHeight / 2), bevel: 0.14f)
                .Paint(theme.Trim).Box(new(width - 0.6f, 0.24f, 0.84f), new(0, 0.95f, 0), bevel: 0.05f));
    }

    /// <summary>
    /// The cap follows PillarHeight but the shaft always ends at 1.8, so a height above about 2.19
    /// would lift the cap clear of it.
    /// </summary>
    public static void Pillar(MeshBuilder mesh, Theme theme) => mesh
        .Paint(theme.Hull).Cone(0.95f, 0.8f, 0.45f, new(0, 0.22f, 0), bevel: 0.08f)
        .Paint(theme.Rim.Shaded(1.15f), below: theme.Rim).Cylinder(0.7f, 1.4f, new(0, 1.1f, 0), bevel: 0)
        .Glow(theme.Lamp).Cylinder(0.72f, 0.16f, new(0, 1.35f, 0), bevel: 0)
        .Paint(theme.Hull).Cylinder(0.84f, 0.35f, new(0, PillarHeight - 0.22f, 0), bevel: 0.1f)
        .Paint(theme.Trim).Dome(0.5f, 0.16f, new(0, PillarHeight - 0.05f, 0), sides: 10);

    public static void Cargo(MeshBuilder mesh, Theme theme, float size)
    {
        Crate(new(-size / 2 - 0.03f, size / 2, 0), 4, size, theme.Rim.Shaded(1.15f));
        Crate(new(size / 2 + 0.03f, size * 0.46f, 0), -7, size * 0.92f, Color.Lerp(theme.Hull, theme.Trim, 0.45f));
        // The small crate's middle is at 1.24 of the size and its half edge 0.25, so it rests at
        // 0.99, the top of the first crate's lid.
        Crate(new(-size * 0.4f, size * 1.24f, 0.1f), 28, size * 0.5f, theme.Trim);

        void Crate(Vector3 at, float yaw, float edge, Color color) => mesh.Within(at, Turn.Yaw(yaw), new(edge), crate => crate
            .Paint(color, below: color.Shaded(0.8f)).Box(new(0.94f), bevel: 0.08f)
            .Paint(color.Shaded(1.12f)).Box(new(1, 0.2f, 1), new(0, 0.39f, 0), bevel: 0.06f)
            .Paint(theme.Hull).Mirrored(strap => strap.Box(new(0.13f, 1.02f, 1.04f), new(0.26f, 0, 0), bevel: 0.05f)));
    }
}
