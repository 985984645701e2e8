using System.Diagnostics;
using SDL;

namespace Brevant.Desktop;

/// <summary>Measures frames, and caps their rate where vsync does not: some drivers promise it and never wait.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame;
    private double _nextFrame;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>The seconds since the last call.</summary>
    public float Lap()
    {
        var before = _lastFrame;
        _lastFrame = Now;
        return (float)(_lastFrame - before);
    }

    public void WaitForNextFrame(float refreshRate)
    {
        // A little faster than the display, so that the cap never holds back a vsync that works.
        var period = 1.0 / (refreshRate + 1);
        var now = Now;
        _nextFrame = Math.Max(_nextFrame + period, now - period);
        if (_nextFrame > now)
            SDL3.SDL_DelayNS((ulong)((_nextFrame - now) * 1e9));
    }
}
