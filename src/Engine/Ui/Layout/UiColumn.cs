namespace Brevant.Engine;

/// <summary>From top to bottom.</summary>
public sealed class UiColumn() : UiLineLayout(axis: 1);
