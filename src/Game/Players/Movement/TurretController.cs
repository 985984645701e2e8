namespace Brevant;

/// <summary>Turns a turret by the steering's horizontal axis, at most a degree a physics step.</summary>
public sealed class TurretController : ACharacterMovement
{
    /// <summary>Degrees a second.</summary>
    public required float rotationSpeed;

    private Vector2 _inputDirection;

    public override void Move(Vector2 moveDirection) => _inputDirection = ClampAxes(moveDirection);

    protected override void OnPhysicsStep()
    {
        if (_inputDirection.X == 0)
            return;
        var goal = Quaternion.Around(Object.Up, _inputDirection.X) * Rotation;
        rbcharacter.TurnTo(Rotation.TurnedTowards(goal, rotationSpeed * Clock.Delta));
    }
}
