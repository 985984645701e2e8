namespace Brevant;

/// <param name="canUse">At least one chip of the type is equipped.</param>
public sealed record StatsTuple(bool canUse, float mult)
{
    public static StatsTuple Unused { get; } = new(false, 0);
}
