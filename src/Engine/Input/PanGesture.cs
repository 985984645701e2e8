namespace Brevant.Engine;

public enum GestureState { Possible, Began, Executing, Ended }

/// <summary>Follows the first finger that lands where the interface does not take it, until that finger is lifted.</summary>
public sealed class PanGesture
{
    private int? _finger;
    private Vector2 _origin;
    private bool _hasReported;

    /// <summary>Pixels that the finger must travel first. At 0 the gesture begins with the press.</summary>
    public float Threshold { get; set; }

    public GestureState State { get; private set; }

    /// <summary>Where the finger is, in screen pixels.</summary>
    public Vector2 Focus { get; private set; }

    /// <summary>The gesture has begun or ended, or has gone on for another frame.</summary>
    public Signal Updated { get; } = new();

    internal void Feed(PointerEvent pointer)
    {
        if (pointer.Phase == PointerPhase.Pressed && _finger is null)
            (_finger, _origin) = (pointer.Finger, pointer.Position);
        if (pointer.Finger != _finger)
            return;
        Focus = pointer.Position;
        if (pointer.Phase is PointerPhase.Released or PointerPhase.Cancelled)
        {
            _finger = null;
            Reset();
        }
        else if (State != GestureState.Possible)
            Enter(GestureState.Executing);
        else if (Vector2.Distance(Focus, _origin) >= Threshold)
            Enter(GestureState.Began);
    }

    /// <summary>A real finger trembles, and so reports in every frame. A mouse held still must do the same.</summary>
    internal void RepeatIfStill()
    {
        if (!_hasReported && State is GestureState.Began or GestureState.Executing)
            Enter(GestureState.Executing);
        _hasReported = false;
    }

    /// <summary>Ends a pan in progress. A finger that stays down begins another when it moves.</summary>
    internal void Reset()
    {
        if (State is GestureState.Began or GestureState.Executing)
            Enter(GestureState.Ended);
        (State, _origin) = (GestureState.Possible, Focus);
    }

    private void Enter(GestureState state)
    {
        State = state;
        _hasReported = true;
        Updated.Raise();
    }
}
