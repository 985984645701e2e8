/*
 * Draws the kit's icons from layers of shapes, lines and discs, and keeps each as one shared
 * sprite. The coordinates are SVG path data on a square of about 100 units, with its middle at 50,
 * 50 and y counting downwards. Layers are listed from back to front, so a detail has to follow the
 * body that it lies on. Everything is built when the class is initialised, in the order in which
 * the fields are written.
 */
using static Brevant.Content.Sticker;

namespace Brevant.Content;

/// <summary>
/// The kit's pictures. Those that go on buttons are white; things that the player collects have their own colours.
/// </summary>
public static class Icons
{
    /// <summary>
    /// These colours and StarShape have to stay above the sprites: static fields are set from top
    /// to bottom, and a sprite built earlier would get a clear colour or a null path.
    /// </summary>
    private static readonly Color White = Color.White;
    private static readonly Color Ink = Palette.Ink;
    private static readonly Color Gold = Palette.Gold;
    private static readonly Color Amber = Color.Hex(0xE8890C);
    private static readonly Color Rose = Color.Hex(0xFF4D67);
    private static readonly Color Shine = Color.White.WithAlpha(0.75f);
    /// <summary>
    /// Shared by Star and EmptyStar, so that a won star covers the empty one exactly.
    /// </summary>
    private static readonly string StarShape = Rosette(5, 0, 38, 19);

    public static readonly Sprite Play = Of(Shape("M31 21L80 50L31 79Z", White, 6));
    public static readonly Sprite Back = Of(Shape("M15 50L45 21V39H83V61H45V79Z", White, 4));
    /// <summary>
    /// Back mirrored, each x taken from 100: 15 becomes 85, and 83 becomes 17. Change the two
    /// together.
    /// </summary>
    public static readonly Sprite Next = Of(Shape("M85 50L55 21V39H17V61H55V79Z", White, 4));
    public static readonly Sprite Down = Of(Line("M24 38L50 64L76 38", White, 18));
    public static readonly Sprite Close = Of(Line("M26 26L74 74M74 26L26 74", White, 20));
    public static readonly Sprite Check = Of(Line("M21 53L41 73L79 29", Palette.ExitGreen, 20));
    /// <summary>
    /// Laid over another icon by StrikeToggle, so it is coloured to stand out from a white one.
    /// </summary>
    public static readonly Sprite Strike = Of(Line("M20 80L80 20", Rose, 11));
    public static readonly Sprite Home = Of(Shape("M50 15L87 50H76V83H61V59H39V83H24V50H13Z", White));
    /// <summary>
    /// The hub is a disc of ink painted on the wheel, not a hole, so the button's colour does not
    /// show through it.
    /// </summary>
    public static readonly Sprite Gear = Of(Shape(Rosette(8, -5.6f, 37, 37, 28, 28), White), Disc(50, 50, 13, Ink).Flat);

    /// <summary>
    /// One closed band: the inner arc of radius 22 and the outer one of 35 both go the long way
    /// round, in opposite directions, which leaves a ring about 13 thick.
    /// </summary>
    public static readonly Sprite Retry = Of(
        Shape("M83 16V45H54L64 35A22 22 0 1 0 68 62L79 69A35 35 0 1 1 73 26Z", White));

    public static readonly Sprite Jump = Of(
        Shape("M50 13L80 45H62V62H38V45H20Z", White, 4),
        Line("M36 83H64", Palette.HeroCyan, 10));

    public static readonly Sprite Bolt = Of(Shape("M60 11L24 56H46L39 89L76 42H54Z", Color.Hex(0xFFE23D)));

    public static readonly Sprite Dismount = Of(
        Shape("M50 16L82 54H18Z", White, 4),
        Shape("M19 74H81V82H19Z", White, 4));

    /// <summary>
    /// The third disc sits 2 lower than the amber one under it, so amber shows as a crescent, 5
    /// wide at the top and 1 at the bottom. The shine follows a radius of 36, on the gold rim
    /// between 31 and 42.
    /// </summary>
    public static readonly Sprite Coin = Of(
        Disc(50, 50, 42, Gold),
        Disc(50, 50, 31, Amber).Flat,
        Disc(50, 52, 28, Color.Hex(0xFFB81F)).Flat,
        Shape("M50 33L66 42V60L50 69L34 60V42Z", Color.Hex(0xFFF0A0), 2).Flat,
        Disc(50, 51, 8, Amber).Flat,
        Line("M17 36A36 36 0 0 1 36 17", Shine, 4).Flat);

    public static readonly Sprite Lock = Of(
        Line("M33 48V34A17 17 0 0 1 67 34V48", Color.Hex(0xD5DEEE), 10),
        Shape("M25 51H75V82H25Z", Gold, 6),
        Disc(50, 62, 7, Ink).Flat,
        Line("M50 64V75", Ink, 6).Flat);

