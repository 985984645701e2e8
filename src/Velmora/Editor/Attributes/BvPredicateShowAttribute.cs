namespace Brevant.Velmora;

/// <summary>Shown only while the member of this name answers true.</summary>
public sealed class BvPredicateShowAttribute(string predicate, bool isReadOnly = false) : InspectorAttribute
{
    public readonly string Predicate = predicate;
    public readonly bool IsReadOnly = isReadOnly;
}
