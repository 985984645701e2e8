using System.Text;

namespace Brevant.Engine;

/// <summary>Text that shrinks until it fits its rectangle. It is measured only when it is drawn or asked about.</summary>
public sealed class UiText : UiGraphic
{
    private const float ShrinkStep = 0.95f;

    /// <summary>Halvings of the width in which a balanced text looks for its narrowest lines.</summary>
    private const int BalancingSteps = 12;

    private const float PixelSizeInWorld = 64;

    // In ems.
    private const float IconSize = 1.25f;
    private const float IconGap = 0.15f;
    private const float OutlineDrop = 0.04f;

    private readonly TextLines _lines = new();
    private (string Text, IFont? Font, Vector2 Room, float Size, float Smallest, bool Wraps, bool Balanced, float Indent)
        _measured;
    private float _ownSize;
    private float _fittedSize;

    public string Text { get; set; } = "";

    /// <summary>Without one, the text is kept but not drawn.</summary>
    public IFont? Font { get; set; }

    public float FontSize { get; set; } = 64;

    /// <summary>The share of <see cref="FontSize"/> that it may shrink to; 1 never shrinks.</summary>
    public float SmallestShare { get; set; } = 0.45f;

    public bool Wraps { get; set; }

    /// <summary>A wrapped text keeps to as few lines, but makes them as even as it can, so that no word is left alone.</summary>
    public bool Balanced { get; set; }

    /// <summary>Where the text sits in its rectangle, in shares of it from the bottom left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Clear for no outline.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>Stands before the first letter, untinted, and shrinks with the text, as a currency sign would.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>Shrinks with the others in it, to the size that the longest of them needs.</summary>
    public TextSizeGroup? SizeGroup
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            value?.Add(this);
        }
    }

    /// <summary>The size after shrinking.</summary>
    public float FittedSize
    {
        get
        {
            Fit();
            return _fittedSize;
        }
    }

    /// <summary>What it would shrink to on its own.</summary>
    internal float OwnFittedSize
    {
        get
        {
            Measure();
            return _ownSize;
        }
    }

    /// <summary>Even at its smallest, the text sticks out of its rectangle.</summary>
    public bool Overflows => !FitsAt(FittedSize);

    /// <summary>The band of each line, an em tall and as wide as its letters, in the rectangle's space.</summary>
    public IEnumerable<Rect> LineAreas
    {
        get
        {
            Fit();
            if (Font is null)
                yield break;
            for (var line = 0; line < _lines.Lines.Count; line++)
            {
                var start = LineStart(Font, line);
                var bottom = start.Y - (1 - Font.CapHeight) / 2 * _fittedSize;
                yield return new(start.X, bottom, _lines.Lines[line].Width * _fittedSize, _fittedSize);
            }
        }
    }

    private float Indent => Icon is null ? 0 : IconSize + IconGap;

    internal override void Draw(UiPainter painter)
    {
        if (Font is null)
            return;
        Fit();
        if (OutlineColor.A > 0)
            DrawLetters(painter, Font, OutlineColor.WithAlpha(OutlineColor.A * Alpha), outline: true);
        DrawLetters(painter, Font, Color, outline: false);
        if (Icon is not null)
        {
            var corner = LineStart(Font, 0) + new Vector2(0, Font.CapHeight - IconSize) / 2 * _fittedSize;
            var box = new Rect(corner.X, corner.Y, IconSize * _fittedSize, IconSize * _fittedSize);
            painter.Add(Icon, box.Fitting(Icon.Area.Size), Color.White.WithAlpha(Alpha));
        }
    }

    private bool FitsAt(float size) => Vector2.LessThanOrEqualAll(_lines.Size * size, Rect.Area.Size + new Vector2(0.01f));

    private void Measure()
    {
        var wanted = (Text, Font, Rect.Area.Size, FontSize, SmallestShare, Wraps, Balanced, Indent);
        if (wanted == _measured)
            return;
        _measured = wanted;
        _fittedSize = FontSize;
        var smallest = MathF.Max(FontSize * SmallestShare, FontSize / 100);
        while (Font is not null)
        {
            BreakLines();
            if (FitsAt(_fittedSize) || _fittedSize <= smallest)
                break;
            _fittedSize = MathF.Max(_fittedSize * ShrinkStep, smallest);
        }
        _ownSize = _fittedSize;
    }

    /// <summary>Takes the size of its group, which its neighbours may have made smaller than its own.</summary>
    private void Fit()
    {
        Measure();
        var size = SizeGroup?.SizeFor(this) ?? _ownSize;
        if (size == _fittedSize)
            return;
        _fittedSize = size;
        BreakLines();
    }

    private void BreakLines()
    {
        if (Font is null)
            return;
        _lines.Break(Text, Font, Wraps ? Rect.Area.Width / _fittedSize : float.MaxValue, Indent);
        if (!Wraps || !Balanced || _lines.Lines.Count < 2)
            return;

        // The narrowest width that takes no more lines. Fewer words fit on each line as the width shrinks, never more.
        var (lines, tooNarrow, wideEnough) = (_lines.Lines.Count, 0f, _lines.Size.X);
        for (var step = 0; step < BalancingSteps; step++)
        {
            var width = (tooNarrow + wideEnough) / 2;
            _lines.Break(Text, Font, width, Indent);
            if (_lines.Lines.Count > lines)
                tooNarrow = width;
            else
                wideEnough = width;
        }
        _lines.Break(Text, Font, wideEnough, Indent);
    }

    /// <summary>The left end of a line's baseline. Capitals sit in the middle of their em.</summary>
    private Vector2 LineStart(IFont font, int line)
    {
        var used = new Vector2(_lines.Lines[line].Width, _lines.Size.Y) * _fittedSize;
        var corner = Rect.Area.Min + (Rect.Area.Size - used) * Alignment;
        return corner + new Vector2(0, used.Y - (line * font.LineHeight + (1 + font.CapHeight) / 2) * _fittedSize);
    }

    private void DrawLetters(UiPainter painter, IFont font, Color color, bool outline)
    {
        var size = _fittedSize;
        var pixelSize = size * painter.PixelsPerUnit ?? PixelSizeInWorld;
        for (var line = 0; line < _lines.Lines.Count; line++)
        {
            var pen = LineStart(font, line) + new Vector2(line == 0 ? Indent : 0, outline ? -OutlineDrop : 0) * size;
            var letters = Text.AsSpan(_lines.Lines[line].Letters);
            for (var at = 0; at < letters.Length;)
            {
                Rune.DecodeFromUtf16(letters[at..], out var letter, out var length);
                at += length;
                if (letter.Value == TextLines.SoftHyphen)
                {
                    // Only where the word was broken.
                    if (at < letters.Length)
                        continue;
                    letter = new Rune('-');
                }
                if (font.Picture(letter, pixelSize, outline) is var (sprite, box))
                    painter.Add(sprite, Engine.Rect.Spanning(pen + box.Min * size, pen + box.Max * size), color);
                pen.X += font.Advance(letter) * size;
            }
        }
    }
}
