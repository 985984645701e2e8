using System.Text;

namespace Brevant.Engine;

/// <summary>
/// A text broken into lines at blanks, line feeds, soft hyphens and the hyphens between two letters, and never elsewhere
/// inside a word. Measures are in ems.
/// </summary>
internal sealed class TextLines
{
    /// <summary>Where a long word may be broken. It shows as a hyphen at the end of a line, and elsewhere not at all.</summary>
    public const char SoftHyphen = '\u00AD';

    public List<(Range Letters, float Width)> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <param name="indent">Room kept free at the start of the first line, and counted in its width.</param>
    public void Break(string text, IFont font, float maxWidth, float indent)
    {
        Lines.Clear();
        Size = default;
        var (start, index, width) = (0, 0, indent);
        // Where the line would end and the next begin, and its width at each.
        (int End, int Next, float WidthBefore, float WidthAfter)? blank = null;
        while (index < text.Length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(index), out var letter, out var length);
            if (letter.Value == '\n')
            {
                AddLine(start..index, width, font);
                (start, width, blank) = (index + 1, 0, null);
            }
            else if (letter.Value == SoftHyphen)
                blank = (index + length, index + length, width + font.Advance(new Rune('-')), width);
            else
            {
                var before = width;
                width += font.Advance(letter);
                if (letter.Value == ' ')
                    blank = (index, index + length, before, width);
                else if (letter.Value == '-' && IsLetterAt(text, index - 1) && IsLetterAt(text, index + length))
                    blank = (index + length, index + length, width, width);
                else if (width > maxWidth && blank is { } last)
                {
                    AddLine(start..last.End, last.WidthBefore, font);
                    (start, width, blank) = (last.Next, width - last.WidthAfter, null);
                }
            }
            index += length;
        }
        AddLine(start..index, width, font);
    }

    private static bool IsLetterAt(string text, int index) => index >= 0 && index < text.Length && char.IsLetter(text[index]);

    private void AddLine(Range letters, float width, IFont font)
    {
        Size = new(MathF.Max(Size.X, width), 1 + Lines.Count * font.LineHeight);
        Lines.Add((letters, width));
    }
}
