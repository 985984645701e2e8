/*
 * Drives an iterator of waits, one step per Resume. The scheduler resumes it once at the start,
 * then each frame checks IsRunning before IsDue, which tests the frame and deadline left by the
 * last Resume.
 */
namespace Brevant.Engine;

/// <summary>Steps spread over frames. It ends when its behaviour is destroyed or its object stops being live.</summary>
public sealed class Routine
{
    private readonly Behaviour _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _deactivations;
    private bool _isStopped;
    private double _resumeAt;
    private int _waitingSinceFrame;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        // Remembered so that an object that is live again, but with another count, does not revive
        // the routine.
        _deactivations = owner.Object.Deactivations;
    }

    public bool IsRunning =>
        !_isStopped && _owner.Exists() && _owner.Object.IsLive && _owner.Object.Deactivations == _deactivations;

    public void Stop() => _isStopped = true;

    /// <summary>
    /// The frame test holds back even a zero wait: after a step in frame 7, the next comes in frame
    /// 8 at the earliest.
    /// </summary>
    internal bool IsDue(Clock clock) =>
        clock.Frame > _waitingSinceFrame && clock.HasReached(_resumeAt, _steps.Current.InRealTime);

    internal void Resume(Clock clock)
    {
        try
        {
            _isStopped |= !_steps.MoveNext();
        }
        catch (Exception exception)
        {
            _isStopped = true;
            Log.Error(exception);
        }
        _waitingSinceFrame = clock.Frame;
        _resumeAt = clock.DeadlineIn(_steps.Current.Duration, _steps.Current.InRealTime);
    }
}
