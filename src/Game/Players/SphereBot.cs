/*
 * Steering input switches the ball between Idle and Rolling, and that state drives both the
 * animator flag and whether characterMovement is enabled. Collisions are judged on their own, by
 * relative speed and not by state.
 */
namespace Brevant;

/// <summary>A ball that rolls while it is steered, and hurts what it rams.</summary>
public sealed class SphereBot : PossessedPlayerRobot
{
    public enum State { Idle, Rolling }

    /// <summary>The animator's flag, up while the ball is steered.</summary>
    public const string RollingFlag = "Roll_Anim";

    private const float ReboundSpeed = 5;

    public required float contactDamage;
    public required float requiredVelocityToDamage;

    public State state { get; private set; }

    public override void HandleMovement(Vector2 movementVector)
    {
        if (!TakesInput)
            return;
        // The switch comes before the base call, so characterMovement is already enabled when the
        // first non-zero vector is handled.
        ChangeState(movementVector.Length() > 0 ? State.Rolling : State.Idle);
        base.HandleMovement(movementVector);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // An impact at exactly the required speed still counts.
        var isTooSlow = collision.RelativeVelocity.Length() < requiredVelocityToDamage;
        if (isTooSlow || collision.Object.Find<ADamageable>() is not { } victim)
            return;
        victim.TakeHit(contactDamage, collision.Object, WeaponType.Melee, this);
        // Added to the current velocity, and only after a hit that did damage; slower bumps and
        // plain obstacles give no rebound.
        characterMovement.rbcharacter.Velocity += collision.Normal * ReboundSpeed;
    }

    private void ChangeState(State next)
    {
        if (next == state)
            return;
        animator.SetBool(RollingFlag, next == State.Rolling);
        characterMovement.IsEnabled = next == State.Rolling;
        state = next;
    }
}
