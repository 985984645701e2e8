using System.Diagnostics;

namespace Brevant.Playtest;

/// <summary>Adds up the time and this thread's garbage between each start and its stop.</summary>
internal sealed class Meter
{
    private readonly Stopwatch _watch = new();
    private long _bytes;
    private int _laps;

    public double MillisecondsPerLap => _watch.Elapsed.TotalMilliseconds / _laps;
    public double BytesPerLap => (double)_bytes / _laps;

    public void Start()
    {
        _bytes -= GC.GetAllocatedBytesForCurrentThread();
        _watch.Start();
    }

    public void Stop()
    {
        _watch.Stop();
        _bytes += GC.GetAllocatedBytesForCurrentThread();
        _laps++;
    }
}
