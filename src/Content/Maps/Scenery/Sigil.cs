namespace Brevant.Content;

/// <summary>The mark that a button shares with what it opens. Both the shape and the colour tell it from the others.</summary>
internal sealed record Sigil(Vector2[] Shape, Color Color)
{
    public static readonly Sigil[] All =
    [
        new(Outline.Regular(3, 0.62f), Color.Hex(0xE85CD6)),
        new(Outline.Star(2, 0.5f, 0.62f), Color.Hex(0x3F78FF)),
        new(Outline.Star(5, 0.3f, 0.62f), Color.Hex(0x9A5CF7)),
        new(Outline.Regular(6, 0.5f), Color.Hex(0x1FA7A0)),
    ];
}
