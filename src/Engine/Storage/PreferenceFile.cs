namespace Brevant.Engine;

/// <summary>The save on disk, with a good copy beside it to fall back on.</summary>
internal sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    private const string SaveName = "preferences.json";
    private const string CopyName = "preferences.backup.json";
    private const string Loss = "progress is not being saved";
    private const int RetryMilliseconds = 1000;

    private readonly Lock _writing = new();
    private readonly FolderWriter _folder;
    private readonly Timer _writer;

    /// <summary>Damaged things in the place of the save or its copy, to be kept aside before the first write.</summary>
    private readonly List<string> _damaged = [];

    private readonly bool _isLost;
    private volatile IReadOnlyDictionary<string, object> _latest;
    private volatile SaveTrouble _trouble;
    private volatile bool _isForbidden;
    private IReadOnlyDictionary<string, object>? _written;
    private bool _isClosed;

    public PreferenceFile(FolderWriter folder)
    {
        _folder = folder;
        _writer = new Timer(_ => WaitUntilWritten());
        // Only this copy writes the save from now on: another that does has the folder, and this one writes nothing more.
        folder.Watch(SaveName);
        var save = Load(SaveName);
        var copy = Load(CopyName);
        _latest = save ?? copy ?? [];
        _isLost = save is null && copy is null && _damaged.Count > 0;
        // Only what was found whole, or a folder with neither file, needs no writing now.
        var isWhole = _damaged.Count == 0 && (save is not null || FolderFile.KindOf(folder.PathOf(CopyName)) == FileKind.Missing);
        _written = isWhole ? _latest : null;
        if (_isForbidden)
        {
            _trouble = SaveTrouble.CannotRead;
            Log.Warning($"The save in {folder.Path} cannot be read, since the game is not allowed to: nothing is saved in this run.");
        }
        else if (save is null && !isWhole)
            Log.Warning($"The save {SaveName} {Fault(SaveName)}, and {Outcome(copy)}.{KeptAside()}");
        else if (_damaged.Contains(CopyName))
            Log.Warning($"The last good copy {CopyName} is damaged.{KeptAside()}");
        WaitUntilWritten();
    }

    public bool IsFailing => Trouble != SaveTrouble.None;

    public SaveTrouble Trouble => _folder.IsHeldByAnother ? SaveTrouble.HeldByAnother : _trouble;

    public string? LostSaveFolder => _isLost ? _folder.Path : null;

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
            if (_isClosed || values == _written || _isForbidden || _folder.IsHeldByAnother)
                return;
            var text = PreferenceJson.Format(values);
            if (!_folder.Try(SaveName, Loss, () => Save(text)))
            {
                _trouble = SaveTrouble.CannotWrite;
                if (!_folder.IsHeldByAnother)
                    _writer.Change(RetryMilliseconds, Timeout.Infinite);
            }
            else
            {
                // The save is safe: a copy that cannot be written only leaves the last good one as it was.
                _folder.Try(CopyName, "the last good copy stays as it was", () => _folder.Replace(CopyName, text));
                _trouble = SaveTrouble.None;
                _written = values;
            }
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

    /// <summary>
    /// Null when nothing whole stands under the name; what stands there damaged is marked to be kept aside, and what the
    /// game may not read is left alone. A link to a good save elsewhere is read, and replaced by a file at the next write.
    /// </summary>
    private Dictionary<string, object>? Load(string name)
    {
        var (text, kind, isForbidden) = _folder.Read(name);
        if (kind == FileKind.Missing)
            return null;
        if (isForbidden)
        {
            _isForbidden = true;
            return null;
        }
        var values = text is null ? null : PreferenceJson.Parse(text);
        if (values is null)
            _damaged.Add(name);
        return values;
    }

    private string Fault(string name) => _damaged.Contains(name) ? "is damaged" : "is missing";

    private string Outcome(Dictionary<string, object>? copy) =>
        copy is not null ? "the last good copy is used"
        : _damaged.Contains(CopyName) ? "the last good copy is damaged too, so the game starts afresh"
        : "there is no good copy, so the game starts afresh";

    // Said before the move, which waits for a folder that can be written; the move itself is logged with the new name.
    private string KeptAside() => _damaged.Count == 0 ? ""
        : $" What is damaged is kept aside in {_folder.Path} as soon as the folder can be written.";

    private void Save(string text)
    {
        // Each is moved once: a write that fails later on must not try to move it again.
        foreach (var name in _damaged.ToList())
        {
            _folder.MoveAside(name);
            _damaged.Remove(name);
        }
        _folder.Replace(SaveName, text);
    }
}
