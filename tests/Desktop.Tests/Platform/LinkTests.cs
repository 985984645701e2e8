/*
 * Checks which links the desktop platform hands to the system's opener and which it refuses. The
 * constructor writes a small script named xdg-open and puts its folder at the head of PATH, so a
 * link that is let through ends up in a text file beside the script. The tests then read that file
 * or the log, and Dispose puts PATH back before the folder goes.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Brevant.Desktop.Tests;

/// <summary>Puts a stand-in for the system's opener first on the path, which notes every link that it is handed.</summary>
[SupportedOSPlatform("linux")]
public sealed class LinkTests : IDisposable
{
    private const string Refusal = "Nothing on this machine opens the link";

    private readonly DirectoryInfo _opener = Directory.CreateTempSubdirectory("scrap-hopper-opener-");
    private readonly string? _path = Environment.GetEnvironmentVariable("PATH");
    private readonly TestWorld _test = new();

    public LinkTests()
    {
        var script = Path.Combine(_opener.FullName, "xdg-open");
        // The script writes to a temporary name and then renames it, so the noted file appears
        // with its whole text and a test that sees it can read it at once.
        File.WriteAllText(script, "#!/bin/sh\nprintf '%s\\n' \"$1\" > \"$0.tmp\" && mv \"$0.tmp\" \"$0.txt\"\n");
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The opener is started by native code, which reads the process's own environment rather than .NET's copy.
        SetEnvironment("PATH", $"{_opener.FullName}:{_path}", overwrite: 1);
    }

    private string Noted => Path.Combine(_opener.FullName, "xdg-open.txt");

    public void Dispose()
    {
        SetEnvironment("PATH", _path ?? "", overwrite: 1);
        _test.Dispose();
        _opener.Delete(recursive: true);
    }

    [Theory]
    [InlineData("market://details?id=com.brevant.scraphopper")]
    [InlineData("https://example.com/privacy?lang=fr")]
    [InlineData(" http://example.com ")]
    public void A_link_reaches_the_opener_as_written(string link)
    {
        Platform().OpenLink(link);

        // The opener runs as a process of its own, so the note may appear some time after OpenLink
        // returns.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!File.Exists(Noted) && DateTime.UtcNow < deadline)
            Thread.Sleep(20);
        // The third case has a space at each end, which must be gone; the line feed comes from the
        // script's printf.
        Assert.Equal(link.Trim() + "\n", File.ReadAllText(Noted));
        Assert.DoesNotContain(_test.LogLines, line => line.Text.Contains(Refusal));
    }

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    [InlineData("javascript:alert(1)")]
    public void A_link_to_anything_but_a_page_or_a_store_is_refused(string link)
    {
        Platform().OpenLink(link);

        Assert.Contains(_test.LogLines, line => line.Text == $"{Refusal} {link}");
        Assert.False(File.Exists(Noted));
    }

    private static DesktopPlatform Platform() => new(new TestPlatform().Device);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
