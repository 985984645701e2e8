/*
 * Gives a test world fixed facts about its machine, which a test can replace. The clock moves only
 * when set: TestWorld adds a frame's length to UtcNow before the world runs that frame. Links are
 * recorded, not opened.
 */
using System.Globalization;

namespace Brevant.Harness;

/// <summary>A machine that is the same everywhere, and remembers what was asked of it.</summary>
public sealed class TestPlatform : IPlatform
{
    public DeviceInfo Device { get; set; } = new()
    {
        Key = "test-device",
        Model = "Test bench",
        OperatingSystem = "Test OS 1",
        ProcessorType = "Test processor",
        ProcessorCount = 4,
        ProcessorMegahertz = 2400,
        MemoryMegabytes = 16000,
        GraphicsMemoryMegabytes = 4000,
        ShaderLevel = 45,
        Locale = CultureInfo.GetCultureInfo("en-US"),
    };

    public AppInfo App { get; set; } = new("com.brevant.scraphopper", "1.0.0", Installer: "", IsDebugBuild: false);
    public IKeyboardLayout Keyboard { get; set; } = UsKeyboard.Instance;
    public DateTime UtcNow { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public string? AdvertisingId { get; set; }
    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string url) => OpenedLinks.Add(url);

    /// <summary>
    /// The task is already complete, so awaiting it does not wait; the answer is null until a test
    /// sets AdvertisingId.
    /// </summary>
    public Task<string?> RequestAdvertisingIdAsync() => Task.FromResult(AdvertisingId);
}