    public static readonly Sprite Star = Of(256, Shape(StarShape, Gold, 5), Line("M27 42L39 40L46 26", Shine, 4).Flat);
    public static readonly Sprite EmptyStar = Of(256, Shape(StarShape, Color.Hex(0x39477F), 5));

    public static readonly Sprite Ad = Of(
        Line("M36 14L50 28L64 14", White, 5),
        Shape("M20 37H80V76H20Z", Color.Hex(0xFF4FA8), 9),
        Shape("M42 45L62 56.5L42 68Z", White).Flat);

    /// <summary>
    /// The same chevron twice, the green one 33 lower.
    /// </summary>
    public static readonly Sprite Upgrade = Of(
        Shape("M50 47L78 69V85L50 64L22 85V69Z", Palette.ExitGreen),
        Shape("M50 14L78 36V52L50 31L22 52V36Z", White));

    /// <summary>
    /// The two strings make one path; the C that opens the second also ends the number before it.
    /// </summary>
    public static readonly Sprite Skin = Of(
        Shape("M50 14C72 14 88 28 88 46C88 60 76 61 67 61C56 61 62 72 62 77"
            + "C62 84 55 86 48 86C28 86 12 70 12 50C12 30 28 14 50 14Z", White, 1),
        Disc(29, 47, 8, Rose).Flat,
        Disc(47, 30, 8, Gold).Flat,
        Disc(69, 38, 8, Palette.HeroCyan).Flat,
        Disc(39, 68, 8, Palette.ExitGreen).Flat);

    /// <summary>
    /// The lid is 6 wider than the box on each side, and the ribbon comes last to cross both,
    /// reaching 3 past them at the top and the bottom.
    /// </summary>
    public static readonly Sprite Gift = Of(
        Shape("M50 33C38 8 18 18 31 33ZM50 33C62 8 82 18 69 33Z", Gold),
        Shape("M22 50H78V85H22Z", Rose),
        Shape("M16 36H84V49H16Z", Rose),
        Shape("M43 33H57V88H43Z", Gold, 0).Flat);

    public static readonly Sprite Sound = Of(
        Shape("M14 39H27L45 22V78L27 61H14Z", White),
        Line("M62 39Q69 50 62 61M75 26Q94 50 75 74", White, 8));

    public static readonly Sprite Music = Of(
        Shape("M36 24L80 14V66A12 11 0 1 1 75 57V32L41 40V75A12 11 0 1 1 36 66Z", White));

    public static readonly Sprite Vibration = Of(
        Line("M18 32L11 44L18 56L11 68M82 32L89 44L82 56L89 68", White, 6),
        Shape("M37 19H63V81H37Z", White, 6),
        Shape("M38 23H62V69H38Z", Color.Hex(0x2C8BE8), 1).Flat,
        Disc(50, 78, 3.5f, Ink).Flat);

    public static readonly Sprite Privacy = Of(
        Shape("M50 13Q64 23 80 23V48Q80 73 50 87Q20 73 20 48V23Q36 23 50 13Z", White),
        Line("M36 50L46 60L65 38", Color.Hex(0x2C8BE8), 9).Flat);

    /// <summary>Points up; its tip is at about (0.42, 0.92) of the sprite.</summary>
    public static readonly Sprite Finger = Of(256,
        Shape("M36 17A6 6 0 0 1 48 17V43Q55 36 60 45Q67 39 71 49Q81 45 81 56V64Q81 72 74 80H43L19 56Q19 46 29 52L36 59Z", White),
        Line("M50 44V54M61 45V55M72 49V57", Ink, 3).Flat,
        Shape("M42 82H75V88H42Z", Palette.HeroCyan));

    /// <summary>
    /// The pins are whole lines from 13 to 87. The body, drawn over them, hides their middles and
    /// leaves the ends sticking out.
    /// </summary>
    public static readonly Sprite Chip = Of(
        Line("M36 13V87M50 13V87M64 13V87M13 36H87M13 50H87M13 64H87", Gold, 6),
        Shape("M29 29H71V71H29Z", Color.Hex(0x1FC7A4), 5),
        Shape("M40 40H60V60H40Z", Ink).Flat,
        Disc(50, 50, 6, Palette.HeroCyan).Flat);

    public static readonly Sprite Warning = Of(
        Shape("M50 13L89 82H11Z", Gold, 8),
        Line("M50 36V58", Ink, 10).Flat,
        Disc(50, 70, 5.5f, Ink).Flat);

    public static readonly Sprite Heart = Of(
        Shape("M50 84C26 67 13 54 13 38C13 17 41 12 50 33C59 12 87 17 87 38C87 54 74 67 50 84Z", Rose),
        Line("M21 39Q21 28 32 27", Shine, 5).Flat);
}
