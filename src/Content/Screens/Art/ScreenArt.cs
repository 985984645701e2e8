using SkiaSharp;

namespace Brevant.Content;

/// <summary>Backgrounds and flourishes of the game's screens.</summary>
internal static class ScreenArt
{
    public static readonly Sprite Solid = Fade(Color.White, Color.White);
    public static readonly Sprite Sheen = Fade(Color.White, Color.Hex(0xC4C4C4));
    public static readonly Sprite Sky = Fade(Color.Hex(0x2B4BC8), Color.Hex(0x3FC4F5));

    public static readonly Sprite Ring = Atlas.Add(200, 200, static canvas =>
        Sticker.Line(Sticker.Circle(100, 100, 92), Color.White, 12).Draw(canvas, 0, Color.White, Color.White));

    /// <summary>White beams that fade outwards.</summary>
    public static readonly Sprite Rays = new(Paint.Texture(768, 768, static canvas =>
    {
        const int Beams = 14;
        using var fade = SKShader.CreateRadialGradient(
            new(384, 384), 380, [SKColors.White, SKColors.White.WithAlpha(0)], [0.25f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        for (var beam = 0; beam < Beams; beam++)
            canvas.DrawArc(new(0, 0, 768, 768), beam * 360f / Beams, 180f / Beams, useCenter: true, paint);
    }));

    /// <summary>Cut from the inside of a larger patch, so that its edges stay hard however far it is stretched.</summary>
    private static Sprite Fade(Color top, Color bottom)
    {
        var patch = Atlas.Add(24, 80, canvas => canvas.Slab(new(0, 0, 24, 80), 0, top, bottom));
        return patch with { Area = new(patch.Area.X + 8, patch.Area.Y + 8, 8, 64) };
    }
}
