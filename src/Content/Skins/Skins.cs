using SkiaSharp;

namespace Brevant.Content;

/// <summary>
/// The hero's looks. A skin's id is also its English name. What a player owns is saved by position, so new skins go at
/// the end of their list.
/// </summary>
public static class Skins
{
    public static IReadOnlyList<SkinInfo> Colors { get; } =
    [
        Plain("Classic", Color.White, isFree: true),
        Plain("Lemon", Color.Hex(0xFFE94A)),
        Plain("Lime", Color.Hex(0x9BEE45)),
        Plain("Mint", Color.Hex(0x4DEDBE)),
        Plain("Ocean", Color.Hex(0x3F7DFF)),
        Plain("Grape", Color.Hex(0xA968FF)),
        Plain("Candy", Color.Hex(0xFF86CB)),
        Plain("Shadow", Color.Hex(0x4B5270)),
    ];

    public static IReadOnlyList<SkinInfo> Supers { get; } =
    [
        Super("Solid gold", SkinPatterns.Gold, static map => new() { BaseMap = map, Color = Bright, Gloss = 1, Rim = 1.1f }),
        Super("Tiger", SkinPatterns.Tiger, static map => new() { BaseMap = map, Gloss = 0.25f, Rim = 0.5f }),
        Super("Circuit", SkinPatterns.Circuit, static map => new() { BaseMap = map, IsUnlit = true }),
        Super("Galaxy", SkinPatterns.Galaxy, static map => new() { BaseMap = map, Color = Bright, Gloss = 0.9f, Rim = 2 }),
    ];

    /// <summary>Above white, so that the pattern shines in the shade too. Emission will not do: a hit's blink ends it.</summary>
    private static Color Bright => Color.White.Shaded(1.2f);

    private static SkinInfo Plain(string name, Color color, bool isFree = false)
    {
        var material = Materials.Toy.Copy();
        material.Color = color;
        var icon = HeroHead.Wearing(canvas => canvas.DrawColor(color.ToSkia(), SKBlendMode.Multiply), pixels: 176);
        return new(name, icon, material, isFree);
    }

    private static SkinInfo Super(string name, Action<SKCanvas> pattern, Func<Texture, Material> finish)
    {
        const int Pixels = 256;
        var map = Paint.Texture(Pixels, Pixels, canvas =>
        {
            canvas.Scale(Pixels / 100f);
            pattern(canvas);
        });
        return new(name, HeroHead.Wearing(pattern, pixels: 280), finish(map), IsFree: false);
    }
}
