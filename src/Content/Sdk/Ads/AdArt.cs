using SkiaSharp;

namespace Brevant.Content;

/// <summary>
/// The backdrop of a full-screen ad. Both pictures are smooth and stretched far, so they stay off the kit's sheet.
/// </summary>
internal static class AdArt
{
    public static Sprite Sky { get; } = new(Paint.Texture(4, 256, static canvas =>
        canvas.Slab(new(-4, 0, 8, 256), radius: 0, Color.Hex(0x2FC4FF), Color.Hex(0x5A3BD0))), new Rect(1, 1, 2, 254));

    public static Sprite Rays { get; } = new(Paint.Texture(768, 768, static canvas =>
    {
        const int rays = 14;
        var middle = new SKPoint(384, 384);
        using var fade = SKShader.CreateRadialGradient(
            middle, middle.X, [SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        // Clear white, since clear black would darken the rays' edges as they are enlarged.
        canvas.Clear(SKColors.White.WithAlpha(1));
        for (var ray = 0; ray < rays; ray++)
            canvas.DrawArc(SKRect.Create(768, 768), 360f * ray / rays, 180f / rays, useCenter: true, paint);
    }));
}
