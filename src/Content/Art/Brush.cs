using SkiaSharp;

namespace Brevant.Content;

/// <summary>The few strokes that the interface's pictures are made of.</summary>
public static class Brush
{
    public static Color Lighter(this Color color, float share) => Color.Lerp(color, Color.White.WithAlpha(color.A), share);

    /// <summary>Towards the ink rather than black, so that shade stays colourful.</summary>
    public static Color Darker(this Color color, float share) => Color.Lerp(color, Palette.Ink.WithAlpha(color.A), share);

    extension(SKCanvas canvas)
    {
        /// <summary>A rounded box in one colour, or fading downwards to a second.</summary>
        public void Slab(SKRect box, float radius, Color top, Color? bottom = null)
        {
            using var paint = Fading(box, top, bottom ?? top);
            radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        /// <summary>A shape grown on every side by <paramref name="spread"/>, which also rounds its corners.</summary>
        public void Blot(SKPath shape, float spread, Color top, Color? bottom = null)
        {
            using var paint = Fading(shape.TightBounds, top, bottom ?? top);
            canvas.DrawPath(shape, paint);
            if (spread <= 0)
                return;
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, spread * 2);
            (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
            canvas.DrawPath(shape, paint);
        }

        /// <summary>As the other, for a shape written as SVG path data.</summary>
        public void Blot(string pathData, float spread, Color top, Color? bottom = null)
        {
            using var shape = SKPath.ParseSvgPathData(pathData);
            canvas.Blot(shape, spread, top, bottom);
        }
    }

    private static SKPaint Fading(SKRect box, Color top, Color bottom)
    {
        if (top == bottom)
            return new SKPaint { IsAntialias = true, Color = top.ToSkia() };
        using var fade = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = fade };
    }
}
