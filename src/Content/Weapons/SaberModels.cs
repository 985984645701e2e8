/*
 * Builds the looks of four sabers at class load, each by a call to Saber with its own energy,
 * icon, blade size and guard. A model's fixed body holds the handle, pommel and guard; the blade
 * is a separate moving part that pivots at the guard. Both meet at GuardZ, and guard and blade
 * shapes are given relative to that point, so moving it carries them and the tips along.
 */
namespace Brevant.Content;

internal static class SaberModels
{
    private const float GuardZ = 0.22f;

    /// <summary>
    /// The guard's barrel widens from 0.1 at the back to 0.17 at the front, where the blade begins.
    /// </summary>
    public static readonly WeaponModel Spark = Saber(Energy.Hero, WeaponIcons.Spark, length: 1.45f, width: 0.2f, guard => guard
        .Paint(Palette.HeroWhite).Barrel(0.1f, -0.08f, 0.05f, endRadius: 0.17f));

    public static readonly WeaponModel Arc = Saber(Energy.Mint, WeaponIcons.Arc, length: 1.6f, width: 0.24f, guard => guard
        .Paint(Palette.HeroWhite).RoundedBox(new(0.56f, 0.17f, 0.14f), 0.06f, steps: 2)
        .Glow(Energy.Mint.Body).Mirrored(side => side.Sphere(0.09f, at: new(0.3f, 0, 0), sides: 8)));

    /// <summary>
    /// Only the right half is outlined, starting and ending at x = 0, so that its mirror image
    /// meets it without a gap.
    /// </summary>
    public static readonly WeaponModel Storm = Saber(Energy.Cobalt, WeaponIcons.Storm, length: 1.75f, width: 0.3f, guard => guard
        .Paint(Palette.HeroWhite).Mirrored(side =>
            side.Slab([new(0, -0.1f), new(0.34f, 0), new(0.3f, 0.4f), new(0.2f, 0.12f), new(0, 0.08f)], 0.15f))
        .Glow(Energy.Cobalt.Body).Sphere(0.11f, sides: 8));

    public static readonly WeaponModel Cleaver = Saber(
        Energy.Violet, WeaponIcons.Cleaver, length: 1.9f, width: 0.46f, guard => guard
        .Paint(Palette.HeroWhite).Slab(Outline.Star(4, inner: 0.2f, outer: 0.44f), 0.17f, at: new(0, 0, 0.1f))
        .Glow(Energy.Violet.Body).Sphere(0.14f, at: new(0, 0, 0.1f), sides: 8));

    /// <summary>
    /// The guard's origin is moved to GuardZ, which is also where the barrel of the handle ends.
    /// </summary>
    private static WeaponModel Saber(Energy energy, Sprite icon, float length, float width, Action<MeshBuilder> guard) => new(
        energy, mesh => mesh
        .Paint(Palette.DarkSteel).Barrel(0.065f, -0.2f, GuardZ)
        .Paint(Palette.Steel).Sphere(0.095f, at: new(0, 0, -0.22f), sides: 8)
        .Within(new(0, 0, GuardZ), guard))
    {
        // Tips lie at shares of the blade's length, counted from the guard: for Spark the last is
        // at 0.22 + 1.45 * 0.9 = 1.525, short of the point at 1.67.
        Icon = icon,
        Tips = [.. new[] { 0.3f, 0.5f, 0.7f, 0.9f }.Select(share => new Vector3(0, 0, GuardZ + length * share))],
        // Plate on plate, each narrower and thicker: a white-hot spine between deep edges, from either side.
        MovingPart = (new(0, 0, GuardZ), blade => blade
            .Paint(energy.Edge).Slab(Blade(length, width), 0.08f)
            .Paint(energy.Body).Slab(Blade(length - 0.05f, width * 0.75f), 0.12f)
            .Paint(energy.Core).Slab(Blade(length - 0.14f, width * 0.36f), 0.15f, bevel: 0.015f)),
    };

    /// <summary>
    /// Outlines five corners from the base round to the point, as (right, ahead). The blade widens
    /// from 0.8 of its width at the base to the full width at the shoulders, one width short of the
    /// point: 1.45 by 0.2 puts them at 1.25. Length must exceed width, or the shoulders fall behind
    /// the base.
    /// </summary>
    private static Vector2[] Blade(float length, float width) =>
        [new(-width * 0.4f, 0), new(width * 0.4f, 0), new(width / 2, length - width), new(0, length),
            new(-width / 2, length - width)];
}
