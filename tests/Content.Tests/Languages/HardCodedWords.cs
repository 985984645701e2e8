using System.Text.RegularExpressions;

namespace Brevant.Content.Tests;

/// <summary>Finds words that were written straight onto a screen. They ask no table, and so log no error.</summary>
internal static class HardCodedWords
{
    public static IEnumerable<string> Among(IEnumerable<UiText> texts)
    {
        var translations = Phrases.All.Select(phrase => Velmora.BVManager.instance.i18nManager.GetString(phrase.English));
        var known = translations.Select(WithoutNumbers).ToHashSet();
        return texts.Select(text => text.Text).Where(shown => HasWords(shown) && !known.Contains(WithoutNumbers(shown)));
    }

    private static bool HasWords(string text) => Regex.IsMatch(text, @"\p{L}{2}");

    private static string WithoutNumbers(string text) => Regex.Replace(text, @"\{0\}|\d+", "#");
}
