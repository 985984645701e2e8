using System.Globalization;

namespace Brevant.Engine;

/// <summary>
/// What the application keeps on the player's disk. Nothing is touched before <see cref="Open"/>. A folder that cannot be
/// written costs one error line, and <see cref="Engine.Preferences.CannotBeSaved"/> says so while it lasts: the game plays
/// on, and every later write tries again.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const int MostBytesOfLines = 1 << 20;

    private readonly FileStream? _claim;
    private readonly LineFile _log;
    private readonly PreferenceFile _preferences;

    private DataFolder(FolderWriter folder, FileStream? claim)
    {
        _claim = claim;
        _log = new LineFile(folder, "log.txt", MostBytesOfLines);
        Log.Written += WriteToLog;
        _preferences = new PreferenceFile(folder);
        Services = new LineFile(folder, "services.jsonl", MostBytesOfLines);
        DeviceKey = ReadOrMakeDeviceKey(folder);
    }

    public IPreferenceStorage Preferences => _preferences;

    /// <summary>What would have gone to outside services, one JSON object a line.</summary>
    public LineFile Services { get; }

    /// <summary>A random id, made once per install. It has a file of its own, so that it outlives a wiped save.</summary>
    public string DeviceKey { get; }

    /// <summary>The system's usual place for this user's data, such as ~/.local/share/NAME.</summary>
    public static string DefaultPath(string applicationName) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        applicationName);

    /// <summary>Claims the folder, making it if need be, and starts its log. Null when another running copy has it.</summary>
    /// <exception cref="DataFolderException">Something that cannot be the claim stands where it is kept.</exception>
    public static DataFolder? Open(string path)
    {
        var folder = new FolderWriter(path);
        var lockPath = folder.PathOf("lock");
        FileStream? claim = null;
        var isTaken = false;
        var isBlocked = false;
        folder.Try(() =>
        {
            try
            {
                // The system's lock on the open file is the claim, not the file, so it ends however the process does.
                claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException exception) when (IsLockedByAnother(exception))
            {
                isTaken = true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException && Path.Exists(lockPath))
            {
                // Playing on without the claim would let a second copy write over this one's progress.
                isBlocked = true;
            }
        });
        if (isBlocked)
            throw new DataFolderException(
                $"The data folder cannot be claimed, since {lockPath} is in the way. Remove it and start again.");
        return isTaken ? null : new DataFolder(folder, claim);
    }

    public void Dispose()
    {
        _preferences.Dispose();
        Log.Written -= WriteToLog;
        _claim?.Dispose();
    }

    /// <summary>A sharing violation on Windows, and elsewhere the system's number for "would block".</summary>
    private static bool IsLockedByAnother(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    private static string ReadOrMakeDeviceKey(FolderWriter folder)
    {
        const string name = "device-key.txt";
        if (!Guid.TryParse(folder.Read(name), out var key))
        {
            key = Guid.NewGuid();
            folder.Try(() => folder.Replace(name, $"{key:N}\n"));
        }
        return key.ToString("N");
    }

    private void WriteToLog(LogLevel level, string text) =>
        _log.Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {text}"));
}
