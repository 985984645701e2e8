/*
 * Formats integers for display; the last two digits choose the ordinal suffix, so 111 gives
 * "111th" but 121 gives "121st".
 */
using System.Globalization;

namespace Brevant;

public static class BvIntegerExtensions
{
    /// <summary>
    /// Filled by the first ToDisplay call and reused afterwards.
    /// </summary>
    private static CultureInfo? ci;

    /// <summary>The English ordinal: "1st", "12th", "23rd".</summary>
    public static string ToStringWithSuffix(this int num) => num + Math.Abs(num % 100) switch
    {
        11 or 12 or 13 => "th",
        var ending => (ending % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" },
    };

    /// <summary>"1,234,567", whatever the device's culture.</summary>
    public static string ToDisplay(this int num) => num.ToString("N0", ci ??= CultureInfo.GetCultureInfo("en-us"));
}
