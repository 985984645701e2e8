using SkiaSharp;

namespace Brevant.Content;

/// <summary>Backgrounds and flourishes of the game's screens.</summary>
internal static class ScreenArt
{
    private const int RayPixels = 768;

    public static readonly Sprite Sheen = Fade(Color.White, Color.Hex(0xC4C4C4));
    public static readonly Sprite Sky = Fade(Color.Hex(0x2B4BC8), Color.Hex(0x3FC4F5));

    public static readonly Sprite Ring = Atlas.Add(200, 200, static canvas =>
        Sticker.Line(Sticker.Circle(100, 100, 92), Color.White, 12).Draw(canvas, 0, Color.White, Color.White));

    public static readonly Sprite Rays = new(Paint.Texture(RayPixels, RayPixels, static canvas =>
        DrawRays(canvas, alpha: 255, fadeFrom: 0.25f, radius: 380)));

    /// <summary>Fainter than <see cref="Rays"/>, and fit to be stretched over the whole screen.</summary>
    public static readonly Sprite FaintRays = new(Paint.Texture(RayPixels, RayPixels, static canvas =>
    {
        // Clear white, since clear black would darken the rays' edges as they are enlarged.
        canvas.Clear(SKColors.White.WithAlpha(1));
        DrawRays(canvas, alpha: 90, fadeFrom: 0, radius: RayPixels / 2);
    }));

    /// <summary>Smooth and stretched far, so it stays off the kit's sheet.</summary>
    public static readonly Sprite AdSky = new(
        Paint.Texture(4, 256, static canvas => canvas.Slab(new(-4, 0, 8, 256), 0, Color.Hex(0x2FC4FF), Color.Hex(0x5A3BD0))),
        new Rect(1, 1, 2, 254));

    /// <summary>White beams that fade outwards, from a share of the radius on.</summary>
    private static void DrawRays(SKCanvas canvas, byte alpha, float fadeFrom, float radius)
    {
        const int Beams = 14;
        var square = SKRect.Create(RayPixels, RayPixels);
        SKColor[] colors = [SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(
            new(square.MidX, square.MidY), radius, colors, [fadeFrom, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        for (var beam = 0; beam < Beams; beam++)
            canvas.DrawArc(square, beam * 360f / Beams, 180f / Beams, useCenter: true, paint);
    }

    /// <summary>Cut from the inside of a larger patch, so that its edges stay hard however far it is stretched.</summary>
    private static Sprite Fade(Color top, Color bottom)
    {
        var patch = Atlas.Add(24, 80, canvas => canvas.Slab(new(0, 0, 24, 80), 0, top, bottom));
        return patch with { Area = new(patch.Area.X + 8, patch.Area.Y + 8, 8, 64) };
    }
}
