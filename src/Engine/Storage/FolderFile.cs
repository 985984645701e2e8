using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brevant.Engine;

/// <summary>How a file of the data folder is opened.</summary>
internal enum Opening
{
    /// <summary>To read what it holds. A link is followed, since reading leads nothing out of the folder.</summary>
    Read,

    /// <summary>To add to it, making it if need be.</summary>
    Append,

    /// <summary>A new file, never one that was there: whatever stood there may lead out of the folder.</summary>
    CreateNew,

    /// <summary>To hold the system's lock on it, making it if need be.</summary>
    Claim,
}

/// <summary>
/// What the system says of a file: its kind, its links, and the stamp that changes whenever another writes it or puts
/// another file under its name.
/// </summary>
internal readonly record struct FileStatus(FileKind Kind, int Links, FileStamp Stamp);

/// <summary>The file itself, whatever its name: two files with the same stamp are the same file, unchanged.</summary>
internal readonly record struct FileStamp(ulong Device, ulong Node, long Size, long ChangedTicks);

/// <summary>
/// The system's own calls for the folder's files. On Linux a file is opened without following a link and without waiting
/// for a pipe's other end, and what was opened is then looked at through the handle itself, so that nothing can be swapped
/// in between a check and the open. Elsewhere the class library has no such open, and the best it offers stands in.
/// </summary>
internal static class FolderFile
{
    private const int CurrentFolder = -100, NoFollow = 0x100, EmptyPath = 0x1000, BasicStats = 0x7FF;
    private const int TypeBits = 0xF000, Regular = 0x8000, Directory = 0x4000;
    private const int WriteOnly = 0x1, Create = 0x40, Exclusive = 0x80, Append = 0x400, NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int ReadAndWriteForAll = 0b110_110_110;
    private const int ExclusiveLock = 2, NoWait = 4;
    private const int NoSuchFile = 2, NotAFolder = 20, NotAllowed = 1, Denied = 13, WouldBlock = 11;
    private const int StatusBytes = 256;

    /// <summary>Arm's processors number the flag differently from everyone else's.</summary>
    private static readonly int NoFollowOnOpen =
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;

    public static FileKind KindOf(string path) => StatusOf(path)?.Kind ?? FileKind.Missing;

    /// <summary>What stands under the name, not following a link. Null when nothing does.</summary>
    public static FileStatus? StatusOf(string path)
    {
        if (!OperatingSystem.IsLinux())
            return PortableStatusOf(path);
        var status = new byte[StatusBytes];
        return StatusAt(CurrentFolder, path, NoFollow, BasicStats, status) == 0 ? Decode(status) : (FileStatus?)null;
    }

