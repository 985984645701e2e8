using static Brevant.Content.Sticker;

namespace Brevant.Content;

/// <summary>The hero, waving, as the SDK's cards show it.</summary>
internal static class Mascot
{
    private static readonly Color White = Palette.HeroWhite, Cyan = Palette.HeroCyan;

    public static Sprite Portrait { get; } = Of(512,
        Line("M44 76L42 85M56 76L59 84", Palette.Steel, 5),
        Shape("M36 86H45V88H36ZM56 85H65V87H56Z", Cyan, 2.5f),
        Line("M40 66L30 72M60 67L74 71L82 65", Palette.Steel, 4.5f),
        Disc(28, 73, 5, White),
        Disc(84, 63, 5.5f, White),
        Shape("M43 62H57L56 73H44Z", White, 5),
        Disc(50, 69, 3.2f, Cyan).Flat,
        Line("M56 22L60 13", Palette.Steel, 2.5f),
        Disc(61, 11, 3.6f, Cyan),
        Shape("M21 35H79V43H21Z", Cyan, 3),
        Shape("M36 32H64V47H36Z", White, 12),
        Shape("M37 34H63V45H37Z", Palette.Ink, 7.5f).Flat,
        Line("M41 35V39M59 35V39", Cyan, 5.5f).Flat,
        Line("M45 44.5Q50 49 55 44.5", Cyan, 2.2f).Flat);
}
