using System.Diagnostics;
using Brevant.Desktop;

namespace Brevant.Playtest;

/// <summary>
/// One way of showing a fight: a quality in a window of some size, with the detail that the frame time leaves it, as the
/// game's own loop would choose it.
/// </summary>
internal sealed class Showing(GameWindow window, QualityLevel quality, Vector2 size, bool followsFrameTime = true)
{
    private readonly DetailLadder? _ladder = followsFrameTime ? new() : null;

    public Meter Meter { get; } = new();
    public float SmallestScale { get; private set; } = 1;

    /// <param name="simulationSeconds">What the frame's simulation took, which the frame time includes.</param>
    /// <param name="isMeasured">False while warming up, when the detail settles but nothing is counted.</param>
    public void Present(World world, double simulationSeconds, bool isMeasured)
    {
        var graphics = world.Graphics;
        var usualSize = graphics.ScreenSize;
        graphics.Quality = quality;
        Resize(world, size);
        window.Detail = _ladder?.Detail ?? Detail.Full;
        var meter = isMeasured ? Meter : new Meter();
        var started = Stopwatch.GetTimestamp();
        meter.Start();
        window.Present(world);
        meter.Stop();
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        Resize(world, usualSize);
        _ladder?.Record((float)(simulationSeconds + seconds), 1 / window.RefreshRate);
        if (isMeasured)
            SmallestScale = MathF.Min(SmallestScale, window.Detail.Scale);
    }

    public double FramesPerSecond(double simulationMilliseconds) => 1000 / (simulationMilliseconds + Meter.MillisecondsPerLap);

    /// <summary>The menus are laid out anew for another size, and back, so that the replay taps where it tapped.</summary>
    private static void Resize(World world, Vector2 size)
    {
        if (world.Graphics.ScreenSize == size)
            return;
        world.Graphics.ScreenSize = size;
        world.Ui.Layout();
    }
}
