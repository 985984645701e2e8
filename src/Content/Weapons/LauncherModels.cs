/*
 * Describes the look of the rocket launchers, which share one body and differ in size, colour and
 * trimmings. Each field calls Launcher, which builds the handle and tube, runs the given dress
 * action in the tube's own frame, and places the tip and the visible rocket from the same radius
 * and mouth. RocketLevel later adds that rocket as a moving part.
 */
namespace Brevant.Content;

internal static class LauncherModels
{
    /// <summary>
    /// The block's lower end, at 0.12, is sunk into the tube of radius 0.15, so no gap shows.
    /// </summary>
    public static readonly WeaponModel Popper = Launcher(
        Energy.Hero, WeaponIcons.Popper, radius: 0.15f, mouth: 0.58f, tube => tube
        .Paint(Palette.DarkSteel).Box(new(0.06f, 0.14f, 0.1f), at: new(0, 0.19f, 0.3f), bevel: 0.02f));

    /// <summary>
    /// The small upper barrel, 0.06 thick at height 0.22, just touches the tube's surface at 0.16.
    /// </summary>
    public static readonly WeaponModel Hornet = Launcher(
        Energy.Mint, WeaponIcons.Hornet, radius: 0.16f, mouth: 0.7f, tube => tube
        .Paint(Energy.Mint.Edge).Around(3, fin =>
            fin.Fin(new(0.1f, 0.12f), new(0.1f, -0.2f), new(0.34f, -0.34f), new(0.32f, -0.14f)), Vector3.Forward)
        .Paint(Palette.DarkSteel).Barrel(0.06f, 0.15f, 0.48f, y: 0.22f)
        .Glow(Energy.Mint.Body).Sphere(0.055f, at: new(0, 0.22f, 0.48f), sides: 8));

    /// <summary>
    /// The box is wider and taller than the 0.4 tube, so it wraps round it, and the vents sit at
    /// its top face, 0.23 up.
    /// </summary>
    public static readonly WeaponModel Wrecker = Launcher(
        Energy.Cobalt, WeaponIcons.Wrecker, radius: 0.2f, mouth: 0.72f, tube => tube
        .Paint(Energy.Cobalt.Edge).Box(new(0.48f, 0.46f, 0.4f), at: new(0, 0, 0.3f), bevel: 0.1f)
        .Glow(Energy.Cobalt.Core).Row(3, new(0, 0, 0.11f), vent =>
            vent.Box(new(0.24f, 0.05f, 0.05f), at: new(0, 0.23f, 0.3f), bevel: 0.015f)));

    public static readonly WeaponModel Nova = Launcher(
        Energy.Violet, WeaponIcons.Nova, radius: 0.22f, mouth: 0.76f, tube => tube
        .Glow(Energy.Violet.Body).Collar(0.23f, 0.22f, thickness: 0.05f).Collar(0.23f, 0.38f, thickness: 0.05f)
        .Paint(Palette.HeroWhite).Around(4, claw =>
            claw.Fin(new(0.2f, 0.5f), new(0.4f, 0.62f), new(0.33f, 1.02f), new(0.26f, 0.76f)), Vector3.Forward)
        .Paint(Energy.Violet.Edge).Around(4, fin =>
            fin.Fin(new(0.15f, 0.05f), new(0.15f, -0.22f), new(0.36f, -0.32f)), Vector3.Forward));

    /// <param name="mouth">How far ahead of the grip the tube ends.</param>
    /// <param name="dress">Adds what sets it apart, round the tube's own axis.</param>
    private static WeaponModel Launcher(Energy energy, Sprite icon, float radius, float mouth, Action<MeshBuilder> dress)
    {
        // Whatever the radius, the tube's underside stays 0.08 above the grip's origin and its
        // inner side at x -0.08. A thicker tube grows up and outwards: radius 0.15 puts the axis
        // at (0.07, 0.23), and 0.22 at (0.14, 0.3).
        var axis = new Vector3(radius - 0.08f, radius + 0.08f, 0);
        return new(energy, mesh => mesh
            .Handle().Tube(new(0, 0.14f, 0.3f), new(-0.3f, 0.02f, 0.28f), 0.05f).Within(axis, tube => tube
            .Paint(Palette.HeroWhite).Barrel(radius, -0.2f, mouth - 0.1f)
            .Paint(Palette.DarkSteel).Barrel(radius * 1.2f, -0.34f, -0.16f, endRadius: radius * 0.85f)
            .Barrel(radius * 1.05f, mouth - 0.16f, mouth, endRadius: radius * 1.3f)
            .Glow(energy.Body).Collar(radius, 0.02f).Barrel(radius * 0.8f, -0.355f, -0.3f)
            .Within(default, dress)))
        {
            // The tip is 0.1 ahead of the mouth, while the rocket's origin is right at it.
            Icon = icon,
            Tips = [axis with { Z = mouth + 0.1f }],
            MovingPart = (axis with { Z = mouth }, rocket => rocket
                .Paint(Palette.HeroWhite).Barrel(radius * 0.9f, -0.02f, 0.08f)
                .Glow(energy.Body, 0.5f).Dome(radius, radius * 1.7f, at: new(0, 0, 0.07f), turn: Turn.AlongZ)),
        };
    }
}
