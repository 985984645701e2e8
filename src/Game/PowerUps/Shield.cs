namespace Brevant;

/// <summary>A wall that enemy shots burst on. A stray shot of neither side is sent the way that the shield faces.</summary>
public sealed class Shield : BVBehaviour
{
    /// <summary>Whether a shield stands between the player's robot and a blast, as when a missile bursts on it.</summary>
    public static bool Shelters(Collider victim, Vector3 blast)
    {
        var way = victim.Bounds.Center - blast;
        return victim.Layer == Layers.Player
            && victim.World.Physics.Raycast(
                blast, way.Normalized, way.Length(), out _, LayerMask.Of(Layers.Guard), hitTriggers: false);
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
