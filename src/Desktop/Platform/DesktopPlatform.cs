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

    public DateTime UtcNow => DateTime.UtcNow;

    public void OpenLink(string url)
    {
        // The system's opener would as gladly run a local file.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "http" or "market"))
            Log.Warning($"Nothing here opens the link {url}.");
        else if (!SDL3.SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The link {url} could not be opened: {SDL3.SDL_GetError()}");
    }

    public Task<string?> RequestAdvertisingIdAsync() => Task.FromResult<string?>(null);
}
