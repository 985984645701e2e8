namespace Brevant;

/// <summary>Only marks its object.</summary>
public sealed class Shortcut : BVBehaviour;
