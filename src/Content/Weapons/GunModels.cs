/*
 * Describes the look of each gun: its mesh, icon and muzzle tips, and for the minigun a part that
 * moves. Positions are measured from the grip, with Z forward along the barrel. Paint and Glow set
 * the colour for the shapes after them, so the order within a chain matters. GunLevel turns the
 * tips into muzzles, so a tip must follow when a barrel is moved or lengthened.
 */
namespace Brevant.Content;

internal static class GunModels
{
    /// <summary>The height of the barrel over the grip.</summary>
    private const float Bore = 0.2f;

    /// <summary>
    /// Used by both the mesh and the tip, which keeps the shots on the barrel's axis.
    /// </summary>
    private const float PlasmaBore = 0.25f;

    /// <summary>
    /// The barrel ends at 0.68 and the tip sits just ahead of it, at 0.72.
    /// </summary>
    public static readonly WeaponModel Blaster = new(Energy.Hero, mesh => mesh.Handle()
        .Paint(Palette.HeroWhite).RoundedBox(new(0.26f, 0.26f, 0.52f), 0.1f, at: new(0, Bore, 0.1f), steps: 2)
        .Paint(Palette.DarkSteel).Barrel(0.085f, 0.3f, 0.6f, Bore)
        .Paint(Energy.Hero.Edge).Barrel(0.11f, 0.52f, 0.66f, Bore, endRadius: 0.14f)
        .Glow(Energy.Hero.Body).Box(new(0.09f, 0.08f, 0.32f), at: new(0, Bore + 0.13f, 0.08f), bevel: 0.025f)
        .Collar(0.1f, 0.42f, Bore).Barrel(0.09f, 0.62f, 0.68f, Bore).Sphere(0.08f, at: new(0, Bore, -0.15f), sides: 8))
    {
        Icon = WeaponIcons.Blaster,
        Tips = [new(0, Bore, 0.72f)],
    };

    /// <summary>
    /// One barrel is built at x 0.115 and mirrored to the other side. The tips are not mirrored, so
    /// both are written out and must match that offset.
    /// </summary>
    public static readonly WeaponModel Twin = new(Energy.Mint, mesh => mesh.Handle()
        .Paint(Palette.HeroWhite).RoundedBox(new(0.42f, 0.25f, 0.52f), 0.1f, at: new(0, Bore, 0.1f), steps: 2)
        .Mirrored(side => side.Within(new(0.115f, Bore, 0), barrel => barrel
            .Paint(Palette.DarkSteel).Barrel(0.07f, 0.3f, 0.76f)
            .Paint(Energy.Mint.Edge).Barrel(0.1f, 0.66f, 0.82f)
            .Fin(new(0.05f, 0.24f), new(0.05f, -0.04f), new(0.22f, -0.2f), new(0.2f, 0.02f))
            .Glow(Energy.Mint.Body).Collar(0.08f, 0.5f).Barrel(0.065f, 0.78f, 0.84f)
            .Box(new(0.08f, 0.07f, 0.32f), at: new(-0.03f, 0.12f, 0.1f), bevel: 0.025f))))
    {
        Icon = WeaponIcons.Twin,
        Tips = [new(-0.115f, Bore, 0.88f), new(0.115f, Bore, 0.88f)],
    };

    /// <summary>
    /// Within moves the origin up to the barrel's axis, so the three claws can be turned evenly
    /// around it. They close in from 0.22 to 0.15 off the axis as they run forward. The tip lies
    /// outside that frame and so adds PlasmaBore itself.
    /// </summary>
    public static readonly WeaponModel Plasma = new(Energy.Cobalt, mesh => mesh.Handle().Within(new(0, PlasmaBore, 0), gun => gun
        .Paint(Palette.HeroWhite).Capsule(0.2f, 0.52f, at: new(0, 0, 0.02f), turn: Turn.AlongZ)
        .Glow(Energy.Cobalt.Body).Barrel(0.13f, 0.2f, 0.66f).Sphere(0.12f, at: new(0, 0, 0.8f), sides: 8)
        .Sphere(0.1f, at: new(0, 0.16f, 0), sides: 8)
        .Paint(Energy.Cobalt.Edge).Collar(0.17f, 0.32f, thickness: 0.045f).Collar(0.17f, 0.48f, thickness: 0.045f)
        .Paint(Palette.DarkSteel).Barrel(0.16f, 0.6f, 0.74f, endRadius: 0.2f)
        .Paint(Palette.HeroWhite).Around(3, claw =>
            claw.Beam(new(0, 0.22f, 0.6f), new(0, 0.15f, 0.98f), 0.12f, 0.07f, 0.025f), Vector3.Forward)))
    {
        Icon = WeaponIcons.Plasma,
        Tips = [new(0, PlasmaBore, 1)],
    };

    /// <summary>
    /// This mesh holds only the still parts; the barrels are in MovingPart, which MinigunLevel
    /// spins.
    /// </summary>
    public static readonly WeaponModel Minigun = new(Energy.Violet, mesh => mesh.Handle()
        .Paint(Palette.HeroWhite).RoundedBox(new(0.42f, 0.38f, 0.62f), 0.13f, at: new(0.04f, Bore, 0.12f), steps: 2)
        .Paint(Energy.Violet.Edge).Cylinder(0.19f, 0.16f, at: new(0.3f, Bore - 0.03f, 0.1f), turn: Turn.AlongX)
        .Paint(Palette.DarkSteel).Tube(new(0, 0.1f, 0.33f), new(-0.28f, 0.07f, 0.32f), 0.05f)
        .Glow(Energy.Violet.Body).Cylinder(0.09f, 0.2f, at: new(0.3f, Bore - 0.03f, 0.1f), turn: Turn.AlongX)
        .Row(3, new(0, 0, 0.13f), vent => vent.Box(new(0.24f, 0.06f, 0.07f), at: new(0.04f, Bore + 0.19f, 0.12f), bevel: 0.02f)))
    {
        // The moving part has its own origin on the bore at Z 0.4, and its five barrels stand
        // 0.125 off that axis, so they spin in place. They end at 0.4 + 0.76 = 1.16, just short of
        // the tip at 1.2.
        Icon = WeaponIcons.Minigun,
        Tips = [new(0.04f, Bore, 1.2f)],
        MovingPart = (new(0.04f, Bore, 0.4f), barrels => barrels
            .Paint(Palette.DarkSteel).Around(5, barrel =>
                barrel.Tube(new(0, 0.125f, 0), new(0, 0.125f, 0.76f), 0.052f, sides: 6), Vector3.Forward)
            .Paint(Energy.Violet.Edge).Barrel(0.2f, 0.02f, 0.14f)
            .Paint(Palette.HeroWhite).Barrel(0.2f, 0.56f, 0.66f)
            .Glow(Energy.Violet.Body).Barrel(0.085f, 0.1f, 0.72f)),
    };
}
