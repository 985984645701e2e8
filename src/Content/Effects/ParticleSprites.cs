/*
 * Draws eight particle shapes side by side into one texture and hands each out as a sprite that
 * covers its own cell. The array of drawing methods fixes the layout: DrawSheet paints the cells
 * in that order, and Of looks up a method's place in the same array to find its rectangle, so
 * reordering the array moves both together. The static fields depend on their order in the text,
 * since the sheet needs the array and the sprites need both. A new shape needs a drawing method,
 * an entry in the array and a sprite field.
 */
using SkiaSharp;

namespace Brevant.Content;

/// <summary>The particles' shapes, white and grey for a style to tint. They share a sheet, so all are one draw call.</summary>
public static class ParticleSprites
{
    /// <summary>
    /// Pixels along each side of a cell. With eight drawings the sheet is 1024 by 128.
    /// </summary>
    private const int Cell = 128;

    // Each draws on a square that reaches 50 from its middle, and leaves a margin for the mipmaps.
    private static readonly Action<SKCanvas>[] Drawings =
        [DrawGlow, DrawPuff, DrawStreak, DrawStar, DrawRing, DrawShard, DrawNut, DrawArc];

    /// <summary>
    /// Must stay below the array, whose length sets the width, and above the sprites, which store
    /// this texture as they are created.
    /// </summary>
    private static readonly Texture Sheet = Paint.Texture(Cell * Drawings.Length, Cell, DrawSheet);

    public static readonly Sprite Glow = Of(DrawGlow);
    public static readonly Sprite Puff = Of(DrawPuff);
    public static readonly Sprite Streak = Of(DrawStreak);
    public static readonly Sprite Star = Of(DrawStar);
    public static readonly Sprite Ring = Of(DrawRing);
    public static readonly Sprite Shard = Of(DrawShard);
    public static readonly Sprite Nut = Of(DrawNut);
    public static readonly Sprite Arc = Of(DrawArc);

    /// <summary>
    /// Finds the cell by delegate equality, which holds for two delegates made from the same static
    /// method. DrawStar has index 3, so its cell starts at x = 384. A method absent from the array
    /// would give index -1 and a cell left of the sheet.
    /// </summary>
    private static Sprite Of(Action<SKCanvas> drawing) =>
        new(Sheet, new Rect(Array.IndexOf(Drawings, drawing) * Cell, 0, Cell, Cell));

    private static void DrawSheet(SKCanvas canvas)
    {
        // Puts the origin in the middle of the first cell, before the scale, so that this shift
        // counts in pixels.
        canvas.Translate(Cell / 2, Cell / 2);
        // One drawing unit becomes 1.28 pixels, which makes a cell 100 units wide.
        canvas.Scale(Cell / 100f);
        foreach (var draw in Drawings)
        {
            draw(canvas);
            // Moves one cell on, as 100 units are 128 pixels here. The shift adds up from cell to
            // cell, so a drawing must leave the canvas transform as it found it.
            canvas.Translate(100, 0);
        }
    }

    private static void DrawGlow(SKCanvas canvas) => Rings(canvas, (0, 1), (0.3f, 0.75f), (0.65f, 0.2f), (1, 0));

    /// <summary>
    /// The first stop lies at 0.5 with no alpha, and the clamp carries that inward, so the middle
    /// stays empty.
    /// </summary>
    private static void DrawRing(SKCanvas canvas) => Rings(canvas, (0.5f, 0), (0.84f, 0.35f), (0.87f, 1), (0.97f, 1), (1, 0));

    /// <summary>A clump of balls, each with a lit cap.</summary>
    private static void DrawPuff(SKCanvas canvas)
    {
        using var shade = Grey(0.86f);
        using var lit = Grey(1);
        var balls = new[] { (-8, -22, 22), (21, -11, 23), (-24, 4, 21), (17, 20, 22), (-9, 23, 21), (-1, -1, 25) };
        foreach (var (x, y, radius) in balls)
        {
            canvas.DrawCircle(x, y, radius, shade);
            // The cap is 4 smaller than its ball and shifted up and to the left, which leaves a
            // grey rim that is thickest at the lower right. Later balls cover parts of earlier
            // ones, so their order shapes the clump.
            canvas.DrawCircle(x - 2, y - 3, radius - 4, lit);
        }
    }

    private static void DrawStreak(SKCanvas canvas) =>
        Fill(canvas, "M0 -46C30 -46 42 -30 34 -12L0 46L-34 -12C-42 -30 -30 -46 0 -46Z", 1);

    private static void DrawStar(SKCanvas canvas) =>
        Fill(canvas, "M0 -47L9 -20L28 -28L20 -9L47 0L20 9L28 28L9 20L0 47L-9 20L-28 28L-20 9L-47 0L-20 -9L-28 -28L-9 -20Z", 1);

    private static void DrawShard(SKCanvas canvas)
    {
        Fill(canvas, "M-40 -18L18 -40L42 6L8 38L-30 26Z", 0.68f);
        Fill(canvas, "M-40 -18L18 -40L32 0L2 22L-28 14Z", 1);
    }

    private static void DrawNut(SKCanvas canvas)
    {
        // Runs the opposite way round to the hexagons it is joined to, so the windings cancel and
        // the middle stays open under the path's default fill rule. Reversing either outline would
        // fill the hole.
        const string Hole = "M-16 0a16 16 0 1 0 32 0a16 16 0 1 0 -32 0Z";
        Fill(canvas, "M-44 0L-22 -38L22 -38L44 0L22 38L-22 38Z" + Hole, 0.62f);
        Fill(canvas, "M-38 -4L-20 -34L18 -34L35 -4L18 26L-20 26Z" + Hole, 1);
    }

    private static void DrawArc(SKCanvas canvas) =>
        Fill(canvas, "M6 -47L-8 -26L34 -14L-2 8L30 18L-10 47L4 24L-36 12L2 -10L-34 -23Z", 1);

    /// <param name="stops">From the middle (0) to the edge (1).</param>
    private static void Rings(SKCanvas canvas, params (float At, float Alpha)[] stops)
    {
        // Ends 3 units short of the cell's edge, about 4 pixels.
        const float Radius = 47;
        using var fade = SKShader.CreateRadialGradient(
            default, Radius, [.. stops.Select(stop => Color.White.WithAlpha(stop.Alpha).ToSkia())],
            [.. stops.Select(stop => stop.At)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        canvas.DrawCircle(0, 0, Radius, paint);
    }

    private static void Fill(SKCanvas canvas, string pathData, float brightness)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = Grey(brightness);
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Grey(float brightness) =>
        new() { IsAntialias = true, Color = Color.White.Shaded(brightness).ToSkia() };
}
