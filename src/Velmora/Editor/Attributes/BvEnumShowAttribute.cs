/*
 * Keeps the accepted values as text, so values of any enumeration fit one array:
 * HapticPreset.Success is stored as "Success".
 */
namespace Brevant.Velmora;

/// <summary>Shown only while another field, an enumeration, has one of these values.</summary>
public sealed class BvEnumShowAttribute(string conditionalSourceField, bool isReadOnly, params object[] enumValues)
    : InspectorAttribute
{
    public readonly string ConditionalSourceField = conditionalSourceField;
    public readonly string[] ShowWhenEqualToValues = Array.ConvertAll(enumValues, static value => $"{value}");
    public readonly bool IsReadOnly = isReadOnly;

    /// <summary>
    /// A bool as the second argument selects the other constructor and is taken as isReadOnly.
    /// </summary>
    public BvEnumShowAttribute(string conditionalSourceField, params object[] enumValues)
        : this(conditionalSourceField, isReadOnly: false, enumValues) { }
}
