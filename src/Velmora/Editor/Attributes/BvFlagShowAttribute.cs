namespace Brevant.Velmora;

/// <summary>Shown only while another field, a set of flags, has one of these.</summary>
public sealed class BvFlagShowAttribute(string conditionalSourceField, bool isReadOnly, params object[] enumValues)
    : InspectorAttribute
{
    public readonly string ConditionalSourceField = conditionalSourceField;
    public readonly int[] ShowWhenEqualToValues = Array.ConvertAll(enumValues, Convert.ToInt32);
    public readonly bool IsReadOnly = isReadOnly;

    public BvFlagShowAttribute(string conditionalSourceField, params object[] enumValues)
        : this(conditionalSourceField, isReadOnly: false, enumValues) { }
}
