/*
 * Writes figures to the console as name=value lines, numbers with at most two decimals.
 */
namespace Brevant.Playtest;

internal static class Figure
{
    public static void Print(string name, double value) => Console.WriteLine($"{name}={value:0.##}");

    public static void Print(string name, string words) => Console.WriteLine($"{name}={MapReport.OneWord(words)}");
}
