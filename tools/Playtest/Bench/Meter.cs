using System.Diagnostics;

namespace Brevant.Playtest;

/// <summary>Adds up the time and this thread's garbage between each start and its stop.</summary>
internal sealed class Meter
{
    private readonly Stopwatch _watch = new();
    private int _laps;

    public long Bytes { get; private set; }
    public double MillisecondsPerLap => _watch.Elapsed.TotalMilliseconds / _laps;
    public double BytesPerLap => (double)Bytes / _laps;

    public void Start()
    {
        Bytes -= GC.GetAllocatedBytesForCurrentThread();
        _watch.Start();
    }

    public void Stop()
    {
        _watch.Stop();
        Bytes += GC.GetAllocatedBytesForCurrentThread();
        _laps++;
    }
}
