/*
 * Looks phrases up through the language manager and optionally fills one blank.
 */
namespace Brevant.Content;

/// <summary>Phrases in the player's language.</summary>
internal static class Words
{
    public static string Of(string phrase) => BVManager.instance.i18nManager.GetString(phrase);

    /// <summary>
    /// Translates first, so the blank's own text is inserted untranslated.
    /// </summary>
    public static string Of(string phrase, object blank) => string.Format(Of(phrase), blank);
}
