namespace Brevant;

/// <summary>Where the hands go for one kind of grip.</summary>
public sealed class WeaponIK : BVBehaviour
{
    public required WeaponIKType IkType { get; init; }
    public required SceneObject? RightHand { get; init; }
    public required SceneObject? LeftHand { get; init; }
}
