namespace Brevant;

/// <summary>The floating joystick: it appears under a finger anywhere on the screen, and trails it when it goes far.</summary>
public sealed class UiJoystick : BVBehaviour
{
    public enum e_Action { BEGAN, EXECUTING, ENDED }

    /// <summary>The knob's reach, in pixels on a screen of the reference height.</summary>
    public const float MAX_DISTANCE = 200;

    /// <summary>Keeps the base where the gesture began.</summary>
    public bool isStatic;

    public required UiImage iBg;
    public required UiImage iPoint;

    private bool _isPan;
    private Vector2 _startPos;
    private Vector2 _pos;

    public PanGesture pan { get; } = new() { Threshold = 0 };

    /// <summary>The knob's offset in units of its reach, and the gesture's phase.</summary>
    public Signal<Vector2, e_Action> onMove { get; } = new();

    public float GetMaxDistance() => MAX_DISTANCE * ScreenScaleH;

    public void UpdateUI(e_Action action)
    {
        var reach = GetMaxDistance();
        iBg.Object.IsActive = _isPan;
        if (!isStatic)
            _startPos = _pos + (_startPos - _pos).LimitedTo(reach);
        iBg.Object.Position = new(_startPos, 0);
        iPoint.Object.Position = new(_startPos + (_pos - _startPos).LimitedTo(reach), 0);
        onMove.Raise((_pos - _startPos) / reach, action);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        iBg.Object.IsActive = false;
        pan.Updated.Listen(this, OnPan);
        World.Gestures.Add(pan);
    }

    /// <summary>A hidden joystick does not hear its gesture end.</summary>
    protected override void OnDisable() => iBg.Object.IsActive = _isPan = false;

    private void OnPan()
    {
        if (!Object.IsLive)
            return;
        switch (pan.State)
        {
            case GestureState.Began:
                _isPan = true;
                _startPos = _pos = pan.Focus;
                UpdateUI(e_Action.BEGAN);
                break;
            case GestureState.Executing when _isPan:
                _pos = pan.Focus;
                UpdateUI(e_Action.EXECUTING);
                break;
            case GestureState.Ended when _isPan:
                _isPan = false;
                UpdateUI(e_Action.ENDED);
                break;
        }
    }
}
