using System.Globalization;

namespace Brevant.Engine;

internal static class Typing
{
    /// <summary>What Backspace leaves. A letter may take several chars, and half of one is no valid text.</summary>
    public static string WithoutLastLetter(this string text) =>
        text == "" ? "" : text[..StringInfo.ParseCombiningCharacters(text)[^1]];
}
