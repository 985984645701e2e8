namespace Brevant.Velmora;

/// <summary>Chosen from the tags.</summary>
public sealed class BvTagSelectorAttribute : InspectorAttribute
{
    public bool UseDefaultTagFieldDrawer;
}
