namespace Brevant.Engine;

/// <summary>Everything that waits: timed callbacks, routines and async continuations, resumed in that order each frame.</summary>
public sealed class Scheduler
{
    private readonly record struct TimedCallback(IMortal Owner, Action Callback, float? Period);

    private readonly Clock _clock;
    private readonly PriorityQueue<TimedCallback, (double Time, long Order)> _timers = new();
    private readonly Roster<Routine> _routines = new();
    private readonly PriorityQueue<TaskCompletionSource, (int Frame, int Rank, long Order)> _frameWaiters = new();
    private long _order;

    internal Scheduler(Clock clock) => _clock = clock;

    internal MainThread MainThread { get; } = new();

    /// <summary>Calls back after this much game time, unless the owner has been destroyed by then.</summary>
    public void After(IMortal owner, float seconds, Action callback) =>
        Schedule(new(owner, callback, null), _clock.DeadlineIn(seconds, real: false));

    /// <summary>As <see cref="After"/>, again and again, at most once a frame.</summary>
    public void Every(IMortal owner, float seconds, Action callback) =>
        Schedule(new(owner, callback, seconds), _clock.DeadlineIn(seconds, real: false));

    /// <summary>Runs the action on the main thread, the next time continuations run. Any thread may call this.</summary>
    public void Post(Action action) => MainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Completes in the next frame; waiters of a higher priority first.</summary>
    public Task NextFrameAsync(int priority = 0)
    {
        var waiter = new TaskCompletionSource();
        _frameWaiters.Enqueue(waiter, (_clock.Frame + 1, -priority, _order++));
        return waiter.Task;
    }

    internal Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
            routine.Resume(_clock);
        }
        return routine;
    }

    internal void Advance()
    {
        RunTimers();
        foreach (var routine in _routines)
        {
            if (!routine.IsRunning)
                _routines.Remove(routine);
            else if (routine.IsDue(_clock))
                routine.Resume(_clock);
        }
        while (_frameWaiters.TryPeek(out _, out var turn) && turn.Frame <= _clock.Frame)
            _frameWaiters.Dequeue().SetResult();
        MainThread.RunPosted();
    }

    private void Schedule(TimedCallback timer, double time) => _timers.Enqueue(timer, (time, _order++));

    private void RunTimers()
    {
        // What a callback schedules waits for a later frame, even with no delay.
        var firstNew = _order;
        while (_timers.TryPeek(out var timer, out var due) && due.Order < firstNew && _clock.HasReached(due.Time, real: false))
        {
            _timers.Dequeue();
            if (timer.Owner.IsDestroyed)
                continue;
            if (timer.Period is { } period)
                Schedule(timer, Math.Max(due.Time + period, _clock.ExactTime));
            Guarded.Run(timer.Callback);
        }
    }
}
