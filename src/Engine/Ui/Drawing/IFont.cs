using System.Text;

namespace Brevant.Engine;

/// <summary>A letter's picture, white so that it can be tinted.</summary>
/// <param name="Box">Where it goes, in ems from the pen's place on the baseline.</param>
public readonly record struct Glyph(Sprite Sprite, Rect Box);

/// <summary>A typeface. Its measures are in ems: shares of the font size.</summary>
public interface IFont
{
    float CapHeight { get; }

    float LineHeight { get; }

    float Advance(Rune letter);

    /// <summary>Null for a letter with no ink. Asked only for what is being drawn.</summary>
    /// <param name="pixelSize">The size of an em on the screen.</param>
    /// <param name="outline">The fattened letter that goes behind the plain one.</param>
    Glyph? Picture(Rune letter, float pixelSize, bool outline);
}
