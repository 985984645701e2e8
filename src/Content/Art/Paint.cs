using SkiaSharp;

namespace Brevant.Content;

/// <summary>Turns a drawing into a texture. The canvas counts from its top left, as drawings do.</summary>
public static class Paint
{
    /// <summary>
    /// For a run that shows what it makes: each drawing is then painted on another core from the moment that it is made,
    /// instead of holding up the frame that first shows it. Left off, nothing is painted until it is shown, which in a run
    /// that draws nothing is never.
    /// </summary>
    public static bool PaintsAhead { get; set; }

    /// <summary>The drawing is made when the texture is first shown, or sooner with <see cref="PaintsAhead"/>.</summary>
    public static Texture Texture(int width, int height, Action<SKCanvas> draw)
    {
        if (!PaintsAhead)
            return new(width, height, () => Pixels(width, height, draw));
        var painting = Task.Run(() => Pixels(width, height, draw));
        return new(width, height, () => painting.GetAwaiter().GetResult());
    }

    /// <summary>The drawing's pixels in the layout of <see cref="Engine.Texture.Pixels"/>.</summary>
    public static byte[] Pixels(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(1, -1, 0, height / 2f);
        draw(canvas);
        return bitmap.Bytes;
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
