using System.Reflection;
using SDL;

namespace Brevant.Desktop;

internal sealed class DesktopPlatform(DeviceInfo device) : IPlatform
{
    private static readonly Assembly Self = typeof(DesktopPlatform).Assembly;

    public DeviceInfo Device => device;

    public AppInfo App { get; } = new(
        "com.brevant.scraphopper",
        Self.GetName().Version!.ToString(3),
        Installer: "",
        IsDebugBuild: Self.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Debug");

    public IKeyboardLayout Keyboard { get; } = new SdlKeyboard();

    public DateTime UtcNow => DateTime.UtcNow;

    public void OpenLink(string url)
    {
        // The system's opener would as gladly run a local file. It gets the link as written, for a parsed one comes back
        // normalised, and a store finds no page at "market://details/?id=".
        var address = url.Trim();
        var isSafe = Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "https" or "http" or "market";
        if (!isSafe || !SDL3.SDL_OpenURL(address))
            Log.Warning($"Nothing on this machine opens the link {url}");
    }

    public Task<string?> RequestAdvertisingIdAsync() => Task.FromResult<string?>(null);
}
