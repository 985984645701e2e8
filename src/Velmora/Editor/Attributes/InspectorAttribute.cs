namespace Brevant.Velmora;

/// <summary>A note on a field for a tool that shows it. None of them has any effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class InspectorAttribute : Attribute;
