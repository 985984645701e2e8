using System.Text;

namespace Brevant.Engine;

/// <summary>
/// The files of a folder that may be full, read-only, gone, or shared with another running copy. Nothing is written
/// without the folder's claim, and nothing is written outside it: no write opens a link, a pipe or a device.
/// </summary>
internal sealed class FolderWriter(string path) : IDisposable
{
    private const string ClaimName = "lock";

    private readonly Lock _gate = new();
    private readonly HashSet<string> _complaints = [];
    private readonly List<(string Name, Action Write)> _later = [];

    /// <summary>Lines to log once the gate is left: the log is one of this folder's files.</summary>
    private readonly Queue<(LogLevel Level, string Line)> _news = new();
    private FileStream? _claim;
    private bool _isClosed;

    public string Path => path;

    /// <summary>Another running copy held the claim when this one asked for it. This copy then writes nothing more.</summary>
    public bool IsHeldByAnother { get; private set; }

    /// <summary>The claim was taken after the start, when the folder first let itself be written.</summary>
    public bool IsClaimedLate { get; private set; }

    /// <summary>Runs once the claim is taken, before anything is written under it, and before any other write can start.</summary>
    public event Action? Claimed;

    public string PathOf(string name) => System.IO.Path.Combine(path, name);

    /// <summary>The start's claim. Null when another running copy holds it; false when the folder cannot be written yet.</summary>
    /// <exception cref="DataFolderException">Something that cannot be the claim stands where it is kept.</exception>
    public bool? ClaimAtStart()
    {
        bool? isClaimed;
        lock (_gate)
        {
            try
            {
                isClaimed = TakeClaim() ? true : null;
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                ComplainOfFolder(exception);
                IsClaimedLate = true;
                isClaimed = false;
            }
        }
        Tell();
        return isClaimed;
    }

