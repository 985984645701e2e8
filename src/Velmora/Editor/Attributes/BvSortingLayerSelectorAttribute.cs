namespace Brevant.Velmora;

/// <summary>Chosen from the sorting layers.</summary>
public sealed class BvSortingLayerSelectorAttribute : InspectorAttribute;
