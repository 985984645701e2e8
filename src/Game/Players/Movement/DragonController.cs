namespace Brevant;

/// <summary>The movement of a robot that ignores steering.</summary>
public sealed class DragonController : ACharacterMovement
{
    public override void Move(Vector2 moveDirection) { }
}
