/*
 * Makes the mesh and the material for a face drawn in strokes. Draw fills one square texture with
 * four expressions, and BuildScreen shrinks the panel's texture coordinates to a single cell, so
 * the mesh shows the one at offset (0, 0). Another expression appears when the coordinates are
 * shifted by its offset in Draw, so those offsets are part of the contract with whatever changes
 * the face.
 */
using SkiaSharp;

namespace Brevant.Content;

/// <summary>The hero's screen. Its picture holds four expressions, each a third of its width, lit by emission.</summary>
internal static class HeroFace
{
    private const int Pixels = 512;
    /// <summary>
    /// Three cells take up 0.99 of the texture, and one is about 169 pixels across.
    /// </summary>
    private const float Cell = 0.33f;

    // The screen's size, in the units that the expressions are drawn in: hundredths.
    private const float Width = 74;
    private const float Height = 48;

    public static readonly Mesh Screen = BuildScreen();

    public static readonly Material Material = new()
    {
        BaseMap = Paint.Texture(Pixels, Pixels, Draw),
        Color = Palette.Ink,
        EmissionColor = Palette.HeroCyan,
        IsEmissive = true,
    };

    private static Mesh BuildScreen()
    {
        // The panel is 0.74 by 0.48 units, so a hundredth of a unit is one drawing unit.
        var panel = new MeshBuilder().Panel(Outline.Rounded(Width / 100, Height / 100, 0.14f)).Build();
        return new(
            [.. panel.Vertices.ToArray().Select(vertex => vertex with { Uv = vertex.Uv * Cell })], panel.Indices.ToArray());
    }

    private static void Draw(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x30, 0x30, 0x40));
        // The eye's stroke is 11 long and 14 wide with round caps, which makes an upright pill 25
        // high.
        Expression(canvas, new(0, 0), eye: ("M 17 -8 V 3", 14), mouth: "M 0 16 Q 3 16 5 14");
        Expression(canvas, new(Cell, 0), eye: ("M 9 0 Q 17.5 -19 26 0", 6.5f), mouth: "M 0 16 Q 6 16 9 10 H 0");
        Expression(canvas, new(2 * Cell, 0), eye: ("M 9 -1 L 25 -9 V 0 Q 24 5 17 5 Q 10 5 9 -1 L 22 -2", 7),
            mouth: "M 0 15 Q 3 15 5 16");
        Expression(canvas, new(0, 2 * Cell), eye: ("M 10 -11 L 25 4 M 25 -11 L 10 4", 6), mouth: "M 0 14 L 4 17 L 8 14");
    }

    /// <summary>Draws the right half of a face, from the middle of the screen, and its mirror image.</summary>
    private static void Expression(SKCanvas canvas, Vector2 offset, (string Path, float Width) eye, string mouth)
    {
        using var pen = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var side in new[] { 1, -1 })
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Texture coordinates count upwards but the canvas counts downwards, so the cell at
            // (0, 0) is drawn at the bottom left.
            canvas.Translate((offset.X + Cell / 2) * Pixels, (1 - offset.Y - Cell / 2) * Pixels);
            // A square cell covers an oblong screen, so the drawing is squashed here, to 2.28
            // pixels a unit across and 3.52 down, and the panel stretches it back. Pen widths go
            // through the same scale.
            canvas.Scale(side * Cell * Pixels / Width, Cell * Pixels / Height);
            foreach (var (line, width) in new[] { eye, (mouth, 3.5f) })
            {
                using var path = SKPath.ParseSvgPathData(line);
                pen.StrokeWidth = width;
                canvas.DrawPath(path, pen);
            }
        }
    }
}
