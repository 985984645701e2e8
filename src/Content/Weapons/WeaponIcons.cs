/*
 * Draws the icons as stacks of vector pieces, listed from back to front, with y growing downwards.
 * Guns are composed one by one, while Launcher and Saber hold the common drawing of their families
 * and take the pieces that set a level apart. Sprites are made once, when the class is
 * initialised, and the weapon models then refer to them.
 */
using static Brevant.Content.Sticker;

namespace Brevant.Content;

/// <summary>A picture of each weapon level, for the weapon menu and the shop.</summary>
internal static class WeaponIcons
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the colours and the grip
    /// must stay above the sprites that use them.
    /// </summary>
    private static readonly Color White = Palette.HeroWhite;
    private static readonly Color Steel = Palette.Steel;
    private static readonly Piece PistolGrip = Shape("M28 52H41L36 77H23Z", Steel);

    public static readonly Sprite Blaster = Of(
        PistolGrip,
        Line("M56 43H74", Steel, 12),
        Shape("M74 37L84 34V52L74 49Z", Energy.Hero.Body),
        Shape("M21 37H55V49H21Z", White, 7),
        Line("M25 41H48", Energy.Hero.Body, 7).Flat);

    public static readonly Sprite Twin = Of(
        PistolGrip,
        Line("M52 32H76M52 51H76", Steel, 9),
        Shape("M73 29H86V35H73ZM73 48H86V54H73Z", Energy.Mint.Body),
        Shape("M20 32H49V51H20Z", White, 7),
        Line("M23 35H45M23 47H45", Energy.Mint.Body, 6).Flat);

    /// <summary>
    /// The white housing is a line only 5 long but 31 thick, so its thickness gives the height.
    /// </summary>
    public static readonly Sprite Plasma = Of(
        PistolGrip,
        Line("M40 42H66", Energy.Cobalt.Body, 20),
        Disc(80, 42, 8, Energy.Cobalt.Body),
        Shape("M66 24L86 27L68 31ZM66 60L86 57L68 53Z", White, 2),
        Line("M51 29V55M62 29V55", Energy.Cobalt.Edge, 5).Flat,
        Line("M26 42H31", White, 31),
        Disc(27, 42, 7, Energy.Cobalt.Body).Flat);

    /// <summary>
    /// This one is carried by a handle on top, so it leaves out the shared pistol grip.
    /// </summary>
    public static readonly Sprite Minigun = Of(
        Line("M18 34V22H39V34", Steel, 6),
        Line("M46 38H87M46 49H87M46 60H87", Steel, 7),
        Shape("M72 34H77V64H72Z", Energy.Violet.Body, 2),
        Shape("M17 38H44V60H17Z", White, 7),
        Disc(31, 64, 15, Energy.Violet.Edge),
        Disc(31, 64, 7, Energy.Violet.Core).Flat);

    /// <summary>
    /// Within a family the radius or blade width grows with each level, so that an upgrade also
    /// looks heavier.
    /// </summary>
    public static readonly Sprite Popper = Launcher(Energy.Hero, radius: 7);
    public static readonly Sprite Hornet = Launcher(Energy.Mint, radius: 8, Shape("M17 23L27 23L40 38H22Z", Energy.Mint.Edge, 2));
    public static readonly Sprite Wrecker = Launcher(Energy.Cobalt, radius: 10, Shape("M37 27H55V61H37Z", Energy.Cobalt.Edge));

    public static readonly Sprite Nova = Launcher(Energy.Violet, radius: 12,
        Shape("M48 32L58 19L83 20L64 28ZM48 58L58 71L83 70L64 62Z", Energy.Violet.Edge, 2),
        Shape("M16 19L34 34H20Z", Energy.Violet.Edge, 2));

    public static readonly Sprite Spark = Saber(Energy.Hero, width: 12, Line("M28 61L39 72", White, 9));
    public static readonly Sprite Arc = Saber(Energy.Mint, width: 14, Line("M20 53L47 80", White, 9));
    public static readonly Sprite Storm = Saber(Energy.Cobalt, width: 17, Line("M27 39L21 55L45 79L61 73", White, 8));
    public static readonly Sprite Cleaver =
        Saber(Energy.Violet, width: 24, Shape("M18 47L36 53L49 51L47 64L53 82L31 69Z", White));

    /// <summary>
    /// The dress goes over the tube but under the front ring and the energy stripe, which stay
    /// visible whatever a level adds.
    /// </summary>
    private static Sprite Launcher(Energy energy, int radius, params Piece[] dress)
    {
        // The tube is centred on y = 45, so radius 12 spans 33 to 57 and the front ring, 3 beyond
        // it, 30 to 60. The stripe is inset by 2 at both ends, so the radius must be above 2.
        var (top, bottom) = (45 - radius, 45 + radius);
        return Of(
        [
            Shape("M31 52H41L38 77H28Z", Steel),
            Shape($"M66 {top}Q82 {top} 87 45Q82 {bottom} 66 {bottom}Z", energy.Body),
            Shape($"M13 {top - 2}L22 {top + 2}V{bottom - 2}L13 {bottom + 2}Z", Steel),
            Shape($"M24 {top}H62V{bottom}H24Z", White),
            .. dress,
            Shape($"M61 {top - 1}L66 {top - 3}V{bottom + 3}L61 {bottom + 1}Z", Steel, 2),
            Line($"M29 {top + 2}V{bottom - 2}", energy.Body, 6).Flat,
        ]);
    }

    /// <summary>
    /// Handle and blade lie on one rising diagonal with a gap from (32, 68) to (40, 60). The guard
    /// comes last to cover that joint.
    /// </summary>
    private static Sprite Saber(Energy energy, float width, Piece guard) => Of(
        Line("M17 83L32 68", Steel, 10),
        Line("M40 60L79 21", energy.Body, width),
        Line("M40 60L78 22", energy.Core, width * 0.38f).Flat,
        guard);
}
