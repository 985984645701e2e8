namespace Brevant.Content;

/// <summary>
/// Lamps on the corners of a lift or a ferry, that shine green while it waits at either end and there is still time to step on, and
/// dark while it travels. They go out a while before it leaves, so that whoever sets off on green is carried.
/// </summary>
public sealed class DockLights(MovingObject mover, Material lamp, SceneObject glow, Mechanism shuttle) : BVBehaviour
{
    /// <summary>How long before the floor leaves that the lamps go out: about a walk from the quay to its middle.</summary>
    public const float SecondsOfWarning = 1;

    private static readonly Color Lit = Palette.ExitGreen;
    private static readonly Color Unlit = Palette.DarkSteel;

    private Vector3 _start;
    private Vector3 _lastPlace;
    private float _restingSince;

    public bool IsLit { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _start = _lastPlace = mover.objectToMove.LocalPosition;
        lamp.Color = Unlit;
        glow.IsActive = false;

        // A press sets the wait before departure going again.
        shuttle.Opened.Listen(this, () => _restingSince = Clock.Time);
    }

    protected override void OnFrame()
    {
        var place = mover.objectToMove.LocalPosition;
        var isResting = place == _lastPlace;
        _lastPlace = place;

        // Before play the floor has not started waiting: its first wait begins with the level.
        if (!isResting || !GAME.IsPlaying)
            _restingSince = Clock.Time;
        var isAtEnd = Vector3.Distance(place, _start) < 0.01f
            || Vector3.Distance(place, mover.endPosition.LocalPosition) < 0.01f;
        var isLit = isResting && isAtEnd && Clock.Time - _restingSince < mover.stopTime - SecondsOfWarning;
        if (isLit != IsLit)
            (lamp.Color, glow.IsActive) = (isLit ? Lit : Unlit, isLit);
        IsLit = isLit;
    }
}
