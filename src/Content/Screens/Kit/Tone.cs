using SkiaSharp;

namespace Brevant.Content;

/// <summary>One of the kit's colours, with the buttons and the ribbon that are made in it.</summary>
public sealed class Tone
{
    /// <summary>The height of the dark edge under a button's face.</summary>
    public const float Lip = 20;

    /// <summary>How far a face goes down under a finger.</summary>
    public const float Sink = 14;

    private const float Outline = 7;

    private readonly Color _lip;
    private readonly Dictionary<(bool Round, bool Pressed), Sprite> _buttons = [];

    private Tone(int face, int lip) => (Color, _lip) = (Color.Hex(face), Color.Hex(lip));

    /// <summary>Go on, confirm, buy.</summary>
    public static Tone Green { get; } = new(0x52D629, 0x22922B);

    /// <summary>Anything neutral.</summary>
    public static Tone Blue { get; } = new(0x25B8FA, 0x1470C8);

    /// <summary>The player's own colour: getting into a robot, and out of it.</summary>
    public static Tone Cyan { get; } = new(0x1FE0F2, 0x0C93B8);

    /// <summary>The one thing on the screen that is most worth pressing.</summary>
    public static Tone Yellow { get; } = new(0xFFC61F, 0xD97A0B);

    public static Tone Orange { get; } = new(0xFF8F1F, 0xC8500F);

    /// <summary>Close, cancel, lose.</summary>
    public static Tone Red { get; } = new(0xFA4D4D, 0xB01F3C);

    /// <summary>Paid for by an ad.</summary>
    public static Tone Purple { get; } = new(0xA962FA, 0x6A30C4);

    /// <summary>Not chosen: a tab in the background, a line of a list.</summary>
    public static Tone Navy { get; } = new(0x4A5FB5, 0x2A3678);

    /// <summary>A card that shows off a picture; takes a tint well.</summary>
    public static Tone White { get; } = new(0xEEF3FF, 0x9FAED6);

    /// <summary>Disabled.</summary>
    public static Tone Grey { get; } = new(0x9BA5BD, 0x646E8C);

    public Color Color { get; }

    public Sprite Ribbon => field ??= Atlas.Add(256, 192, PaintRibbon, border: 96);

    public Sprite Button(bool round = false, bool pressed = false)
    {
        if (!_buttons.TryGetValue((round, pressed), out var sprite))
            _buttons[(round, pressed)] = sprite = MakeButton(round, pressed);
        return sprite;
    }

    private Sprite MakeButton(bool round, bool pressed) => round
        ? Atlas.Add(224, 224, canvas => PaintButton(canvas, new(8, 1, 216, 223), radius: 104, pressed))
        : Atlas.Add(144, 144, canvas => PaintButton(canvas, new(1, 1, 143, 143), radius: 46, pressed), border: 68);

    private void PaintButton(SKCanvas canvas, SKRect box, float radius, bool pressed)
    {
        box.Top += pressed ? Sink : 0;
        canvas.Slab(box, radius, Palette.Ink);
        box.Inflate(-Outline, -Outline);
        canvas.Slab(box, radius - Outline, _lip);
        box.Bottom -= pressed ? Lip - Sink : Lip;
        canvas.Slab(box, radius - Outline, Color.Lighter(pressed ? 0.1f : 0.6f), Color);
        box.Top += 7;
        var shade = Color.Lerp(Color, _lip, pressed ? 0.3f : 0.08f);
        canvas.Slab(box, radius - Outline, pressed ? Color : Color.Lighter(0.24f), shade);
    }

    private void PaintRibbon(SKCanvas canvas)
    {
        const string Tails = "M12 56H84V178H12L38 117ZM244 56H172V178H244L218 117Z";
        canvas.Blot(Tails, Outline + 3, Palette.Ink);
        canvas.Blot(Tails, 3, _lip);
        canvas.Blot("M60 156H90V184ZM196 156H166V184Z", 0, Palette.Ink);
        PaintButton(canvas, new(54, 1, 202, 162), radius: 26, pressed: false);
    }
}
