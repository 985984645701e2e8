/*
 * PlayerRobot implements this by passing the vector to its ACharacterMovement.
 */
namespace Brevant;

public interface IControllable
{
    void HandleMovement(Vector2 movementVector);
}
