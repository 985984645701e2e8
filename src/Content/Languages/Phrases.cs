using System.Reflection;

namespace Brevant.Content;

/// <summary>
/// Every text that a player sees. Each screen or subject keeps its rows in a file of its own, as a private static
/// <c>Phrase[]</c> field of this class; nothing else needs to name it.
/// </summary>
public static partial class Phrases
{
    /// <summary>Gathered once, on whichever thread asks first: a start asks from a worker, ahead of the world.</summary>
    public static IReadOnlyList<Phrase> All => LazyInitializer.EnsureInitialized(ref field, static () =>
    [
        .. typeof(Phrases).GetFields(BindingFlags.Static | BindingFlags.NonPublic)
            .Where(static table => table.FieldType == typeof(Phrase[]))
            .OrderBy(static table => table.Name, StringComparer.Ordinal)
            .SelectMany(static table => (Phrase[])table.GetValue(null)!)
            .DistinctBy(static phrase => phrase.English),
    ]);
}
