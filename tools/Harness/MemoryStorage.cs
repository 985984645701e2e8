namespace Brevant.Harness;

/// <summary>A save that lives in memory. It holds only what was written, so a kill loses what it would on disk.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Read() => Values;

    public void Write(IReadOnlyDictionary<string, object> values) => Values = new(values);

    public void WaitUntilWritten() { }
}
