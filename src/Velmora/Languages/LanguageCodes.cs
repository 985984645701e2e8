/*
 * Turns a culture's two-letter ISO code into the code under which tables and flags are looked up,
 * with English for a language that the switch does not list.
 */
using System.Globalization;

namespace Brevant.Velmora;

/// <summary>The publisher's two-letter codes, which name the language tables and the flags.</summary>
public static class LanguageCodes
{
    public const string English = "EN";

    /// <summary>
    /// Several languages may share one code: hr gives SH and uk gives RU, while fr only changes
    /// case, to FR.
    /// </summary>
    public static string Of(CultureInfo locale) => locale.TwoLetterISOLanguageName switch
    {
        "he" or "iw" => "IW",
        "id" or "in" => "IN",
        "no" or "nb" or "nn" => "NO",
        "sh" or "sr" or "hr" or "bs" => "SH",
        "eu" or "ca" => "ES",
        "be" or "uk" => "RU",
        "af" or "ar" or "bg" or "cs" or "da" or "nl" or "et" or "fo" or "fi" or "fr" or "de" or "el" or "hu" or "is" or "it"
            or "ja" or "ko" or "lv" or "lt" or "pl" or "pt" or "ro" or "ru" or "sk" or "sl" or "es" or "sv" or "th" or "tr"
            or "vi" or "zh" => locale.TwoLetterISOLanguageName.ToUpperInvariant(),
        _ => English,
    };
}
