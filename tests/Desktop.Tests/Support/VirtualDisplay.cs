using System.Buffers.Binary;
using System.Diagnostics;

namespace Brevant.Desktop.Tests;

/// <summary>An X server of the test's own, with no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 800;
    public const int Height = 700;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("scrap-hopper-display-");
    private readonly Process _server;

    public VirtualDisplay()
    {
        _server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName, "-noreset", "-nocursor"])
        {
            RedirectStandardOutput = true,
        })!;
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(params object[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments.Select(static argument => $"{argument}"))
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>A part of the screen, given from its top left as X counts.</summary>
    public Texture Screenshot(int left, int top, int width, int height)
    {
        // The server keeps its screen in this file, as an X window dump: a header, a palette, then rows of blue, green, red.
        using var file = new FileStream(Path.Combine(_folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read);
        var dump = new byte[file.Length];
        file.ReadExactly(dump);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (start, rowBytes) = (Header(0) + Header(19) * 12, Header(12));

        var picture = new Texture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var source = start + (top + height - 1 - i / width) * rowBytes + (left + i % width) * 4;
            ReadOnlySpan<byte> pixel = [dump[source + 2], dump[source + 1], dump[source], 255];
            pixel.CopyTo(picture.Pixels[(i * 4)..]);
        }
        return picture;
    }

    public void Dispose()
    {
        // Asked to end, not killed, it takes its socket and its lock away.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
