using System.Text;

namespace Brevant.Engine;

/// <summary>The files of a folder that may be full, read-only or gone.</summary>
internal sealed class FolderWriter(string path)
{
    private bool _hasComplained;

    public string PathOf(string name) => Path.Combine(path, name);

    /// <summary>Null for a file that is missing or cannot be read.</summary>
    public string? Read(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return null;
        }
    }

    /// <summary>Runs something that writes. Only the first failure is logged, since the log itself may be what fails.</summary>
    public bool Try(Action write)
    {
        try
        {
            Directory.CreateDirectory(path);
            write();
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (!Interlocked.Exchange(ref _hasComplained, true))
                Log.Error($"The data folder {path} cannot be written, so progress may not be saved: {exception.Message}");
            return false;
        }
    }

    /// <summary>Whenever the process or the power dies, the file holds all of its old text or all of the new.</summary>
    public void Replace(string name, string text)
    {
        var draft = PathOf(name + ".tmp");
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, PathOf(name), overwrite: true);
    }

    // A path that is no path, and a file over the system's size limit, both arrive as bad arguments.
    private static bool IsDiskFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException;
}
