namespace Brevant.Engine;

/// <summary>The key-value store. A key that is absent, or holds another kind of value, reads as the fallback.</summary>
public sealed class Preferences(IPreferenceStorage storage)
{
    private const float SecondsBeforeWriting = 0.4f;

    private readonly Dictionary<string, object> _values = new(storage.Read());
    private float? _unsavedFor;
    private bool _isSealed;

    /// <summary>The storage has failed to keep the latest changes, and will keep trying.</summary>
    public bool CannotBeSaved => storage.IsFailing;

    /// <summary>Why <see cref="CannotBeSaved"/>.</summary>
    public SaveTrouble Trouble => storage.Trouble;

    /// <summary>Where the damaged save lies, when the run started afresh for want of a whole one.</summary>
    public string? LostSaveFolder => storage.LostSaveFolder;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (_values.Remove(key))
            _unsavedFor ??= 0;
    }

    public void DeleteAll()
    {
        _values.Clear();
        _unsavedFor ??= 0;
    }

    /// <summary>Returns once every change is safe, or <see cref="CannotBeSaved"/>.</summary>
    public void Save()
    {
        if (_unsavedFor is not null)
            Write();
        storage.WaitUntilWritten();
    }

    /// <summary>Starts writing every change at once, without waiting for it: for what a kill must not take back.</summary>
    public void WriteNow()
    {
        if (_unsavedFor is not null)
            Write();
    }

    /// <summary>Saves for the last time in this run: what changes afterwards stays in memory.</summary>
    public void Seal()
    {
        Save();
        _isSealed = true;
    }

    /// <summary>Gathers a burst of changes into one write.</summary>
    internal void Advance(float realSeconds)
    {
        _unsavedFor += realSeconds;
        if (_unsavedFor >= SecondsBeforeWriting)
            Write();
    }

    private T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        _values[key] = value;
        _unsavedFor ??= 0;
    }

    private void Write()
    {
        _unsavedFor = null;
        if (!_isSealed)
            storage.Write(new Dictionary<string, object>(_values));
    }
}
