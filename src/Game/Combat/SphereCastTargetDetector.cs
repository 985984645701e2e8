namespace Brevant;

/// <summary>
/// Finds the first target in a corridor straight ahead. Only the targeted layers stop it, so it sees through walls.
/// </summary>
public sealed class SphereCastTargetDetector : ATargetDetector
{
    public required SceneObject rayCastOrigin;
    public required float sphereCastRadius;
    public required float sphereCastRange;

    private SceneObject? _debugHit;

    public override SceneObject? SearchForTarget()
    {
        var (origin, ahead) = (rayCastOrigin.Position, rayCastOrigin.Forward);
        var hasFound = World.Physics.SphereCast(
            origin, sphereCastRadius, ahead, sphereCastRange, out var hit, targetedLayers, hitTriggers: false);
        if (!hasFound)
            return null;
        _debugHit = hit.Object;
        return hit.Object;
    }

    protected override void OnDrawGizmos()
    {
        var origin = rayCastOrigin.Position;
        GizmosExtend.DrawCapsule(origin, origin + rayCastOrigin.Forward * sphereCastRange, sphereCastRadius, Color.Blue);
        if (_debugHit.Exists())
            GizmosExtend.DrawCapsule(origin, _debugHit.Position, sphereCastRadius, Color.Green);
    }
}
