namespace Brevant.Velmora;

/// <summary>A note on a field for a tool that shows it. None of them has any effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class InspectorAttribute : Attribute;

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

/// <summary>Shown only while another field, an enumeration, has one of these values.</summary>
public sealed class BvEnumShowAttribute(string conditionalSourceField, bool isReadOnly, params object[] enumValues)
    : InspectorAttribute
{
    public readonly string ConditionalSourceField = conditionalSourceField;
    public readonly string[] ShowWhenEqualToValues = Array.ConvertAll(enumValues, static value => $"{value}");
    public readonly bool IsReadOnly = isReadOnly;

    public BvEnumShowAttribute(string conditionalSourceField, params object[] enumValues)
        : this(conditionalSourceField, isReadOnly: false, enumValues) { }
}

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

/// <summary>Shown only while the member of this name answers true.</summary>
public sealed class BvPredicateShowAttribute(string predicate, bool isReadOnly = false) : InspectorAttribute
{
    public readonly string Predicate = predicate;
    public readonly bool IsReadOnly = isReadOnly;
}

/// <summary>Computed or imported: not to be typed in.</summary>
public sealed class BvReadOnlyAttribute : InspectorAttribute;

/// <summary>Chosen from the sorting layers.</summary>
public sealed class BvSortingLayerSelectorAttribute : InspectorAttribute;

/// <summary>Chosen from the tags.</summary>
public sealed class BvTagSelectorAttribute : InspectorAttribute
{
    public bool UseDefaultTagFieldDrawer;
}
