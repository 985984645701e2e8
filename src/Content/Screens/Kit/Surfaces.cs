using SkiaSharp;

namespace Brevant.Content;

/// <summary>The kit's backgrounds and the parts of its controls.</summary>
public static class Surfaces
{
    private static readonly Color PanelBlue = Color.Hex(0x4569DB);
    private static readonly Color WellBlue = Color.Hex(0x25357F);

    public static readonly Sprite Panel = Atlas.Add(224, 224, border: 96, draw: canvas =>
    {
        canvas.Slab(new(1, 1, 223, 223), 72, Palette.Ink);
        canvas.Slab(new(9, 9, 215, 215), 64, PanelBlue.Darker(0.45f));
        canvas.Slab(new(9, 9, 215, 193), 64, PanelBlue.Lighter(0.5f), PanelBlue.Lighter(0.2f));
        canvas.Slab(new(19, 20, 205, 184), 54, PanelBlue.Lighter(0.06f), PanelBlue.Darker(0.1f));
    });

    /// <summary>A recess in a panel, for a list or a group of controls.</summary>
    public static readonly Sprite Well = Recess(WellBlue, rim: PanelBlue.Lighter(0.3f));

    /// <summary>A light recess to type in.</summary>
    public static readonly Sprite Field = Recess(Color.Hex(0xF4F7FF), rim: Palette.Ink);

    /// <summary>Plain white. Unlike an image with no sprite, it shares its neighbours' draw call.</summary>
    public static readonly Sprite Solid = MiddleOf(Atlas.Add(32, 32, canvas => canvas.Clear(SKColors.White)));

    /// <summary>White, to be tinted: as round as its height allows, up to a radius of 48.</summary>
    public static readonly Sprite Rounded =
        Atlas.Add(112, 112, canvas => canvas.Slab(new(1, 1, 111, 111), 47, Color.White), border: 48);

    /// <summary>As <see cref="Rounded"/> with a shine on top: the filling of a bar.</summary>
    public static readonly Sprite Gloss = Atlas.Add(112, 112, border: 48, draw: canvas =>
    {
        canvas.Slab(new(1, 1, 111, 111), 47, Color.Hex(0xE6E6E6), Color.Hex(0xB4B4B4));
        canvas.Slab(new(14, 10, 98, 54), 22, Color.White);
    });

    public static readonly Sprite Knob = Atlas.Add(120, 120, canvas => PaintKnob(canvas, new(1, 1, 119, 119)));

    public static readonly Sprite JoystickRing = Atlas.AddSquare(320, canvas =>
    {
        canvas.Slab(new(1, 1, 99, 99), 49, Palette.Ink.WithAlpha(0.28f));
        Sticker.Line(Sticker.Circle(50, 50, 46), Color.White, 2.6f).Draw(canvas, 0, Color.White, Color.White.WithAlpha(0.7f));
        for (var arrow = 0; arrow < 4; arrow++)
        {
            canvas.Blot("M50 11L55 17H45Z", 1, Color.White);
            canvas.RotateDegrees(90, 50, 50);
        }
    });

    public static readonly Sprite JoystickKnob = Atlas.Add(176, 176, canvas =>
    {
        PaintKnob(canvas, new(1, 1, 175, 175));
        canvas.Slab(new(46, 41, 130, 125), 42, Palette.HeroCyan.Darker(0.2f), Palette.HeroCyan.Lighter(0.3f));
    });

    private static Sprite MiddleOf(Sprite sprite) =>
        sprite with { Area = Rect.Spanning(sprite.Area.Center - Vector2.One, sprite.Area.Center + Vector2.One) };

    private static Sprite Recess(Color color, Color rim) => Atlas.Add(128, 128, border: 52, draw: canvas =>
    {
        canvas.Slab(new(1, 5, 127, 127), 40, rim);
        canvas.Slab(new(1, 1, 127, 122), 40, Palette.Ink.Lighter(0.04f));
        canvas.Slab(new(5, 5, 123, 120), 36, color.Darker(0.3f));
        canvas.Slab(new(5, 14, 123, 120), 36, color);
    });

    private static void PaintKnob(SKCanvas canvas, SKRect box)
    {
        canvas.Slab(box, box.Width, Palette.Ink);
        box.Inflate(-7, -7);
        canvas.Slab(box, box.Width, Color.Hex(0x9FAED6));
        canvas.Slab(new(box.Left + 2, box.Top, box.Right - 2, box.Bottom - 10), box.Width, Color.White, Color.Hex(0xE2EAFF));
    }
}
