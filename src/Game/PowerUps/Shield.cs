namespace Brevant;

/// <summary>A wall that enemy shots burst on. A stray shot of neither side is sent the way that the shield faces.</summary>
public sealed class Shield : BVBehaviour
{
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
