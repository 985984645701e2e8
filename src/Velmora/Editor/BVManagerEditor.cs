namespace Brevant.Velmora;

/// <summary>Marks the place where authoring tools attach to the root. It does nothing in a running game.</summary>
public sealed class BVManagerEditor : Component;
