/*
 * Supplies text drawing with letter widths and letter pictures, both measured in ems so that they
 * hold at any font size. A letter's outline is taken from the typeface once, at a fixed design
 * size, and kept. Picture then picks one of the painted sizes and paints that outline into the
 * atlas the first time the letter, size and outline flag meet.
 */
using System.Text;
using SkiaSharp;

namespace Brevant.Content;

/// <summary>
/// The game's one typeface, fattened and rounded. Each letter is painted into the atlas when it is first drawn at a size.
/// </summary>
public sealed class GameFont : IFont
{
    private const float DesignSize = 100;

    // In ems.
    private const float Fattening = 0.016f;
    private const float OutlineWidth = 0.085f;
    private const float Tracking = 0.035f;

    /// <summary>Letters are painted somewhat larger than they are shown, which keeps them sharp between pixels.</summary>
    private const float Oversampling = 1.35f;

    /// <summary>Only so many sizes are painted, so that dragging the window's edge cannot flood the atlas.</summary>
    private static readonly int[] PaintedSizes = [12, 16, 21, 28, 37, 49, 65, 86, 114, 152, 200, 256];

    private static readonly Lazy<SKTypeface> Typeface = new(() =>
        SKFontManager.Default.MatchFamily("Play", SKFontStyle.Bold) ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold));

    private readonly Dictionary<Rune, (SKPath Shape, float Advance)> _letters = [];
    private readonly Dictionary<(Rune Letter, int Size, bool Outline), Glyph?> _pictures = [];

    private GameFont() { }

    public static GameFont Bold { get; } = new();

    public float CapHeight => 0.66f;

    public float LineHeight => 1.15f;

    public float Advance(Rune letter) => Letter(letter).Advance;

    public Glyph? Picture(Rune letter, float pixelSize, bool outline)
    {
        // Takes the first painted size that covers the oversampled one: 40 pixels ask for 54 and
        // get 65. Past about 190 pixels the last size, 256, serves.
        var step = 0;
        while (step < PaintedSizes.Length - 1 && PaintedSizes[step] < pixelSize * Oversampling)
            step++;
        var key = (letter, PaintedSizes[step], outline);
        var spread = Fattening + (outline ? OutlineWidth : 0);
        // A blank letter's null is kept too, so it is not tried again.
        if (!_pictures.TryGetValue(key, out var picture))
            _pictures[key] = picture = PaintLetter(Letter(letter).Shape, PaintedSizes[step], spread);
        return picture;
    }

    private static Glyph? PaintLetter(SKPath shape, float em, float spread)
    {
        if (shape.IsEmpty)
            return null;
        var scale = em / DesignSize;
        var ink = SKRect.Inflate(shape.TightBounds, spread * DesignSize, spread * DesignSize);
        // Rounded outwards to whole pixels, plus one pixel a side, so that soft edges are not cut.
        var box = SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(ink), outwards: true), 1, 1);
        var sprite = Atlas.Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            canvas.Blot(shape, spread * DesignSize, Color.White);
        });
        // Skia counts y downwards from the baseline and the glyph upwards, so the box's bottom,
        // negated, becomes its lower edge.
        return new Glyph(sprite, new Rect(box.Left / em, -box.Bottom / em, box.Width / em, box.Height / em));
    }

    private (SKPath Shape, float Advance) Letter(Rune letter)
    {
        if (_letters.TryGetValue(letter, out var known))
            return known;
        // Tabs and line breaks take a space's width and have an empty shape.
        var text = Rune.IsWhiteSpace(letter) ? " " : letter.ToString();
        using var font = new SKFont(Typeface.Value, DesignSize);
        (font.Hinting, font.LinearMetrics, font.Subpixel) = (SKFontHinting.None, true, true);
        if (!font.ContainsGlyphs(text))
            font.Typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, letter.Value) ?? Typeface.Value;
        // Half the tracking goes before the letter and the advance holds all of it, which leaves
        // the letter centred in its space.
        var shape = font.GetTextPath(text, new SKPoint(Tracking * DesignSize / 2, 0));
        return _letters[letter] = (shape, font.MeasureText(text) / DesignSize + Tracking);
    }
}
