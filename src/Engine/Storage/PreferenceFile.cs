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

    /// <summary>The save as this run found it: another text later means that another copy has saved since.</summary>
    private readonly string? _foundSave;

    private readonly bool _isLost;
    private volatile IReadOnlyDictionary<string, object> _latest;
    private volatile SaveTrouble _trouble;
    private volatile bool _isForbidden;
    private volatile bool _isStoodDown;
    private IReadOnlyDictionary<string, object>? _written;
    private bool _isClosed;

    public PreferenceFile(FolderWriter folder)
    {
        _folder = folder;
        _writer = new Timer(_ => WaitUntilWritten());
        folder.Claimed += StandDownIfSavedByAnother;

        (var save, _foundSave) = Load(SaveName);
        var (copy, _) = Load(CopyName);
        _latest = save ?? copy ?? [];
        _isLost = save is null && copy is null && _damaged.Count > 0;
        // Only what was found whole, or a folder with neither file, needs no writing now.
        var isWhole = _damaged.Count == 0 && (save is not null || FileKinds.Of(folder.PathOf(CopyName)) == FileKind.Missing);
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

    public bool IsFailing => _trouble != SaveTrouble.None;

    public SaveTrouble Trouble => _trouble;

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
            if (_isClosed || values == _written || _isForbidden || _isStoodDown)
                return;
            var text = PreferenceJson.Format(values);
            var isSaved = _folder.Try(SaveName, Loss, () => Save(text));
            if (_isStoodDown)
                _trouble = SaveTrouble.HeldByAnother;
            else if (!isSaved)
            {
                _trouble = _folder.IsHeldByAnother ? SaveTrouble.HeldByAnother : SaveTrouble.CannotWrite;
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
    private (Dictionary<string, object>? Values, string? Text) Load(string name)
    {
        var (text, kind, isForbidden) = _folder.Read(name);
        if (kind == FileKind.Missing)
            return (null, null);
        if (isForbidden)
        {
            _isForbidden = true;
            return (null, null);
        }
        var values = text is null ? null : PreferenceJson.Parse(text);
        if (values is null)
            _damaged.Add(name);
        return (values, text);
    }

    /// <summary>The claim came late, so another copy may have had the folder meanwhile: its progress is not overwritten.</summary>
    private void StandDownIfSavedByAnother()
    {
        if (!_folder.IsClaimedLate || _folder.Read(SaveName).Text == _foundSave)
            return;
        _isStoodDown = true;
        Log.Warning($"Another copy of the game has saved in {_folder.Path} since this one started, so this one saves nothing.");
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
        if (_isStoodDown)
            return;
        // Each is moved once: a write that fails later on must not try to move it again.
        foreach (var name in _damaged.ToList())
        {
            _folder.MoveAside(name);
            _damaged.Remove(name);
        }
        _folder.Replace(SaveName, text);
    }
}
