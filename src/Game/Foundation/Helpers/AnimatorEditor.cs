namespace Brevant;

/// <summary>Only marks an object.</summary>
public sealed class AnimatorEditor : BVBehaviour;
