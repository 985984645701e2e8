/*
 * Draws power-up icons as layered stickers from SVG path data, for the Bonus objects that PowerUps
 * makes. Later layers cover earlier ones, so their order matters.
 */
using static Brevant.Content.Sticker;

namespace Brevant.Content;

internal static class PowerUpIcons
{
    /// <summary>
    /// The colours have to stay above the sprites, as static fields are initialised from the top
    /// down.
    /// </summary>
    private static readonly Color Cyan = Palette.HeroCyan;
    private static readonly Color White = Color.White;

    /// <summary>
    /// The third shape retraces the right half of the second, from x = 50, to shade that side.
    /// </summary>
    public static readonly Sprite Shield = Of(
        Shape("M50 13Q65 23 82 22V48Q82 73 50 88Q18 73 18 48V22Q35 23 50 13Z", White),
        Shape("M50 23Q61 30 74 30V48Q74 67 50 79Q26 67 26 48V30Q39 30 50 23Z", Cyan, 1).Flat,
        Shape("M50 23Q61 30 74 30V48Q74 67 50 79Z", Energy.Hero.Edge, 0.5f).Flat,
        Shape("M50 38L60 44V55L50 61L40 55V44Z", White, 1).Flat);

    public static readonly Sprite Dash = Of(
        Line("M16 30H34M11 50H24M16 70H34", Cyan, 8),
        Shape("M72 12L38 56H58L52 88L87 42H66Z", Color.Hex(0xFFE23D)));

    public static readonly Sprite Fire = Of(
        Shape("M48 11C54 28 79 36 79 61C79 78 66 88 50 88"
            + "C34 88 21 78 21 61C21 50 27 43 30 35C34 40 36 44 39 46C45 36 42 24 48 11Z",
            Energy.Fire.Edge, 2),
        Shape("M53 40C57 52 68 55 68 68C68 78 60 84 50 84C40 84 32 78 32 68C32 64 34 61 35 58L42 63C49 57 49 49 53 40Z",
            Energy.Fire.Body, 1).Flat,
        Disc(50, 75, 9, Energy.Fire.Core).Flat);

    /// <summary>
    /// The halo is two half arcs, from x 28 to 72 and back, because an SVG arc that ends where it
    /// starts draws nothing.
    /// </summary>
    public static readonly Sprite Revive = Of(
        Shape("M50 88C28 74 17 63 17 50C17 31 42 27 50 45C58 27 83 31 83 50C83 63 72 74 50 88Z", Color.Hex(0xFF4D67)),
        Line("M50 54V72M41 63H59", White, 8).Flat,
        Line("M28 19A22 7 0 1 0 72 19A22 7 0 1 0 28 19", Palette.Gold, 5));

    public static readonly Sprite Drone = Of(
        Line("M50 66V87", Energy.Mint.Body, 7),
        Line("M20 30V42H80V30", Palette.Steel, 6),
        Line("M10 26H31M69 26H90", Cyan, 7),
        Disc(50, 47, 22, White),
        Disc(50, 49, 13, Palette.Ink).Flat,
        Disc(50, 49, 8, Cyan).Flat,
        Disc(47, 46, 3, White).Flat);
}
