namespace Brevant.Engine;

/// <summary>A frame's quads, in the order in which the lists are drawn after the meshes.</summary>
public sealed class QuadLayers
{
    /// <summary>World space, hidden behind solid meshes: particles, halos, signs.</summary>
    public QuadList InWorld { get; } = new();

    /// <summary>World space, never hidden: labels that follow things.</summary>
    public QuadList OverWorld { get; } = new();

    /// <summary>Screen pixels from the bottom left: the menus.</summary>
    public QuadList OnScreen { get; } = new();
}
