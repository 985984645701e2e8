namespace Brevant.Harness;

/// <summary>A save that lives in memory. It holds only what was written, so a kill loses what it would on disk.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Read() => Values;

    /// <summary>Plays a disk that refuses to be written: nothing written meanwhile is kept.</summary>
    public bool IsFailing
    {
        get => Trouble != SaveTrouble.None;
        set => Trouble = value ? SaveTrouble.CannotWrite : SaveTrouble.None;
    }

    /// <summary>Plays any reason for refusing writes.</summary>
    public SaveTrouble Trouble { get; set; }

    public string? LostSaveFolder { get; set; }

    /// <summary>How many snapshots were handed over, kept or not.</summary>
    public int Writes { get; private set; }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        Writes++;
        if (!IsFailing)
            Values = new(values);
    }

    public void WaitUntilWritten() { }
}
