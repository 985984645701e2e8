using SkiaSharp;

namespace Brevant.Content;

/// <summary>
/// Makes icons in the kit's manner: plump shapes, lit from above, with an ink outline and a drop. Shapes are SVG path
/// data on a square of 100, and should keep about 12 away from its edges.
/// </summary>
public static class Sticker
{
    private const float OutlineWidth = 4.5f;
    private const float Drop = 3;

    private static readonly Color ShadedWhite = Color.Hex(0xDFE7FA);

    public static Sprite Of(params Piece[] pieces) => Of(176, pieces);

    /// <param name="pixels">The side of the sprite: about the size in units at which it is shown.</param>
    /// <param name="pieces">From the back to the front.</param>
    public static Sprite Of(int pixels, params Piece[] pieces) => Atlas.AddSquare(pixels, canvas =>
    {
        canvas.Translate(0, Drop / 2);
        foreach (var piece in pieces.Where(piece => piece.IsOutlined))
            piece.Draw(canvas, OutlineWidth, Palette.Ink, Palette.Ink);
        canvas.Translate(0, -Drop);
        foreach (var piece in pieces)
        {
            if (piece.IsOutlined)
            {
                piece.Draw(canvas, OutlineWidth, Palette.Ink, Palette.Ink);
                piece.Draw(canvas, 0, piece.Color.Lighter(0.3f), piece.Color == Color.White ? ShadedWhite : piece.Color);
            }
            else
                piece.Draw(canvas, 0, piece.Color, piece.Color);
        }
    });

    /// <param name="rounding">Grows the shape by this much, with round corners.</param>
    public static Piece Shape(string pathData, Color color, float rounding = 3) => new(pathData, color, rounding, IsLine: false);

    public static Piece Line(string pathData, Color color, float width) => new(pathData, color, width / 2, IsLine: true);

    public static Piece Disc(float x, float y, float radius, Color color) => Shape(Circle(x, y, radius), color, rounding: 0);

    public static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>A polygon round the middle whose corners take the radii in turn: a star, a gear.</summary>
    public static string Rosette(int repeats, float firstDegrees, params float[] radii) => "M" + string.Join('L',
        from corner in Enumerable.Range(0, repeats * radii.Length)
        let angle = float.DegreesToRadians(firstDegrees + 360f * corner / (repeats * radii.Length))
        let point = new Vector2(50) + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radii[corner % radii.Length]
        select FormattableString.Invariant($"{point.X:F2} {point.Y:F2}")) + "Z";

    public sealed record Piece(string PathData, Color Color, float Spread, bool IsLine, bool IsOutlined = true)
    {
        /// <summary>The piece as a flat mark on those behind it, with no outline.</summary>
        public Piece Flat => this with { IsOutlined = false };

        internal void Draw(SKCanvas canvas, float extraSpread, Color top, Color bottom)
        {
            using var path = SKPath.ParseSvgPathData(PathData);
            if (!IsLine)
            {
                canvas.Blot(path, Spread + extraSpread, top, bottom);
                return;
            }
            using var pen = new SKPaint
            {
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 2 * (Spread + extraSpread),
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            using var line = pen.GetFillPath(path, resScale: 4);
            canvas.Blot(line, 0, top, bottom);
        }
    }
}
