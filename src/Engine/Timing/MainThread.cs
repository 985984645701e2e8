using System.Collections.Concurrent;

namespace Brevant.Engine;

/// <summary>Brings every <c>await</c> of the game back to the frame loop, and its unhandled exceptions to the log.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Guarded.Run(work, static work => work.Callback(work.State));
    }
}
