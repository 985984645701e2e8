/*
 * Draws the hero's face from line paths and rounded slabs and stores it as sprites in the atlas.
 * Happy and Dazed are set up once with the class, while each call of Wearing adds another sprite
 * with the caller's paint on the shell. They share Draw, which works from back to front, so the
 * order of its steps decides what covers what.
 */
using SkiaSharp;
using static Brevant.Content.Sticker;

namespace Brevant.Content;

/// <summary>The hero's head as a sticker, on a square of 100.</summary>
internal static class HeroHead
{
    public const string CalmEyes = "M39 55V62M61 55V62";
    public const string HappyEyes = "M34 61Q39 50 44 61M56 61Q61 50 66 61";

    private const string DazedEyes = "M35 54L43 62M43 54L35 62M57 54L65 62M65 54L57 62";
    private const string Smile = "M45 68Q50 73 55 68";
    private const string Wobble = "M43 71L47 68.5L53 71L57 68.5";

    /// <summary>
    /// Stands above the sprites because static fields are set in textual order, and Draw needs this
    /// rectangle.
    /// </summary>
    private static readonly SKRect Shell = new(14, 26, 86, 88);

    public static readonly Sprite Happy = Atlas.AddSquare(400, static canvas => Draw(canvas, HappyEyes));
    public static readonly Sprite Dazed = Atlas.AddSquare(400, static canvas => Draw(canvas, DazedEyes, Wobble));

    /// <param name="paintShell">Fills the square of 100; only what falls on the shell is kept.</param>
    public static Sprite Wearing(Action<SKCanvas> paintShell, int pixels) =>
        Atlas.AddSquare(pixels, canvas => Draw(canvas, CalmEyes, Smile, paintShell));

    public static void Draw(SKCanvas canvas, string eyes, string mouth = Smile, Action<SKCanvas>? paintShell = null)
    {
        // The player's livery must have a light, or Value throws.
        var (accent, light) = (Livery.Player.Accent, Livery.Player.Light!.Value);
        Piece[] fittings =
            [Line("M62 26L67 13", Palette.Steel, 3), Disc(68, 11, 5, light), Shape("M11 51H89V65H11Z", accent, 4.5f)];
        // Ink with a margin of 3.5 goes under the colour and shows as an outline.
        foreach (var piece in fittings)
        {
            piece.Draw(canvas, 3.5f, Palette.Ink, Palette.Ink);
            piece.Draw(canvas, 0, piece.Color.Lighter(0.3f), piece.Color);
        }
        // The shell's outline: 3.5 wider at the top and sides but 5.5 at the bottom, which makes
        // the lower edge heavier.
        canvas.Slab(new(Shell.Left - 3.5f, Shell.Top - 3.5f, Shell.Right + 3.5f, Shell.Bottom + 5.5f), 27, Palette.Ink);
        DrawShell(canvas, paintShell);
        canvas.Slab(new(43, 24.5f, 57, 35), 4, accent.Lighter(0.3f), accent);
        canvas.Slab(new(25, 44, 75, 78), 13, Palette.Ink, Palette.DarkSteel);
        // Only the calm eyes, two short strokes, are drawn at 8; the others have finer shapes and
        // get 4.
        Line(eyes, light, eyes == CalmEyes ? 8 : 4).Draw(canvas, 0, light, Palette.HeroCyan);
        Line(mouth, light, 2.4f).Draw(canvas, 0, light, light);
    }

    private static void DrawShell(SKCanvas canvas, Action<SKCanvas>? paintShell)
    {
        // Undoes the clip on return, or the layers that Draw adds next would be cut to the shell
        // too.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var outline = new SKRoundRect(Shell, 23);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawColor(Palette.HeroWhite.ToSkia(), SKBlendMode.SrcOver);
        // Over the white and under the shade and shine, so those show on custom paint as well.
        paintShell?.Invoke(canvas);
        canvas.Slab(Shell with { Top = 58 }, 0, Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.25f));
        var shine = Color.White.WithAlpha(0.7f);
        Line("M20 44Q22 33 34 31.5", shine, 3.4f).Draw(canvas, 0, shine, shine);
    }
}
