namespace Brevant.Velmora;

/// <summary>Computed or imported: not to be typed in.</summary>
public sealed class BvReadOnlyAttribute : InspectorAttribute;
