/*
 * Paints the title once into the texture behind the Sprite field. Word places each letter and
 * hands it to a callback: Extrude in the first passes, which lay the borders under the whole
 * title, then Face, which paints the letters themselves. The hero's head goes on last, over all of
 * it.
 */
using SkiaSharp;

namespace Brevant.Content;

/// <summary>The game's title in letters of its own, which hop along their lines. The hero's head is the O.</summary>
internal static class Logo
{
    private const int Width = 1200, Height = 600;
    private const float Stroke = 27, Pitch = 86, Depth = 9;

    /// <summary>The middle line of each letter, in a box of 60 by 80.</summary>
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['S'] = "M52 6Q42 0 30 0C-2 0 -2 35 29 40C62 45 62 80 28 80Q14 80 5 73",
        ['C'] = "M54 7Q47 0 35 0C-8 0 -8 80 35 80Q47 80 54 73",
        ['R'] = "M4 80V0H28C62 0 62 44 28 44H4M30 46L52 80",
        ['A'] = "M0 80L23 0H35L58 80M10 60H48",
        ['P'] = "M4 80V0H28C64 0 64 48 28 48H4",
        ['H'] = "M4 0V80M52 0V80M4 40H52",
        ['E'] = "M50 0H6V80H50M6 40H42",
    };

    public static readonly Sprite Sprite = new(Paint.Texture(Width, Height, static canvas =>
    {
        canvas.Translate(Width / 2f + 18, Height / 2f);
        canvas.Scale(1.85f);
        canvas.RotateDegrees(-4);
        // The white is laid under the whole title before any ink, so no letter's white covers its
        // neighbour's ink. It shows for 15 - 9 = 6 units beyond the ink.
        foreach (var (spread, color) in new[] { (15f, Color.White), (9f, Palette.Ink) })
        {
            Word(canvas, "SCRAP", new(-192, -116), letter => Extrude(canvas, letter, spread, color));
            Word(canvas, "H", new(-282, 14), letter => Extrude(canvas, letter, spread, color));
            Word(canvas, "PPER", new(-62, 14), letter => Extrude(canvas, letter, spread, color));
            canvas.Slab(SKRect.Inflate(new(-230, -30, 200, 96), spread, spread), 30, color);
        }
        Word(canvas, "SCRAP", new(-192, -116), letter => Face(canvas, letter, Color.Hex(0xFFEE70), Color.Hex(0xFF9A1F)));
        Word(canvas, "H", new(-282, 14), letter => Face(canvas, letter, Color.White, Palette.HeroCyan));
        Word(canvas, "PPER", new(-62, 14), letter => Face(canvas, letter, Color.White, Palette.HeroCyan));
        // H starts at -282 and PPER at -62, so 220 apart instead of one pitch of 86, which leaves
        // the gap that the head fills.
        canvas.Translate(-226, -26);
        canvas.Scale(1.52f);
        canvas.RotateDegrees(-5, 50, 57);
        HeroHead.Draw(canvas, HeroHead.HappyEyes);
    }));

    /// <summary>
    /// Even letters sit 2.5 lower and turn by -2 degrees, odd ones the reverse, about the box's
    /// middle. A letter with no entry in Letters throws.
    /// </summary>
    private static void Word(SKCanvas canvas, string word, Vector2 start, Action<Sticker.Piece> draw)
    {
        foreach (var (index, letter) in word.Index())
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            var hop = index % 2 == 0 ? 1 : -1;
            canvas.Translate(start.X + index * Pitch, start.Y + 2.5f * hop);
            canvas.RotateDegrees(-2 * hop, 30, 40);
            draw(Sticker.Line(Letters[letter], Color.White, Stroke));
        }
    }

    private static void Extrude(SKCanvas canvas, Sticker.Piece letter, float spread, Color color)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The copies land 0, 4.5 and 9 units down, so the last is Depth below the first.
        for (var step = 0; step < 3; step++)
        {
            letter.Draw(canvas, spread, color, color);
            canvas.Translate(0, Depth / 2);
        }
    }

    private static void Face(SKCanvas canvas, Sticker.Piece letter, Color top, Color bottom)
    {
        Extrude(canvas, letter, 2.5f, Palette.Ink);
        Extrude(canvas, letter, 0, bottom.Darker(0.4f));
        // The face over this rim is 2 smaller all round and 1 lower, which leaves 3 units of rim
        // at the top and 1 at the bottom.
        letter.Draw(canvas, 0, Color.White, bottom.Lighter(0.3f));
        canvas.Translate(0, 1);
        letter.Draw(canvas, -2, top, bottom);
    }
}
