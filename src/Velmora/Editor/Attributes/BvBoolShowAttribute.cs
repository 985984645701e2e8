/*
 * Records a switch's name and the value it must have, for a tool to read by reflection; the
 * shorter constructor leaves the field editable by passing false for isReadOnly.
 */
namespace Brevant.Velmora;

/// <summary>Shown only while another field, a switch, has this value.</summary>
public sealed class BvBoolShowAttribute(string conditionalSourceField, bool isReadOnly, bool showWhenEqualToValue)
    : InspectorAttribute
{
    public readonly string ConditionalSourceField = conditionalSourceField;
    public readonly bool ShowWhenEqualToValue = showWhenEqualToValue;
    public readonly bool IsReadOnly = isReadOnly;

    public BvBoolShowAttribute(string conditionalSourceField, bool showWhenEqualToValue)
        : this(conditionalSourceField, isReadOnly: false, showWhenEqualToValue) { }
}
