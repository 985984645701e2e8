using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Brevant.Desktop.Tests;

/// <summary>The real program in a process of its own, played through real mouse and key events and seen from outside.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly VirtualDisplay _display;
    private readonly string _dataFolder;
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    /// <param name="environment">Variables to set besides, or with a null value to remove.</param>
    public RunningGame(
        VirtualDisplay display, string dataFolder, string[] options, params (string Name, string? Value)[] environment)
    {
        (_display, _dataFolder) = (display, dataFolder);
        var start = new ProcessStartInfo("dotnet", [typeof(Studio).Assembly.Location, "--data-dir", dataFolder, .. options])
        {
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    /// <summary>The window's id, once it shows.</summary>
    public string Window
    {
        get
        {
            WaitUntil(() => (field ??= FindWindow()) is not null, "the window shows");
            return field!;
        }
    }

    /// <summary>Where the window is on the screen, from the top left.</summary>
    public (int X, int Y, int Width, int Height) Frame
    {
        get
        {
            var facts = _display.Do("getwindowgeometry", "--shell", Window).Split('\n').Select(static line => line.Split('='))
                .ToDictionary(static fact => fact[0], static fact => int.Parse(fact[1]));
            return (facts["X"], facts["Y"], facts["WIDTH"], facts["HEIGHT"]);
        }
    }

    /// <summary>A file of the data folder as it is now; empty if there is none.</summary>
    public string Read(string name) =>
        Path.Combine(_dataFolder, name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>A whole number in the save on disk; 0 if there is none.</summary>
    public int Saved(string key) => Read("preferences.json") is { Length: > 0 } save ? (int?)JsonNode.Parse(save)![key] ?? 0 : 0;

    public Texture Screenshot()
    {
        var (x, y, width, height) = Frame;
        return _display.Screenshot(x, y, width, height);
    }

    /// <summary>The middle of the large green button that leads on from a screen (Play, Next or Retry), if one shows.</summary>
    public Vector2? FindGreenButton() => Screenshot().FindGreen(bottom: 0.08f, top: 0.42f, leastShare: 0.012f);

    /// <param name="point">The game's screen pixels, from the bottom left.</param>
    public void MoveMouse(Vector2 point) =>
        _display.Do("mousemove", "--window", Window, (int)point.X, Frame.Height - (int)point.Y);

    public void Click(Vector2 point)
    {
        MoveMouse(point);
        _display.Do("click", 1);
    }

    public void HoldMouse(bool isDown) => _display.Do(isDown ? "mousedown" : "mouseup", 1);

    public void HoldKey(string key, bool isDown) => _display.Do(isDown ? "keydown" : "keyup", key);

    public void SetFocus(bool hasFocus) =>
        _display.Do("windowfocus", hasFocus ? Window : _display.Do("search", "--maxdepth", 0, "--name", ""));

    public void Resize(int width, int height) => _display.Do("windowsize", Window, width, height);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            if (_process.HasExited)
                Assert.Fail($"The game ended with {_process.ExitCode} before this was true: {description}\n{_errors.Result}");
            if (waited.Elapsed > Patience)
                Assert.Fail($"Still not true: {description}\n{Read("log.txt")}");
        }
    }

    /// <summary>Sends a signal, if one is named, and waits for the end.</summary>
    public (int Code, string Output, string Errors) End(string? signal = null)
    {
        if (signal is not null)
            _process.Signal(signal);
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private string? FindWindow() =>
        _display.Do("search", "--all", "--onlyvisible", "--pid", _process.Id, "--name", "^Scrap Hopper$")
            is { Length: > 0 } id ? id : null;
}
