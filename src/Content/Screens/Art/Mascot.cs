using SkiaSharp;

namespace Brevant.Content;

/// <summary>The hero, waving, on the SDK's cards. It is far larger than an icon, so its outline is finer.</summary>
internal static class Mascot
{
    private const float Outline = 2.1f;

    public static Sprite Portrait { get; } = Atlas.AddSquare(512, Draw);

    /// <summary>On a square of 100, from the back to the front.</summary>
    private static void Draw(SKCanvas canvas)
    {
        var (white, cyan, steel) = (Palette.HeroWhite, Palette.HeroCyan, Palette.Steel);
        Part("M44 78L42 88M56 78L58 88", 2.6f, steel);
        Part("M35 90H44V91H35ZM56 90H65V91H56Z", 3.2f, cyan);
        Part("M40 66L28 75M60 66L77 68L87 56L77 68", 2.4f, steel);
        Part(Sticker.Circle(26, 76, 5), 0, white);
        Part(Sticker.Circle(88, 55, 5.5f), 0, white);
        Part("M43 63H57L56 75H44Z", 6, white);
        Part(Sticker.Circle(50, 71, 3), 0, cyan);
        canvas.Translate(15, -0.5f);
        canvas.Scale(0.7f);
        HeroHead.Draw(canvas, HeroHead.CalmEyes);

        void Part(string pathData, float spread, Color color)
        {
            canvas.Blot(pathData, spread + Outline, Palette.Ink);
            canvas.Blot(pathData, spread, color.Lighter(0.3f), color.Darker(0.18f));
        }
    }
}
