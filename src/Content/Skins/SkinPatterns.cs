/*
 * Paints the super skins' patterns in units of a 100 by 100 square. Skins passes each method as a
 * delegate that is run for the texture, on a canvas scaled by 2.56, and again for the icon, so a
 * pattern has to keep to these units and come out the same on each run. The base goes down first
 * and details are layered over it.
 */
using SkiaSharp;

namespace Brevant.Content;

/// <summary>Each fills a square of 100, which serves as the shell's texture and as the shell in the skin's icon.</summary>
internal static class SkinPatterns
{
    private static readonly SKRect Square = new(0, 0, 100, 100);

    public static void Gold(SKCanvas canvas)
    {
        canvas.Slab(Square, 0, Color.Hex(0xFFD63D), Color.Hex(0xE8940C));
        canvas.Blot("M0 62L62 0H80L0 80ZM0 88L88 0H93L0 93ZM46 100L100 46V60L60 100Z", 0, Color.Hex(0xFFF6B8, 0.8f));
    }

    public static void Tiger(SKCanvas canvas)
    {
        canvas.Slab(Square, 0, Color.Hex(0xFFA928), Color.Hex(0xFFD98A));
        for (var stripe = 0; stripe < 6; stripe++)
        {
            // Undoes this stripe's shift when the pass ends; otherwise the shifts would add up to
            // 0, 18, 54, 108 and leave the square.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, stripe * 18);
            canvas.Blot("M0 0Q20 -5 42 6Q20 3 0 10ZM100 0Q80 -5 58 6Q80 3 100 10Z", 0, Color.Hex(0x2A1E2E));
        }
    }

    public static void Circuit(SKCanvas canvas)
    {
        const string Tracks = "M0 14H22L32 24V36M100 14H78L68 24V36M50 0V18M0 42H10L20 52V70M100 42H90L80 52V70"
            + "M0 84H34L42 76V58M100 84H66L58 76V58M50 100V90";
        var light = Color.Hex(0x4DFF9E);
        canvas.Slab(Square, 0, Color.Hex(0x0E4A4A), Color.Hex(0x0A2A38));
        // Wide and a quarter opaque, this is the glow, so it goes under the narrow solid line.
        Sticker.Line(Tracks, light, 8).Draw(canvas, 0, light.WithAlpha(0.25f), light.WithAlpha(0.25f));
        Sticker.Line(Tracks, light, 3).Draw(canvas, 0, light, light);
        // These points repeat the inner ends of the eight tracks, so a track and its pad have to
        // move together.
        foreach (var (x, y) in new[] { (32, 36), (68, 36), (50, 18), (20, 70), (80, 70), (42, 58), (58, 58), (50, 90) })
            canvas.Blot(Sticker.Circle(x, y, 3.4f), 0, light.Lighter(0.6f));
    }

    public static void Galaxy(SKCanvas canvas)
    {
        canvas.Slab(Square, 0, Color.Hex(0x24147A), Color.Hex(0x5A1FA8));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
        using var cloud = new SKPaint { MaskFilter = blur };
        foreach (var (x, y, color) in new[] { (24, 72, 0xFF4FC8), (78, 32, 0x2FA8FF), (62, 92, 0xB04DFF) })
        {
            cloud.Color = Color.Hex(color).ToSkia();
            canvas.DrawCircle(x, y, 16, cloud);
        }
        // Fixed steps wrapped at 100 look random but repeat exactly: star 2 lands at 150.976 % 100
        // = 50.976 across and 13.968 down.
        for (var star = 1; star <= 46; star++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(star * 75.488f % 100, star * 56.984f % 100);
            canvas.Scale(star % 4 == 0 ? 1 : 0.45f);
            canvas.Blot("M0 -5Q0 0 5 0Q0 0 0 5Q0 0 -5 0Q0 0 0 -5Z", 0.4f, Color.White);
        }
    }
}
