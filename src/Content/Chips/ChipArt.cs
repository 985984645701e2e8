using static Brevant.Content.Sticker;

namespace Brevant.Content;

/// <summary>The casings that chips come in, and the robot's bodies.</summary>
internal static class ChipArt
{
    /// <summary>The share of a casing's side that its icon takes.</summary>
    public const float IconShare = 0.54f;

    /// <summary>How far above the casing's middle the icon sits, as a share of its side.</summary>
    public const float IconRise = 0.04f;

    public static readonly Color[] TierColors = [Color.Hex(0x8FD0C8), Color.Hex(0x3F9BFF), Color.Hex(0xC263FF)];

    /// <summary>By tier, which their colour and their count of lights both tell.</summary>
    public static readonly Sprite[] Casings = [.. TierColors.Select(Casing)];

    /// <summary>White, to be tinted by the tier.</summary>
    public static readonly Sprite Armour = Of(352,
        Shape("M37 74H45V89H34ZM55 74H63L66 89H55Z", Color.White, 2),
        Line("M29 56L20 72M71 56L80 72", Color.White, 10),
        Shape("M34 52H66L62 74H38Z", Color.White, 4));

    /// <summary>What lies over <see cref="Armour"/> and keeps its colours: the hero's head, hands and core.</summary>
    public static readonly Sprite Wearer = Of(352,
        Disc(19, 75, 5, Color.White),
        Disc(81, 75, 5, Color.White),
        Disc(50, 64, 3.5f, Palette.HeroCyan),
        Line("M23 27V35M77 27V35", Palette.HeroCyan, 6),
        Shape("M36 21H64V39H36Z", Color.White, 10),
        Shape("M37 25H63V37H37Z", Palette.Ink, 6).Flat,
        Line("M42 28V33M58 28V33", Palette.HeroCyan, 5.5f).Flat);

    private static Sprite Casing(Color color, int tier) => Of(256,
    [
        Line("M34 9V91M50 9V91M66 9V91M9 34H91M9 50H91M9 66H91", Palette.Gold, 6),
        Shape("M23 23H77V77H23Z", color, 7),
        Shape("M27 26H73V66H27Z", color.Darker(0.5f), 5).Flat,
        .. Enumerable.Range(0, tier + 1).SelectMany(light => Light(50 + (light - tier / 2f) * 13)),
    ]);

    private static Piece[] Light(float x) => [Disc(x, 77.5f, 5.2f, Palette.Ink).Flat, Disc(x, 77.5f, 3.5f, Color.White).Flat];
}
