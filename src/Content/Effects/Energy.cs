namespace Brevant.Content;

/// <summary>The colours of something that burns. The deep edge is what keeps it visible on a bright floor.</summary>
public sealed record Energy(Color Core, Color Body, Color Edge)
{
    public static readonly Energy Hero = new(Color.Hex(0xEAFEFF), Palette.HeroCyan, Color.Hex(0x0E86F0));
    public static readonly Energy Enemy = new(Color.Hex(0xFFF0A8), Palette.EnemyOrange, Palette.EnemyRed);
    public static readonly Energy Fire = new(Color.Hex(0xFFF6B8), Color.Hex(0xFFB321), Color.Hex(0xF4511E));

    // The hero's better weapons keep to the cool side, so that none is taken for an enemy's.
    public static readonly Energy Mint = new(Color.Hex(0xEDFFF8), Color.Hex(0x2BF0C0), Color.Hex(0x06A5A8));
    public static readonly Energy Cobalt = new(Color.Hex(0xE6F0FF), Color.Hex(0x4D9BFF), Color.Hex(0x2A44F0));
    public static readonly Energy Violet = new(Color.Hex(0xF8EDFF), Color.Hex(0xB878FF), Color.Hex(0x7332F0));

    /// <summary>From white heat to nothing.</summary>
    public Color[] Cooling => [Core, Body, Body, Edge, Edge.WithAlpha(0)];
}
