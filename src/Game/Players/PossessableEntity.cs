namespace Brevant;

/// <summary>Enabled by its enemy's death, it moves the wreck to the layer on which the player looks for one.</summary>
public sealed class PossessableEntity : BVBehaviour
{
    /// <summary>The robot that the player gets for this wreck. Without one the wreck is never offered.</summary>
    public required Template<PlayerRobot>? pfSubstitute;

    protected override void OnFirstFrame() => Object.SetLayerRec(Layers.PossessableEntity);
}
