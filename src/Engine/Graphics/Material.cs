namespace Brevant.Engine;

public enum BlendMode { Opaque, Transparent, Additive }

/// <summary>How a surface looks. Meshes are drawn together whatever their colours, if texture and blend mode agree.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The light given off while <see cref="IsEmissive"/>, through <see cref="BaseMap"/> if it has one.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    public bool IsEmissive { get; set; }

    /// <summary>Multiplies the colour; it repeats outside 0 to 1.</summary>
    public Texture? BaseMap { get; init; }

    public Vector2 BaseMapOffset { get; set; }

    public BlendMode Blend { get; init; }

    /// <summary>Shown in its plain colour, without light or shadow.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Looking up the shadows is much of a pixel's cost, and wasted where none can fall.</summary>
    public bool TakesShadows { get; init; } = true;

    /// <summary>The strength of the sun's highlight, from 0 (chalk) to 1 (polished).</summary>
    public float Gloss { get; init; } = 0.2f;

    /// <summary>The strength of the light along the outline, which sets a figure off from the floor.</summary>
    public float Rim { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
