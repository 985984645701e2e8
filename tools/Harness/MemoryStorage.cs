namespace Brevant.Harness;

/// <summary>A save that lives in memory. It holds only what was written, so a kill loses what it would on disk.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Read() => Values;

    /// <summary>Plays a disk that refuses to be written: nothing written meanwhile is kept.</summary>
    public bool IsFailing { get; set; }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        if (!IsFailing)
            Values = new(values);
    }

    public void WaitUntilWritten() { }
}
