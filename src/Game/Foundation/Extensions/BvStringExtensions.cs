/*
 * Parses colours from text and converts identifiers between camel case, separate words and
 * sentences. The case conversions share AddSpacesToSentence, which splits words where a capital
 * follows a small letter, and ToCapitalize, which turns null or empty text into empty text.
 */
using System.Text.RegularExpressions;

namespace Brevant;

public static partial class BvStringExtensions
{
    /// <summary>
    /// Needs a small letter before the capital, so "ABTest" stays whole.
    /// </summary>
    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBoundary { get; }

    /// <summary>
    /// Ends in \z because $ would also accept a trailing line break, which the hex conversion would
    /// then choke on.
    /// </summary>
    [GeneratedRegex(@"^#([0-9a-fA-F]{3,4}|[0-9a-fA-F]{6}|[0-9a-fA-F]{8})\z")]
    private static partial Regex HexColor { get; }

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or an HTML colour name. Anything else is white.</summary>
    public static Color ToColor(this string that)
    {
        if (HexColor.IsMatch(that))
        {
            // Short forms double each digit: "#F80" becomes "FF8800", which the padding below
            // completes to "FF8800FF", so a missing alpha means opaque.
            var digits = that.Length <= "#RGBA".Length ? string.Concat(that[1..].Select(digit => $"{digit}{digit}")) : that[1..];
            var channels = Convert.FromHexString(digits.PadRight(8, 'F'));
            return FromBytes(channels[0], channels[1], channels[2], channels[3]);
        }
        var named = System.Drawing.Color.FromName(that);
        return named.IsKnownColor ? FromBytes(named.R, named.G, named.B, named.A) : Color.White;
    }

    public static string ToCapitalize(this string? that) => string.IsNullOrEmpty(that) ? "" : char.ToUpper(that[0]) + that[1..];

    /// <summary>"MyEnumValue" becomes "My Enum Value".</summary>
    public static string AddSpacesToSentence(this string that) => WordBoundary.Replace(that, "$1 $2");

    /// <summary>"hello world" becomes "helloWorld". Spare blanks are dropped.</summary>
    public static string ToCamelCase(this string? that)
    {
        // Blanks in a row split into empty pieces, which ToCapitalize keeps empty, so they vanish
        // when joined.
        var joined = string.Concat((that ?? "").AddSpacesToSentence().Split(' ').Select(ToCapitalize));
        return joined == "" ? "" : char.ToLower(joined[0]) + joined[1..];
    }

    /// <summary>"MyEnumValue" becomes "My enum value".</summary>
    public static string EnumToString(this string? that) => (that ?? "").AddSpacesToSentence().ToLower().ToCapitalize();

    private static Color FromBytes(byte r, byte g, byte b, byte a) => Color.FromVector(new Vector4(r, g, b, a) / byte.MaxValue);
}
