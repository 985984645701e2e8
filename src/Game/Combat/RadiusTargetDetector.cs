/*
 * Gathers colliders on the targeted layers within aggroRadius and returns the first that a ray
 * from rayCastOrigin reaches. First means the overlap query's order, not the nearest. The base
 * class runs the search in each physics step and stores its result, null included.
 */
namespace Brevant;

/// <summary>Finds a target within a radius that nothing hides.</summary>
public sealed class RadiusTargetDetector : ATargetDetector
{
    public required float aggroRadius;

    /// <summary>Where the line of sight starts.</summary>
    public required SceneObject rayCastOrigin;

    /// <summary>
    /// Reused by each search, which therefore considers at most ten colliders.
    /// </summary>
    private readonly Collider?[] _possibleTargets = new Collider?[10];

    public override SceneObject? SearchForTarget()
    {
        var count = World.Physics.OverlapSphere(Position, aggroRadius, _possibleTargets, targetedLayers, hitTriggers: false);
        // Entries past count may be left over from an earlier search.
        foreach (var candidate in _possibleTargets.AsSpan(0, count))
        {
            if (candidate is not null && WallCheck(rayCastOrigin.Position, candidate))
                return candidate.Object;
        }
        return null;
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Blue;
        Gizmos.WireSphere(Position, aggroRadius);
    }

    private bool WallCheck(Vector3 origin, Collider target)
    {
        var direction = (target.ClosestPoint(origin) - origin).Normalized;
        Gizmos.DebugRay(origin, direction * 100, Color.Blue);
        // Default-layer colliders block the view, and so does another targeted collider in front,
        // since the first hit must be the candidate itself.
        var mask = LayerMask.Of(Layers.Default) | targetedLayers;
        if (!World.Physics.Raycast(origin, direction, float.PositiveInfinity, out var hit, mask) || hit.Collider != target)
            return false;
        Gizmos.DebugLine(origin, hit.Point, Color.Green);
        return true;
    }
}
