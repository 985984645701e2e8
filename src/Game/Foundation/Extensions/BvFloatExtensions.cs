namespace Brevant;

public static class BvFloatExtensions
{
    /// <summary>Whole seconds as minutes and seconds: 125.9 reads "02:05".</summary>
    public static string ToStringTime(this float that) => FormattableString.Invariant($"{(int)that / 60:00}:{(int)that % 60:00}");
}
