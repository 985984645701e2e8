namespace Brevant.Engine;

/// <summary>From left to right.</summary>
public sealed class UiRow() : UiLineLayout(axis: 0);
