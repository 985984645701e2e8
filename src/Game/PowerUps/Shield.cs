namespace Brevant;

/// <summary>A wall that enemy shots burst on. A stray shot of neither side is sent the way that the shield faces.</summary>
public sealed class Shield : BVBehaviour
{
    /// <summary>
    /// Whether a shield stands between the player's robot and a blast, as when a missile bursts on it. It is looked for from
    /// the robot outwards: a fast missile is often some way into a pane by the time it bursts, and a ray that starts inside
    /// a pane does not meet it.
    /// </summary>
    public static bool Shelters(Collider victim, Vector3 blast)
    {
        var centre = victim.Bounds.Center;
        var way = blast - centre;
        return victim.Layer == Layers.Player
            && victim.World.Physics.Raycast(
                centre, way.Normalized, way.Length(), out _, LayerMask.Of(Layers.Guard), hitTriggers: false);
    }

    protected override void OnFirstFrame()
    {
        foreach (var box in Object.FindAllInChildren<BoxCollider>())
            box.IsTrigger = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.Projectile || other.Find<ProjectileMover>() is not { } mover)
            return;
        Log.Info(other.Object.Name);
        mover.SetDir(Object.Forward);
    }
}
