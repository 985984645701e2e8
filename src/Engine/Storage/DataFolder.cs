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

    private readonly FolderWriter _folder;
    private readonly LineFile _log;
    private readonly PreferenceFile _preferences;

    private DataFolder(FolderWriter folder)
    {
        _folder = folder;
        _log = new LineFile(folder, "log.txt", MostBytesOfLines, "the log is not being kept");
        Log.Written += WriteToLog;
        _preferences = new PreferenceFile(folder);
        Services = new LineFile(folder, "services.jsonl", MostBytesOfLines, "calls to outside services are not being kept");
        DeviceKey = ReadOrMakeDeviceKey(folder);
    }

    public IPreferenceStorage Preferences => _preferences;

    /// <summary>What would have gone to outside services, one JSON object a line.</summary>
    public LineFile Services { get; }

    /// <summary>A random id, made once per install. It has a file of its own, so that it outlives a wiped save.</summary>
    public string DeviceKey { get; }

    /// <summary>
    /// The system's usual place for this user's data, such as ~/.local/share/NAME. A relative XDG_DATA_HOME or HOME is
    /// ignored, as if unset: it would put the save under whatever folder the game was started from, where a start from
    /// elsewhere would not find it. Without HOME the account's own home folder is used.
    /// </summary>
    public static string DefaultPath(string applicationName)
    {
        var data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        if (!Path.IsPathRooted(data) && OperatingSystem.IsLinux() && AccountHome.Find() is { } home)
            data = Path.Combine(home, ".local", "share");
        return Path.Combine(Path.GetFullPath(data), applicationName);
    }

    /// <summary>
    /// Claims the folder, making it if need be, and starts its log. Null when another running copy has it. A folder that
    /// cannot be written yet is claimed by the first write that gets through.
    /// </summary>
    /// <exception cref="DataFolderException">Something that cannot be the claim stands where it is kept.</exception>
    public static DataFolder? Open(string path)
    {
        var folder = new FolderWriter(path);
        return folder.ClaimAtStart() is null ? null : new DataFolder(folder);
    }

    public void Dispose()
    {
        _preferences.Dispose();
        Log.Written -= WriteToLog;
        _folder.Dispose();
    }

    /// <summary>The id is this run's even while the disk refuses it, and is written as soon as the disk takes it.</summary>
    private static string ReadOrMakeDeviceKey(FolderWriter folder)
    {
        const string name = "device-key.txt";
        folder.Watch(name);
        var (text, kind, _) = folder.Read(name);
        if (!Guid.TryParse(text, out var key))
        {
            key = Guid.NewGuid();
            // A file that holds no id is damaged, and is kept like a damaged save; anything else is kept aside as it is moved.
            var isDamaged = kind == FileKind.File;
            folder.TryUntilWritten(name, "the install's id is not kept yet", () =>
            {
                if (isDamaged)
                    (_, isDamaged) = (folder.MoveAside(name), false);
                folder.Replace(name, $"{key:N}\n");
            });
        }
        return key.ToString("N");
    }

    private void WriteToLog(LogLevel level, string text) =>
        _log.Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {text}"));
}
