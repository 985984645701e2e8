namespace Brevant.Engine;

/// <summary>The machine that a world runs on: the desktop, or a stand-in when there is no window.</summary>
public interface IPlatform
{
    DeviceInfo Device { get; }

    AppInfo App { get; }

    /// <summary>Names the keys as the player's keyboard prints them.</summary>
    IKeyboardLayout Keyboard { get; }

    /// <summary>The wall clock, which also runs while the game is paused.</summary>
    DateTime UtcNow { get; }

    /// <summary>Hands the link to the system. A link that nothing can open gives one log line.</summary>
    void OpenLink(string url);

    /// <summary>Null where the system has no advertising identifier.</summary>
    Task<string?> RequestAdvertisingIdAsync();
}
