namespace Brevant;

/// <summary>
/// Steers the current robot by the joystick or, while that is idle, by the keyboard. Space and E press the jump button and
/// the take-over prompt, with all that a tap on them does, and only while they are on the screen.
/// </summary>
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
        if (AnyWentDown(input, MovementKeys))
            _stepEnds = Clock.Time + ShortestStepSeconds;
        if (keys != Vector2.Zero)
            _lastKeys = keys;
        else if (Clock.Time < _stepEnds)
            keys = _lastKeys;
        Steer(keys * (input.IsHeld(Key.LeftControl) ? SlowWalk : 1));
        if (input.WentDown(Key.Space) && GAME.menuGame.bJump is { IsShown: true, IsInteractable: true } jump)
            jump.Clicked.Raise();
        if (input.WentDown(Key.E) && GAME.menuGame.btCallToAction is { IsShown: true } prompt)
            prompt.Press();
    }

    // A loop, where a search with a predicate would leave a delegate behind every frame.
    private static bool AnyWentDown(InputState input, Key[] keys)
    {
        foreach (var key in keys)
        {
            if (input.WentDown(key))
                return true;
        }
        return false;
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
