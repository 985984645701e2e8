namespace Brevant;

/// <summary>Shows which way its object points, to whoever watches the debug drawings.</summary>
public sealed class DebugDrawLine : BVBehaviour
{
    protected override void OnFrame() => Gizmos.DebugRay(Position, Object.Forward * 50, Color.Red);
}
