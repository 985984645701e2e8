using System.Runtime.InteropServices;

namespace Brevant.Engine;

/// <summary>What stands under a name, told without opening it: opening a pipe waits for a writer that never comes.</summary>
internal enum FileKind
{
    Missing,
    File,
    Folder,

    /// <summary>A link, a pipe, a device or a socket: nothing the game made, and nothing to open.</summary>
    Stranger,
}

internal static class FileKinds
{
    private const int CurrentFolder = -100, NoFollow = 0x100, WantType = 0x1;
    private const int TypeBits = 0xF000, Regular = 0x8000, Directory = 0x4000;

    /// <summary>A link is a stranger itself; what it leads to counts only when <paramref name="followsLinks"/>.</summary>
    public static FileKind Of(string path, bool followsLinks = false)
    {
        var info = new FileInfo(path);
        if (!followsLinks && info.LinkTarget is not null)
            return FileKind.Stranger;
        if (OperatingSystem.IsLinux())
            return OfLinux(path, followsLinks);
        if (!info.Exists)
            return System.IO.Directory.Exists(path) ? FileKind.Folder : FileKind.Missing;
        return FileKind.File;
    }

    /// <summary>The system's own word on the kind, which the runtime keeps to itself.</summary>
    private static FileKind OfLinux(string path, bool followsLinks)
    {
        var status = new byte[256];
        if (StatusOf(CurrentFolder, path, followsLinks ? 0 : NoFollow, WantType, status) != 0)
            return FileKind.Missing;
        // The type and permissions are a 16-bit field at byte 28, the same on every processor.
        return (BitConverter.ToUInt16(status, 28) & TypeBits) switch
        {
            Regular => FileKind.File,
            Directory => FileKind.Folder,
            _ => FileKind.Stranger,
        };
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int StatusOf(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask,
        [Out] byte[] status);
}
