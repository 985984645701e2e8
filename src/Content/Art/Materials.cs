namespace Brevant.Content;

/// <summary>Shared and white: the meshes hold the colours. To tint one, use <see cref="MeshRenderer.OwnMaterial"/>.</summary>
public static class Materials
{
    /// <summary>Scenery.</summary>
    public static readonly Material Matte = new() { Gloss = 0.12f };

    /// <summary>Scenery beside and far below the way.</summary>
    public static readonly Material Backdrop = new() { Gloss = Matte.Gloss, TakesShadows = false };

    /// <summary>Robots and what they carry: polished, and lit along the outline.</summary>
    public static readonly Material Toy = new() { Gloss = 0.6f, Rim = 0.5f };

    /// <summary>Props and machines.</summary>
    public static readonly Material Metal = new() { Gloss = 0.45f, Rim = 0.15f };

    public static readonly Material Unlit = new() { IsUnlit = true };

    /// <summary>See-through by the alpha of its paint.</summary>
    public static readonly Material Glass = new() { IsUnlit = true, Blend = BlendMode.Transparent };
}
