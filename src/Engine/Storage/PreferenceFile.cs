namespace Brevant.Engine;

/// <summary>The save on disk, with a good copy beside it to fall back on.</summary>
internal sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    private const string SaveName = "preferences.json";
    private const string CopyName = "preferences.backup.json";
    private const int RetryMilliseconds = 1000;

    private readonly Lock _writing = new();
    private readonly FolderWriter _folder;
    private readonly Timer _writer;
    private volatile IReadOnlyDictionary<string, object> _latest;
    private IReadOnlyDictionary<string, object>? _written;
    private string? _keepDamagedAs;
    private bool _isClosed;

    public PreferenceFile(FolderWriter folder)
    {
        _folder = folder;
        _writer = new Timer(_ => WaitUntilWritten());

        // No fault leaves the save missing, so whoever deleted it wants a fresh start and not the copy.
        _written = File.Exists(folder.PathOf(SaveName)) ? Load(SaveName) : [];
        _latest = _written ?? Recover();
        WaitUntilWritten();
    }

    public IReadOnlyDictionary<string, object> Read() => _latest;

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        _latest = values;
        _writer.Change(0, Timeout.Infinite);
    }

    public void WaitUntilWritten()
    {
        lock (_writing)
        {
            var values = _latest;
            if (_isClosed || values == _written)
                return;
            if (_folder.Try(() => Save(PreferenceJson.Format(values))))
                _written = values;
            else
                _writer.Change(RetryMilliseconds, Timeout.Infinite);
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            WaitUntilWritten();
            _isClosed = true;
            _writer.Dispose();
        }
    }

    private Dictionary<string, object>? Load(string name) => _folder.Read(name) is { } text ? PreferenceJson.Parse(text) : null;

    private Dictionary<string, object> Recover()
    {
        _keepDamagedAs = Enumerable.Range(1, int.MaxValue)
            .Select(static number => $"preferences.damaged-{number}.json")
            .First(name => !Path.Exists(_folder.PathOf(name)));
        var copy = Load(CopyName);
        var outcome = copy is null ? "there is no good copy, so the game starts afresh" : "the last good copy is used";
        Log.Warning($"The save {SaveName} is damaged. It is kept aside as {_keepDamagedAs}, and {outcome}.");
        return copy ?? [];
    }

    private void Save(string text)
    {
        _folder.Replace(SaveName, text, _keepDamagedAs);
        _keepDamagedAs = null;
        _folder.Replace(CopyName, text);
    }
}
