namespace Brevant;

/// <summary>Turns a steering vector into the motion of a rigid body.</summary>
public abstract class ACharacterMovement : BVBehaviour
{
    public RigidBody rbcharacter { get; private set; } = null!;

    public abstract void Move(Vector2 moveDirection);

    protected static Vector2 ClampAxes(Vector2 steering) => Vector2.Clamp(steering, -Vector2.One, Vector2.One);

    protected override void OnCreate()
    {
        base.OnCreate();
        rbcharacter = Get<RigidBody>();
    }
}
