namespace Brevant;

/// <summary>A robot's eyes. It searches anew in every physics step, so one miss drops the target.</summary>
public abstract class ATargetDetector : BVBehaviour
{
    public required LayerMask targetedLayers;

    /// <summary>Null also for a target that has been destroyed since the last search.</summary>
    public SceneObject? currentTarget { get => field.IfExists(); set; }

    public abstract SceneObject? SearchForTarget();

    protected override void OnPhysicsStep() => currentTarget = SearchForTarget();
}
