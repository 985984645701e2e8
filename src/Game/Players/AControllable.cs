namespace Brevant;

/// <summary>A base for steerable things that are not robots.</summary>
public abstract class AControllable : BVBehaviour;
