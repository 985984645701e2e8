using System.Text.RegularExpressions;
using Brevant.Velmora;

namespace Brevant.Content.Tests;

/// <summary>Finds words that were written straight onto a screen. They ask no table, and so log no error.</summary>
internal static class HardCodedWords
{
    public static IEnumerable<string> Among(IEnumerable<UiText> texts)
    {
        var translations = Phrases.All.Select(phrase => BVManager.instance.i18nManager.GetString(phrase.English));
        var known = translations.Select(WithoutNumbers).ToHashSet();
        // A card may join two phrases with a bar, as in "125 HP | 15 ATK".
        return texts.Select(text => text.Text)
            .Where(shown => HasWords(shown) && !shown.Split('|').All(part => known.Contains(WithoutNumbers(part.Trim()))));
    }

    private static bool HasWords(string text) => Regex.IsMatch(text, @"\p{L}{2}");

    private static string WithoutNumbers(string text) => Regex.Replace(text, @"\{0\}|\d+", "#");
}
