using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Brevant.Engine;

/// <summary>
/// The files of a folder that may be full, read-only, gone, or shared with another running copy. Nothing is written
/// without the folder's claim, nothing is written once another copy has had the folder, and nothing is written outside
/// it: every file is opened through <see cref="FolderFile.Open"/>, which opens no link, pipe or device to write.
/// </summary>
internal sealed class FolderWriter(string path) : IDisposable
{
    /// <summary>
    /// A save, its copy or the install's id is a few kilobytes at most. A file far larger is damaged, and is not read
    /// whole: reading it would take the memory of the run.
    /// </summary>
    public const int MostBytesRead = 4 << 20;

    private const string ClaimName = "lock";
    private const int ReadBytes = 1 << 16;

    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Lock _gate = new();
    private readonly HashSet<string> _complaints = [];
    private readonly List<(string Name, Action Write)> _later = [];

    /// <summary>The files that only this copy changes, as it last saw or left them.</summary>
    private readonly Dictionary<string, FileStamp?> _watched = [];

    /// <summary>Lines to log once the gate is left: the log is one of this folder's files, and its listeners are many.</summary>
    private readonly Queue<(LogLevel Level, string Line)> _news = new();
    private SafeFileHandle? _claim;
    private FileStamp? _claimStamp;
    private bool _isClosed;

    public string Path => path;

    /// <summary>
    /// Another copy has had the folder: it held the claim when this one asked for it, or the claim is no longer this
    /// copy's, or another has written a file that only this one writes. This copy then writes nothing more in the run.
    /// </summary>
    public bool IsHeldByAnother { get; private set; }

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

    /// <summary>
    /// From now on the file under the name is this copy's alone to change, as it stands now: once anything else has
    /// changed it, this copy writes nothing more. Called before the file is read, so that no change slips in between.
    /// </summary>
    public void Watch(string name)
    {
        lock (_gate)
            _watched[name] = FolderFile.StatusOf(PathOf(name))?.Stamp;
    }

    /// <summary>
    /// What a file holds, through a link too, but only if it is a file, of no more than <see cref="MostBytesRead"/>, in
    /// UTF-8. Anything else that stands there has no text.
    /// </summary>
    public (string? Text, FileKind Kind, bool IsForbidden) Read(string name)
    {
        try
        {
            using var file = FolderFile.Open(PathOf(name), Opening.Read, out var kind);
            return (file is null ? null : TextOf(file), kind, false);
        }
        catch (UnauthorizedAccessException)
        {
            return (null, FileKind.File, true);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return (null, FileKind.File, false);
        }
    }

    /// <summary>
    /// Opens a file of the folder's own to write. Whatever else stands under the name is kept aside first, unopened, and a
    /// new file takes its place; a folder in the place of the claim refuses the folder.
    /// </summary>
    public SafeFileHandle Open(string name, Opening how)
    {
        var file = PathOf(name);
        for (var isRetry = false; ; isRetry = true)
        {
            if (FolderFile.Open(file, how, out var found) is { } handle)
                return handle;
            if (how == Opening.Claim && found == FileKind.Folder)
                throw new DataFolderException(
                    $"The data folder cannot be claimed, since {file} is in the way. Remove it and start again.");
            if (isRetry || how == Opening.CreateNew || found == FileKind.Missing)
                throw new IOException($"{file} is not a file of the game's, and will not be opened.");
            MoveAside(name);
        }
    }

