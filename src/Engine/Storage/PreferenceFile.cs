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

    /// <summary>Damaged things in the place of the save or its copy, and the names that they are to be kept aside as.</summary>
    private readonly Dictionary<string, string> _keepAside = [];

    private volatile IReadOnlyDictionary<string, object> _latest;
    private volatile bool _isFailing;
    private IReadOnlyDictionary<string, object>? _written;
    private bool _isClosed;

    public PreferenceFile(FolderWriter folder)
    {
        _folder = folder;
        _writer = new Timer(_ => WaitUntilWritten());

        var save = Load(SaveName);
        var copy = Load(CopyName);
        _latest = save ?? copy ?? [];
        // Only what was found whole, or a folder with neither file, needs no writing now.
        var isWhole = _keepAside.Count == 0 && (save is not null || !Path.Exists(folder.PathOf(CopyName)));
        _written = isWhole ? _latest : null;
        if (save is null && !isWhole)
            Log.Warning($"The save {SaveName} {Fault(SaveName)}, and {Outcome(copy)}.");
        else if (_keepAside.TryGetValue(CopyName, out var copyAside))
            Log.Warning($"The last good copy {CopyName} is damaged. It is kept aside as {copyAside}.");
        WaitUntilWritten();
    }

    public bool IsFailing => _isFailing;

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
            _isFailing = !_folder.Try(() => Save(PreferenceJson.Format(values)));
            if (_isFailing)
                _writer.Change(RetryMilliseconds, Timeout.Infinite);
            else
                _written = values;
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

    /// <summary>Null when nothing whole stands under the name; what stands there damaged is marked to be kept aside.</summary>
    private Dictionary<string, object>? Load(string name)
    {
        var path = _folder.PathOf(name);
        if (!Path.Exists(path))
            return null;
        // A folder in the file's place reads as nothing, and would take every write.
        var values = File.Exists(path) && _folder.Read(name) is { } text ? PreferenceJson.Parse(text) : null;
        if (values is null)
            _keepAside[name] = FreeName(Path.GetFileNameWithoutExtension(name));
        return values;
    }

    private string FreeName(string stem) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{stem}.damaged-{number}.json")
        .First(name => !Path.Exists(_folder.PathOf(name)));

    private string Fault(string name) =>
        _keepAside.TryGetValue(name, out var aside) ? $"is damaged. It is kept aside as {aside}" : "is missing";

    private string Outcome(Dictionary<string, object>? copy) =>
        copy is not null ? "the last good copy is used"
        : _keepAside.TryGetValue(CopyName, out var aside)
            ? $"the last good copy is damaged too. That is kept aside as {aside}, and the game starts afresh"
            : "there is no good copy, so the game starts afresh";

    private void Save(string text)
    {
        // Each is moved once: a write that fails later on must not try to move it again.
        foreach (var (name, aside) in _keepAside)
        {
            var (from, to) = (_folder.PathOf(name), _folder.PathOf(aside));
            if (Directory.Exists(from))
                Directory.Move(from, to);
            else
                File.Move(from, to);
            _keepAside.Remove(name);
        }
        _folder.Replace(SaveName, text);
        _folder.Replace(CopyName, text);
    }
}
