namespace Brevant;

/// <summary>After the animation, turns its object a share of the way to point at another.</summary>
public sealed class IKWeaponControl : BVBehaviour
{
    public required SceneObject lookObj;
    public required float weight;

    protected override void AfterFrame() => AimAtTarget(lookObj, weight);

    private void AimAtTarget(SceneObject target, float share)
    {
        var fullTurn = Quaternion.Between(Object.Forward, target.Position - Position);
        Object.Rotation = Quaternion.Identity.BlendedTowards(fullTurn, share) * Rotation;
    }
}