    /// <summary>Lets the claim go. Nothing is written afterwards.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _isClosed = true;
            _claim?.Dispose();
        }
    }

    /// <summary>What a file holds, through a link too, but only if it is a file.</summary>
    public (string? Text, FileKind Kind, bool IsForbidden) Read(string name)
    {
        var file = PathOf(name);
        var kind = FileKinds.Of(file, followsLinks: true);
        if (kind != FileKind.File)
            return (null, kind == FileKind.Missing && FileKinds.Of(file) == FileKind.Stranger ? FileKind.Stranger : kind, false);
        try
        {
            return (File.ReadAllText(file), kind, false);
        }
        catch (UnauthorizedAccessException)
        {
            return (null, kind, true);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return (null, kind, false);
        }
    }

    /// <summary>
    /// Runs something that writes, once the folder is claimed. Only the first failure of each name is logged, since the
    /// log itself may be what fails; <paramref name="consequence"/> says what the player loses by it.
    /// </summary>
    public bool Try(string name, string consequence, Action write)
    {
        var isClaimed = Claim();
        Tell();
        if (!isClaimed)
            return false;
        bool isWritten;
        lock (_gate)
        {
            WriteWhatWaits();
            try
            {
                write();
                isWritten = true;
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                Complain(name, $"{PathOf(name)} cannot be written, so {consequence}: {exception.Message}");
                isWritten = false;
            }
        }
        Tell();
        return isWritten;
    }

    /// <summary>Like <see cref="Try"/>, but what fails is written again with every later write, until it gets through.</summary>
    public void TryUntilWritten(string name, string consequence, Action write)
    {
        if (!Try(name, consequence, write))
        {
            lock (_gate)
                _later.Add((name, write));
        }
    }

    /// <summary>Whenever the process or the power dies, the file holds all of its old text or all of the new.</summary>
    public void Replace(string name, string text)
    {
        var draft = name + ".tmp";
        Clear(draft);
        KeepOnlyAFile(name);
        // A new file, never one that was there: whatever stood there may lead out of the folder.
        using (var stream = new FileStream(PathOf(draft), FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(PathOf(draft), PathOf(name), overwrite: true);
    }

    /// <summary>A leftover draft is of no use: a file or a link goes, a folder is kept aside.</summary>
    public void Clear(string name)
    {
        switch (FileKinds.Of(PathOf(name)))
        {
            case FileKind.Folder:
                MoveAside(name);
                break;
            case FileKind.File or FileKind.Stranger:
                File.Delete(PathOf(name));
                break;
        }
    }

    /// <summary>Makes sure that what stands under the name, if anything, is a file of the folder's own.</summary>
    public void KeepOnlyAFile(string name)
    {
        if (FileKinds.Of(PathOf(name)) is FileKind.Folder or FileKind.Stranger)
            MoveAside(name);
    }

    /// <summary>Renames what stands under the name, whatever it is, to the first free NAME.damaged-N.EXT, and says so.</summary>
    public string MoveAside(string name)
    {
        var (stem, extension) = (System.IO.Path.GetFileNameWithoutExtension(name), System.IO.Path.GetExtension(name));
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{stem}.damaged-{number}{extension}")
            .First(free => FileKinds.Of(PathOf(free)) == FileKind.Missing);
        var (from, to) = (PathOf(name), PathOf(aside));
        if (new FileInfo(from).LinkTarget is { } target)
        {
            // Moving a link would look at what it leads to; the link itself is what is kept.
            File.CreateSymbolicLink(to, target);
            File.Delete(from);
        }
        else if (FileKinds.Of(from) == FileKind.Folder)
            Directory.Move(from, to);
        else
            File.Move(from, to);
        lock (_gate)
            _news.Enqueue((LogLevel.Info, $"What stood in the place of {name} is kept aside as {aside}."));
        return aside;
    }

    /// <summary>False when the claim cannot be had.</summary>
    private bool Claim()
    {
        lock (_gate)
        {
            try
            {
                if (_isClosed)
                    return false;
                Directory.CreateDirectory(path);
                if (_claim is not null)
                    return true;
                if (IsHeldByAnother)
                    return false;
                if (!TakeClaim())
                {
                    Complain(ClaimName, $"Another copy of the game is running on the data folder {path}, so this one saves nothing.");
                    return false;
                }
                // Within the gate, so that no write of another thread gets in before what the claim sets in order.
                Claimed?.Invoke();
                return true;
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                ComplainOfFolder(exception);
                return false;
            }
            catch (DataFolderException refusal)
            {
                Complain(ClaimName, refusal.Message);
                return false;
            }
        }
    }

    /// <summary>False when another running copy holds the claim.</summary>
    private bool TakeClaim()
    {
        Directory.CreateDirectory(path);
        var file = PathOf(ClaimName);
        if (FileKinds.Of(file) == FileKind.Stranger)
            MoveAside(ClaimName);
        try
        {
            // The system's lock on the open file is the claim, not the file, so it ends however the process does.
            _claim = new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException exception) when (IsLockedByAnother(exception))
        {
            IsHeldByAnother = true;
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException &&
                                          FileKinds.Of(file) != FileKind.Missing)
        {
            // Playing on without the claim would let a second copy write over this one's progress.
            throw new DataFolderException(
                $"The data folder cannot be claimed, since {file} is in the way. Remove it and start again.");
        }
    }

    private void WriteWhatWaits()
    {
        foreach (var (name, write) in _later.ToList())
        {
            try
            {
                write();
                _later.Remove((name, write));
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                // It was reported when it first failed.
            }
        }
    }

    private void ComplainOfFolder(Exception exception) =>
        Complain("", $"The data folder {path} cannot be written, so progress may not be saved: {exception.Message}");

    private void Complain(string name, string message)
    {
        if (_complaints.Add(name))
            _news.Enqueue((LogLevel.Error, message));
    }

    private void Tell()
    {
        while (true)
        {
            (LogLevel Level, string Line) news;
            lock (_gate)
            {
                if (!_news.TryDequeue(out news))
                    return;
            }
            if (news.Level == LogLevel.Error)
                Log.Error(news.Line);
            else
                Log.Info(news.Line);
        }
    }

    /// <summary>A sharing violation on Windows, and elsewhere the system's number for "would block".</summary>
    private static bool IsLockedByAnother(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    // A path that is no path, and a file over the system's size limit, both arrive as bad arguments.
    private static bool IsDiskFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException;
}
