/*
 * Pairs each source object with its copy on the card, made by Create on first use and freed by
 * EndFrame once idle for more than framesKept frames.
 */
using System.Runtime.InteropServices;

namespace Brevant.Desktop;

/// <summary>Keeps things on the graphics card from their first use until they have gone undrawn for a while.</summary>
internal abstract class GpuCache<TSource, TCopy>(int framesKept) where TSource : class where TCopy : struct
{
    private readonly Dictionary<TSource, (TCopy Copy, int LastUse)> _entries = new(ReferenceEqualityComparer.Instance);
    private int _frame;

    public int Count => _entries.Count;

    public void EndFrame()
    {
        _frame++;
        foreach (var (source, entry) in _entries)
        {
            // With 120 kept, a copy last used in frame 0 goes when the count reaches 121.
            if (_frame - entry.LastUse <= framesKept)
                continue;
            Free(entry.Copy);
            _entries.Remove(source);
        }
    }

    /// <summary>
    /// The reference points into the dictionary's storage, so finish with it before another source
    /// is added.
    /// </summary>
    protected ref TCopy CopyOf(TSource source)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, source, out var exists);
        if (!exists)
            entry.Copy = Create(source);
        entry.LastUse = _frame;
        return ref entry.Copy;
    }

    protected abstract TCopy Create(TSource source);

    protected abstract void Free(TCopy copy);
}