    /// <summary>
    /// Opens the file, or throws as the class library does: an <see cref="UnauthorizedAccessException"/> when the game
    /// may not, an <see cref="IOException"/> otherwise. Null, with what stands there in <paramref name="found"/>, when
    /// it is not a plain file of the folder's own: a link (where one is not followed), a pipe, a socket, a device, a folder,
    /// or a file with a second name, which may lie outside the folder. Null and missing when there is nothing to read.
    /// </summary>
    public static SafeFileHandle? Open(string path, Opening how, out FileKind found)
    {
        if (!OperatingSystem.IsLinux())
            return PortableOpen(path, how, out found);
        var flags = CloseOnExec | NonBlocking | how switch
        {
            Opening.Read => 0,
            Opening.Append => WriteOnly | Create | Append | NoFollowOnOpen,
            Opening.CreateNew => WriteOnly | Create | Exclusive | NoFollowOnOpen,
            _ => Create | NoFollowOnOpen,
        };
        var handle = OpenAt(CurrentFolder, path, flags, ReadAndWriteForAll);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            // A link where none is followed, a pipe with no reader, a folder opened to write: none is the game's.
            found = StatusOf(path)?.Kind ?? FileKind.Missing;
            if (found is FileKind.Stranger or FileKind.Folder || error is NoSuchFile or NotAFolder && how == Opening.Read)
                return null;
            throw Failure(error, path);
        }
        var status = new byte[StatusBytes];
        var opened = StatusAt((int)handle.DangerousGetHandle(), "", EmptyPath, BasicStats, status) == 0 ? Decode(status) : (FileStatus?)null;
        found = opened?.Kind ?? FileKind.Stranger;
        // Reading may follow a link; anything else opens the very file under the name, which has no other name.
        var isOwn = opened is { Kind: FileKind.File } file &&
                    (how == Opening.Read || file.Links == 1 && IsSameFile(StatusOf(path)?.Stamp, file.Stamp));
        if (isOwn)
            return handle;
        if (found == FileKind.File)
            found = FileKind.Stranger;
        handle.Dispose();
        return null;
    }

    /// <summary>The stamp of what the handle has open.</summary>
    public static FileStamp? StampOf(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var status = new byte[StatusBytes];
        return StatusAt((int)handle.DangerousGetHandle(), "", EmptyPath, BasicStats, status) == 0 ? Decode(status).Stamp : (FileStamp?)null;
    }

    /// <summary>
    /// Takes the system's lock on the open file, which ends however the process does. False when another process holds it.
    /// </summary>
    public static bool TryLock(SafeFileHandle handle, string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (LockFile((int)handle.DangerousGetHandle(), ExclusiveLock | NoWait) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        return error == WouldBlock ? false : throw Failure(error, path);
    }

    private static bool IsSameFile(FileStamp? named, FileStamp opened) =>
        named is { } stamp && (stamp.Device, stamp.Node) == (opened.Device, opened.Node);

    // The type and permissions are a 16-bit field at byte 28, the same on every processor, like the rest of the record.
    private static FileStatus Decode(byte[] status)
    {
        var kind = (BitConverter.ToUInt16(status, 28) & TypeBits) switch
        {
            Regular => FileKind.File,
            Directory => FileKind.Folder,
            _ => FileKind.Stranger,
        };
        var changed = BitConverter.ToInt64(status, 96) * TimeSpan.TicksPerSecond + BitConverter.ToUInt32(status, 104) / 100;
        var device = (ulong)BitConverter.ToUInt32(status, 136) << 32 | BitConverter.ToUInt32(status, 140);
        return new FileStatus(kind, (int)BitConverter.ToUInt32(status, 16),
            new FileStamp(device, BitConverter.ToUInt64(status, 32), BitConverter.ToInt64(status, 40), changed));
    }

    private static Exception Failure(int error, string path)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error is Denied or NotAllowed ? new UnauthorizedAccessException(message) : new IOException(message, error);
    }

    private static FileStatus? PortableStatusOf(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            return new FileStatus(FileKind.Stranger, 1, default);
        if (info.Exists)
            return new FileStatus(FileKind.File, 1, new FileStamp(0, 0, info.Length, info.LastWriteTimeUtc.Ticks));
        return System.IO.Directory.Exists(path) ? new FileStatus(FileKind.Folder, 1, default) : null;
    }

    /// <summary>A check and then an open: the class library can neither refuse a link nor look at what it opened.</summary>
    private static SafeFileHandle? PortableOpen(string path, Opening how, out FileKind found)
    {
        found = PortableStatusOf(path)?.Kind ?? FileKind.Missing;
        if (found is FileKind.Stranger or FileKind.Folder || found == FileKind.Missing && how == Opening.Read)
            return null;
        var (mode, access, share) = how switch
        {
            Opening.Read => (FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
            Opening.Append => (FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite),
            Opening.CreateNew => (FileMode.CreateNew, FileAccess.Write, FileShare.None),
            _ => (FileMode.OpenOrCreate, FileAccess.Read, FileShare.None),
        };
        found = FileKind.File;
        return File.OpenHandle(path, mode, access, share);
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusAt(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask,
        [Out] byte[] status);

    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    private static extern SafeFileHandle OpenAt(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags,
        int mode);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int LockFile(int handle, int operation);
}
