/*
 * Draws the signs that ChipCatalog gives to its chips, each as a stack of Sticker pieces listed
 * from back to front. Outlined pieces get an ink rim and a shadow, while Flat ones are plain marks
 * on what lies behind them. Coordinates run over a square of 100 with y downwards.
 */
using static Brevant.Content.Sticker;

namespace Brevant.Content;

/// <summary>The signs of the chips' effects. Each is known by its outline, since the casing's colour says the tier.</summary>
internal static class ChipIcons
{
    /// <summary>
    /// The colours must stay above the sprites: static fields are set in the order they are
    /// written, and a sprite placed higher would be built from unset colours.
    /// </summary>
    private static readonly Color White = Color.White;
    private static readonly Color Ink = Palette.Ink;
    private static readonly Color Gold = Palette.Gold;
    private static readonly Color Cyan = Palette.HeroCyan;
    private static readonly Color Orange = Palette.EnemyOrange;
    private static readonly Color Green = Palette.ExitGreen;
    private static readonly Color Red = Color.Hex(0xFF4D4D);

    /// <summary>
    /// The round ends add half the width: the arms run from 26 to 74, so with 7.5 more they span
    /// 18.5 to 81.5, before the outline.
    /// </summary>
    public static readonly Sprite Empty = Of(Line("M50 26V74M26 50H74", Color.Hex(0xA9BAF5), 15));

    public static readonly Sprite ShotShield = Of(
        Disc(50, 50, 38, Cyan),
        Disc(50, 50, 29, Color.Hex(0x1470C8)).Flat,
        Shape("M50 28Q60 37 59 50V68H41V50Q40 37 50 28Z", White, 1).Flat);

    public static readonly Sprite BlowShield = Of(
        Shape("M20 17H80V50Q80 72 50 87Q20 72 20 50Z", Orange),
        Line("M36 32L64 62M64 32L36 62", White, 9).Flat);

    public static readonly Sprite Shell = Of(
        Shape("M84 16Q84 39 68 53L47 32Q61 16 84 16Z", Orange),
        Shape("M45 35L65 55L40 80L20 60Z", Gold),
        Line("M15 63L37 85", White, 7));

    /// <summary>
    /// The guard comes last, to cover the joint of grip and blade.
    /// </summary>
    public static readonly Sprite Blade = Of(
        Line("M34 66L18 82", Palette.Steel, 12),
        Shape("M85 15L82 34L46 66L34 54L66 18Z", White),
        Line("M75 25L44 56", Cyan, 5).Flat,
        Line("M24 50L50 76", Gold, 10));

    /// <summary>
    /// The circle is stroked, not filled, which leaves a ring from radius 22 to 32, open round the
    /// gold dot.
    /// </summary>
    public static readonly Sprite Crosshair = Of(
        Line(Circle(50, 50, 27), Red, 10),
        Line("M50 12V31M50 69V88M12 50H31M69 50H88", White, 8),
        Disc(50, 50, 7, Gold));

    public static readonly Sprite Drop = Of(
        Shape("M50 12Q78 45 78 60A28 27 0 0 1 22 60Q22 45 50 12Z", Green),
        Line("M50 46V72M37 59H63", White, 9).Flat);

    /// <summary>
    /// The white ends are a little wider than the red arms, 22 with their rounding against 21, and
    /// so hide the arms' round caps.
    /// </summary>
    public static readonly Sprite Magnet = Of(
        Line("M27 30V54A23 23 0 0 0 73 54V30", Red, 21),
        Shape("M18 17H36V31H18ZM64 17H82V31H64Z", White, 2));

    public static readonly Sprite Chevrons = Of(
        Shape("M14 22H32L54 50L32 78H14L36 50Z", White),
        Shape("M47 22H65L87 50L65 78H47L69 50Z", Cyan));

    /// <summary>
    /// The pale star starts 22.5 degrees on, half the step between tips, so its tips point into the
    /// orange star's notches. With rounding they reach 23, short of the notches at 25 or more, and
    /// stay on the orange.
    /// </summary>
    public static readonly Sprite Blast = Of(
        Shape(Rosette(8, 0, 40, 23), Orange, 2),
        Shape(Rosette(8, 22.5f, 22, 12), Color.Hex(0xFFF0A0), 1).Flat);

    public static readonly Sprite Hourglass = Of(
        Shape("M29 20H71Q71 42 55 50Q71 58 71 80H29Q29 58 45 50Q29 42 29 20Z", White),
        Shape("M39 33H61L50 45ZM50 60L65 76H35Z", Color.Hex(0x2C8BE8), 1).Flat,
        Line("M24 17H76M24 83H76", Gold, 9));

    /// <summary>
    /// The terminal comes first, so that the case overlaps its foot and leaves no gap.
    /// </summary>
    public static readonly Sprite Battery = Of(
        Shape("M42 13H58V24H42Z", White),
        Shape("M30 28H70V83H30Z", Green, 5),
        Shape("M55 33L37 59H48L45 78L63 51H52Z", Ink, 1).Flat);

    public static readonly Sprite Rebound = Of(
        Shape("M76 16H84V84H76Z", Cyan),
        Line("M20 20L62 48L38 66", Gold, 11),
        Shape("M14 83L25 53L46 80Z", Gold));

    /// <summary>
    /// Horns and eyes are mirrored about x = 50: a point at 24 has its twin at 76. Move both
    /// together.
    /// </summary>
    public static readonly Sprite HornedHead = Of(
        Shape("M24 46Q10 32 17 14Q24 28 40 32ZM76 46Q90 32 83 14Q76 28 60 32Z", White, 2),
        Shape("M28 40H72V66L63 80H37L28 66Z", Red, 7),
        Shape("M29 46L45 53L43 60H32ZM71 46L55 53L57 60H68Z", Ink, 1.5f).Flat,
        Line("M42 72V79M50 72V79M58 72V79", Ink, 4).Flat);
}