    /// <summary>
    /// Runs something that writes, once the folder is claimed. Only the first failure of each name is logged, since the
    /// log itself may be what fails; <paramref name="consequence"/> says what the player loses by it.
    /// </summary>
    public bool Try(string name, string consequence, Action write)
    {
        bool isWritten;
        lock (_gate)
        {
            isWritten = Claim();
            if (isWritten)
            {
                WriteWhatWaits();
                try
                {
                    write();
                }
                catch (Exception exception) when (IsDiskFault(exception))
                {
                    Complain(name, $"{PathOf(name)} cannot be written, so {consequence}: {exception.Message}");
                    isWritten = false;
                }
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
        using (var stream = new FileStream(Open(draft, Opening.CreateNew), FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(PathOf(draft), PathOf(name), overwrite: true);
        lock (_gate)
        {
            // What this copy wrote is what it expects to find before its next write.
            if (_watched.ContainsKey(name))
                _watched[name] = FolderFile.StatusOf(PathOf(name))?.Stamp;
        }
    }

    /// <summary>A leftover draft is of no use: a file or a link goes, a folder is kept aside.</summary>
    public void Clear(string name)
    {
        switch (FolderFile.KindOf(PathOf(name)))
        {
            case FileKind.Folder:
                MoveAside(name);
                break;
            case FileKind.File or FileKind.Stranger:
                File.Delete(PathOf(name));
                break;
        }
    }

    /// <summary>Makes sure that what stands under the name, if anything, is a file, which a new one may be moved over.</summary>
    public void KeepOnlyAFile(string name)
    {
        if (FolderFile.KindOf(PathOf(name)) is FileKind.Folder or FileKind.Stranger)
            MoveAside(name);
    }

    /// <summary>Renames what stands under the name, whatever it is, to the first free NAME.damaged-N.EXT, and says so.</summary>
    public string MoveAside(string name)
    {
        var (stem, extension) = (System.IO.Path.GetFileNameWithoutExtension(name), System.IO.Path.GetExtension(name));
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{stem}.damaged-{number}{extension}")
            .First(free => FolderFile.KindOf(PathOf(free)) == FileKind.Missing);
        var (from, to) = (PathOf(name), PathOf(aside));
        if (new FileInfo(from).LinkTarget is { } target)
        {
            // Moving a link would look at what it leads to; the link itself is what is kept.
            File.CreateSymbolicLink(to, target);
            File.Delete(from);
        }
        else if (FolderFile.KindOf(from) == FileKind.Folder)
            Directory.Move(from, to);
        else
            File.Move(from, to);
        lock (_gate)
        {
            if (_watched.ContainsKey(name))
                _watched[name] = null;
            _news.Enqueue((LogLevel.Info, $"What stood in the place of {name} is kept aside as {aside}."));
        }
        return aside;
    }

    /// <summary>False when the claim cannot be had, or this copy has lost the folder to another. Within the gate.</summary>
    private bool Claim()
    {
        try
        {
            if (_isClosed || IsHeldByAnother)
                return false;
            if (_claim is null)
            {
                if (!TakeClaim())
                {
                    Complain(ClaimName,
                        $"Another copy of the game is running on the data folder {path}, so this one saves nothing.");
                    return false;
                }
            }
            return IsStillThisCopys();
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

    /// <summary>
    /// The claim held is the file at the claim's name, not a new one made after this copy's was removed, and no file
    /// that only this copy writes has changed since it last saw it: another copy would have written it.
    /// </summary>
    private bool IsStillThisCopys()
    {
        var named = FolderFile.StatusOf(PathOf(ClaimName))?.Stamp;
        if (_claimStamp is { } held && (named?.Device, named?.Node) != (held.Device, held.Node))
            return StandDown($"The lock of the data folder {path} is no longer this copy's, so another copy of the game may "
                + "be using the folder, and this one saves nothing more.");
        if (_watched.Any(pair => FolderFile.StatusOf(PathOf(pair.Key))?.Stamp != pair.Value))
            return StandDown($"Another copy of the game has saved in {path} since this one started, so this one saves nothing.");
        return true;
    }

    private bool StandDown(string why)
    {
        IsHeldByAnother = true;
        Complain(ClaimName, why);
        return false;
    }

    /// <summary>False when another running copy holds the claim.</summary>
    private bool TakeClaim()
    {
        Directory.CreateDirectory(path);
        var file = PathOf(ClaimName);
        SafeFileHandle claim;
        try
        {
            claim = Open(ClaimName, Opening.Claim);
        }
        catch (IOException exception) when (IsLockedByAnother(exception))
        {
            IsHeldByAnother = true;
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException &&
                                          FolderFile.KindOf(file) != FileKind.Missing)
        {
            // Playing on without the claim would let a second copy write over this one's progress.
            throw new DataFolderException(
                $"The data folder cannot be claimed, since {file} is in the way. Remove it and start again.");
        }
        // The system's lock on the open file is the claim, not the file, so it ends however the process does.
        if (!FolderFile.TryLock(claim, file))
        {
            claim.Dispose();
            IsHeldByAnother = true;
            return false;
        }
        (_claim, _claimStamp) = (claim, FolderFile.StampOf(claim));
        return true;
    }

    private static string? TextOf(SafeFileHandle file)
    {
        if (RandomAccess.GetLength(file) > MostBytesRead)
            return null;
        using var bytes = new MemoryStream();
        var chunk = new byte[ReadBytes];
        for (int read; (read = RandomAccess.Read(file, chunk, bytes.Length)) > 0;)
        {
            // It may grow while it is read.
            if (bytes.Length + read > MostBytesRead)
                return null;
            bytes.Write(chunk, 0, read);
        }
        try
        {
            var text = StrictText.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
            return text.StartsWith('\uFEFF') ? text[1..] : text;
        }
        catch (DecoderFallbackException)
        {
            return null;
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

    /// <summary>Logs what waits, outside the gate: a listener that is slow to write must not hold up every write.</summary>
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
