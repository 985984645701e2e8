/*
 * Paints four flags in code and frames each as a rounded badge with an ink rim. Badge prepares the
 * canvas and clips it, then runs the flag's own drawing, which may therefore paint right up to the
 * edges and over them. Stripes and Cross are the two patterns that the flags are composed of. The
 * sprites are made once, when the class is initialized, and Language hands them to the asset
 * library.
 */
using SkiaSharp;

namespace Brevant.Content;

/// <summary>The flags of the language list, as rounded badges.</summary>
public static class Flags
{
    /// <summary>
    /// In pixels. The rim is taken off each side, which leaves 176 by 120 for the flag.
    /// </summary>
    private const int Width = 192, Height = 136, Rim = 8;

    public static Sprite Britain { get; } = Badge(static canvas =>
    {
        // The order matters, as each cross covers the last: white diagonals, narrower red ones on
        // them, then the upright white cross and its red core.
        canvas.Clear(new SKColor(0xFF1F3F9A));
        Cross(canvas, 0xFFFFFFFF, thickness: 28, diagonal: true);
        Cross(canvas, 0xFFDD2A3A, thickness: 10, diagonal: true);
        Cross(canvas, 0xFFFFFFFF, thickness: 44, diagonal: false);
        Cross(canvas, 0xFFDD2A3A, thickness: 26, diagonal: false);
    });

    public static Sprite France { get; } =
        Badge(static canvas => Stripes(canvas, upright: true, 0xFF1F4FB5, 0xFFFFFFFF, 0xFFE8353F));

    public static Sprite Germany { get; } =
        Badge(static canvas => Stripes(canvas, upright: false, 0xFF2A2A30, 0xFFE02A2A, 0xFFFFCE1F));

    /// <summary>
    /// Yellow is given twice to make the middle band double. Four steps of 30 pixels give bands of
    /// 30, 60 and 30.
    /// </summary>
    public static Sprite Spain { get; } =
        Badge(static canvas => Stripes(canvas, upright: false, 0xFFD2202F, 0xFFFFC61F, 0xFFFFC61F, 0xFFD2202F));

    private static Sprite Badge(Action<SKCanvas> draw) => new(Paint.Texture(Width, Height, canvas =>
    {
        using var outline = new SKRoundRect(SKRect.Create(Width, Height), 26);
        using var ink = new SKPaint { Color = Palette.Ink.ToSkia(), IsAntialias = true };
        canvas.DrawRoundRect(outline, ink);
        // Shrinks the same shape that was just filled, so the ink must be drawn before this. What
        // stays outside the new clip is the rim.
        outline.Deflate(Rim, Rim);
        canvas.ClipRoundRect(outline, antialias: true);
        draw(canvas);
    }));

    private static void Stripes(SKCanvas canvas, bool upright, params ReadOnlySpan<uint> colors)
    {
        using var paint = new SKPaint();
        // Divides only the part inside the rim, so that the visible stripes are equal. Three level
        // stripes get 40 pixels each and start at 8, 48 and 88.
        var step = ((upright ? Width : Height) - 2f * Rim) / colors.Length;
        for (var i = 0; i < colors.Length; i++)
        {
            paint.Color = colors[i];
            var start = Rim + i * step;
            // Each rectangle keeps the full size and runs past the canvas. The next color paints
            // over the excess, and the last one reaches the edge without a gap.
            canvas.DrawRect(upright ? start : 0, upright ? 0 : start, Width, Height, paint);
        }
    }

    private static void Cross(SKCanvas canvas, uint color, float thickness, bool diagonal)
    {
        using var paint = new SKPaint { Color = color, StrokeWidth = thickness, IsAntialias = true };
        SKPoint[] ends = diagonal
            ? [new(0, 0), new(Width, Height), new(0, Height), new(Width, 0)]
            : [new(Width / 2f, 0), new(Width / 2f, Height), new(0, Height / 2f), new(Width, Height / 2f)];
        // Lines mode joins the points in pairs, so each two entries of the array are one bar.
        canvas.DrawPoints(SKPointMode.Lines, ends, paint);
    }
}
