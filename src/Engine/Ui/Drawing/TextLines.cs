using System.Text;

namespace Brevant.Engine;

/// <summary>A text broken into lines at blanks and line feeds, and never inside a word. Measures are in ems.</summary>
internal sealed class TextLines
{
    public List<(Range Letters, float Width)> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <param name="indent">Room kept free at the start of the first line, and counted in its width.</param>
    public void Break(string text, IFont font, float maxWidth, float indent)
    {
        Lines.Clear();
        Size = default;
        var (start, index, width) = (0, 0, indent);
        (int Index, float WidthBefore, float WidthAfter)? blank = null;
        while (index < text.Length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(index), out var letter, out var length);
            if (letter.Value == '\n')
            {
                AddLine(start..index, width, font);
                (start, width, blank) = (index + 1, 0, null);
            }
            else
            {
                var before = width;
                width += font.Advance(letter);
                if (letter.Value == ' ')
                    blank = (index, before, width);
                else if (width > maxWidth && blank is { } last)
                {
                    AddLine(start..last.Index, last.WidthBefore, font);
                    (start, width, blank) = (last.Index + 1, width - last.WidthAfter, null);
                }
            }
            index += length;
        }
        AddLine(start..index, width, font);
    }

    private void AddLine(Range letters, float width, IFont font)
    {
        Size = new(MathF.Max(Size.X, width), 1 + Lines.Count * font.LineHeight);
        Lines.Add((letters, width));
    }
}
