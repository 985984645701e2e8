/*
 * Draws the figure from vector paths into the atlas once, when the sprite is first set up, and
 * shares that sprite from then on. Draw lays the parts over each other in the order of its calls,
 * so moving a line changes what covers what.
 */
using SkiaSharp;

namespace Brevant.Content;

/// <summary>The hero, waving, on the SDK's cards. It is far larger than an icon, so its outline is finer.</summary>
internal static class Mascot
{
    private const int Pixels = 512;
    private const float Outline = 1.7f;

    public static Sprite Portrait { get; } = Atlas.Add(Pixels, Pixels, Draw);

    /// <summary>On a square of 100, from the back to the front.</summary>
    private static void Draw(SKCanvas canvas)
    {
        var (white, cyan, steel) = (Palette.HeroWhite, Palette.HeroCyan, Palette.Steel);
        // 512 / 100 gives 5.12 pixels to a unit, so the point 50, 50 lands in the middle at 256,
        // 256.
        canvas.Scale(Pixels / 100f);
        Part("M44 78L42 88M56 78L58 88", 2.6f, steel);
        Part("M35 90H44V91H35ZM56 90H65V91H56Z", 3.2f, cyan);
        Part("M40 66L28 75M60 66L77 68L87 56L77 68", 2.4f, steel);
        Part(Sticker.Circle(26, 76, 5), 0, white);
        Part(Sticker.Circle(88, 55, 5.5f), 0, white);
        Part("M43 63H57L56 75H44Z", 6, white);
        Part(Sticker.Circle(50, 71, 3), 0, cyan);
        Part("M56 22L60 10", 1.3f, steel);
        Part(Sticker.Circle(61, 8, 3.6f), 0, cyan);
        Part("M21 34H79V44H21Z", 3, cyan);
        Part("M36 31H64V47H36Z", 12.5f, white);
        // The face is blotted directly, without the ink that Part would put round each piece.
        canvas.Blot("M37 33H63V45H37Z", 8.5f, Palette.DarkSteel, Palette.Ink);
        canvas.Blot("M41 34V39M59 34V39", 3, cyan.Lighter(0.4f), cyan);
        canvas.Blot("M45.5 45Q50 46 54.5 45Q50 52 45.5 45Z", 0.8f, cyan);

        void Part(string pathData, float spread, Color color)
        {
            // The ink goes first and is wider by Outline, so its rim stays visible round the
            // colour; a circle with a spread of 0 still gets ink of 1.7.
            canvas.Blot(pathData, spread + Outline, Palette.Ink);
            canvas.Blot(pathData, spread, color.Lighter(0.3f), color.Darker(0.18f));
        }
    }
}
