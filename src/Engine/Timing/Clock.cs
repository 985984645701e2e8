namespace Brevant.Engine;

/// <summary>
/// Game time, which the time scale stretches and a slow frame cannot make jump, and real time, which is neither.
/// </summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame slows the game down instead of teleporting it.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Keeps a huge time scale from asking for more physics steps than a frame can ever finish.</summary>
    private const float LongestScaledFrame = 2;

    private const double Tolerance = 1e-6;

    private double _realTime;
    private double _physicsTime;
    private float _frameDelta;

    public float Scale
    {
        get;
        set => field = float.IsFinite(value) && value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    } = 1;

    public int Frame { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public float Time => (float)ExactTime;

    /// <summary>Game time that this frame covers; inside a physics step, that step's.</summary>
    public float Delta => IsInPhysicsStep ? PhysicsStep : _frameDelta;

    public float RealTime => (float)_realTime;

    /// <summary>Not capped: the first frame after a resume reports the whole pause.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Real time for what moves whatever the time scale: capped, so that a hitch or a pause skips nothing.</summary>
    public float CappedRealDelta => MathF.Min(RealDelta, LongestFrame);

    public bool IsInPhysicsStep { get; private set; }

    /// <summary>How far game time has run past the last physics step, from 0 to 1.</summary>
    public float StepProgress => Math.Clamp((float)((ExactTime - _physicsTime) / PhysicsStep), 0, 1);

    internal double ExactTime { get; private set; }

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        _realTime += realSeconds;
        _frameDelta = MathF.Min(CappedRealDelta * Scale, LongestScaledFrame);
        ExactTime += _frameDelta;
    }

    /// <summary>Begins the next physics step if this frame has time left for one.</summary>
    internal bool NextPhysicsStep()
    {
        IsInPhysicsStep = _physicsTime + PhysicsStep <= ExactTime + Tolerance;
        if (IsInPhysicsStep)
            _physicsTime += PhysicsStep;
        return IsInPhysicsStep;
    }

    internal double DeadlineIn(float seconds, bool real) => (real ? _realTime : ExactTime) + seconds;

    internal bool HasReached(double deadline, bool real) => (real ? _realTime : ExactTime) + Tolerance >= deadline;
}
