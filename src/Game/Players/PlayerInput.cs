namespace Brevant;

/// <summary>Steers the current robot by the joystick or, while that is idle, by the keyboard.</summary>
public sealed class PlayerInput : BVBehaviour
{
    private const float SlowWalk = 0.25f;

    /// <summary>The least time that a tap on a key steers for, so that the shortest tap moves the robot a step one can see.</summary>
    private const float ShortestStepSeconds = 0.05f;

    private static readonly Key[] MovementKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right];

    private bool _usingJoystick;
    private Vector2 _lastKeys;
    private float _stepEnds;

    protected override void OnFirstFrame()
    {
        GAME.menuGame.uiJoystick.onMove.Listen(this, OnJoystick);
        // The end of a drag that outlasts its level is never heard here.
        GAME.onStateChange.Listen(this, _ => _usingJoystick = false);
    }

    protected override void OnFrame()
    {
        if (!GAME.IsPlaying || _usingJoystick)
            return;
        var input = World.Input;
        var keys = new Vector2(input.Axis("Horizontal"), input.Axis("Vertical"));
        if (Array.Exists(MovementKeys, input.WentDown))
            _stepEnds = Clock.Time + ShortestStepSeconds;
        if (keys != Vector2.Zero)
            _lastKeys = keys;
        else if (Clock.Time < _stepEnds)
            keys = _lastKeys;
        Steer(keys * (input.IsHeld(Key.LeftControl) ? SlowWalk : 1));
        if (input.WentDown(Key.E))
            PLAYER.TryPossess();
    }

    private void OnJoystick(Vector2 knob, UiJoystick.e_Action action)
    {
        if (!GAME.IsPlaying)
            return;
        if (action != UiJoystick.e_Action.EXECUTING)
            _usingJoystick = action == UiJoystick.e_Action.BEGAN;
        Steer(action == UiJoystick.e_Action.ENDED ? Vector2.Zero : knob);
    }

    private static void Steer(Vector2 vector)
    {
        if (PLAYER.currentPlayerRobot is { TakesInput: true } robot)
            robot.HandleMovement(vector);
    }
}
