namespace Brevant;

/// <summary>A designer's note of the bonuses that do not suit a map. The bonus module does not act on it.</summary>
public sealed class ExcludeBonus : BVBehaviour
{
    public required string[] bonuses;
}
