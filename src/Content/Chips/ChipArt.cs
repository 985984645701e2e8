using static Brevant.Content.Sticker;

namespace Brevant.Content;

/// <summary>The casings that chips come in, and the robot's bodies.</summary>
internal static class ChipArt
{
    /// <summary>The share of a casing's side that its icon takes.</summary>
    public const float IconShare = 0.54f;

    /// <summary>How far above the casing's middle the icon sits, as a share of its side.</summary>
    public const float IconRise = 0.04f;

    private const int BodyPixels = 352;

    public static readonly Color[] TierColors = [Color.Hex(0x8FD0C8), Color.Hex(0x3F9BFF), Color.Hex(0xC263FF)];

    /// <summary>By tier, which their colour and their count of lights both tell.</summary>
    public static readonly Sprite[] Casings = [.. TierColors.Select(Casing)];

    /// <summary>White, to be tinted by the tier.</summary>
    public static readonly Sprite Armour = Of(BodyPixels,
        Shape("M38 78H44V90H34ZM56 78H62L66 90H56Z", Color.White, 2),
        Line("M30 59L21 72M70 59L79 72", Color.White, 9),
        Disc(20, 75, 6, Color.White),
        Disc(80, 75, 6, Color.White),
        Shape("M35 54H65L62 75H38Z", Color.White, 4));

    /// <summary>What lies over <see cref="Armour"/> and keeps its colours: the hero's core and head.</summary>
    public static readonly Sprite Wearer = Atlas.AddSquare(BodyPixels, static canvas =>
    {
        canvas.Blot(Circle(50, 66, 4), 2.5f, Palette.Ink);
        canvas.Blot(Circle(50, 66, 4), 0, Color.White, Palette.HeroCyan);
        canvas.Translate(20, 0);
        canvas.Scale(0.6f);
        HeroHead.Draw(canvas, HeroHead.CalmEyes);
    });

    private static Sprite Casing(Color color, int tier) => Of(256,
    [
        Line("M34 9V91M50 9V91M66 9V91M9 34H91M9 50H91M9 66H91", Palette.Gold, 6),
        Shape("M23 23H77V77H23Z", color, 7),
        Shape("M27 26H73V66H27Z", color.Darker(0.5f), 5).Flat,
        .. Enumerable.Range(0, tier + 1).SelectMany(light => Light(50 + (light - tier / 2f) * 13)),
    ]);

    private static Piece[] Light(float x) => [Disc(x, 77.5f, 5.2f, Palette.Ink).Flat, Disc(x, 77.5f, 3.5f, Color.White).Flat];
}
