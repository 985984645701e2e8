/*
 * Redirects the body on each collision, unless the detector has no target or the target is what
 * was hit.
 */
namespace Brevant;

/// <summary>Sends a bouncing body towards its detector's target at every bounce.</summary>
public sealed class RbBounceTowards : BVBehaviour
{
    public required RadiusTargetDetector radiusTargetDetector;
    public required float bounceForce;

    private RigidBody _rb = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rb = Get<RigidBody>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Y keeps the body's own velocity: direction (0.6, -0.8, 0) with force 10 sets X to 6 and
        // drops the -8.
        if (radiusTargetDetector.currentTarget is { } target && collision.Object != target)
            _rb.Velocity = ((BVTool.AimPoint(target) - Position).Normalized * bounceForce) with { Y = _rb.Velocity.Y };
    }
}
