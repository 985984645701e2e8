namespace Brevant;

/// <summary>Plants the feet on the ground as it really lies, as far as the walk clips' curves say they are down.</summary>
public sealed class IKFootPlacement : BVBehaviour
{
    /// <summary>On a slope the body rests on the uphill side, and the other foot has to reach down.</summary>
    private const float DownhillReach = 0.2f;

    /// <summary>The walk clips' curves: 1 while a foot bears weight, 0 while it swings.</summary>
    public const string LeftFootWeight = "IKLeftFootWeight", RightFootWeight = "IKRightFootWeight";

    public required LayerMask layerMask;

    /// <summary>The height of the ankle above the ground.</summary>
    public required float DistanceToGround;

    protected override void OnFirstFrame()
    {
        if (Find<Animator>() is not { } anim)
            return;
        anim.IkPass.Listen(this, () =>
        {
            Plant(anim.Ik[Limb.LeftFoot], anim.GetFloat(LeftFootWeight));
            Plant(anim.Ik[Limb.RightFoot], anim.GetFloat(RightFootWeight));
        });
    }

    private void Plant(IkGoal foot, float weight)
    {
        foot.PositionWeight = foot.RotationWeight = weight;
        var reach = 1 + DistanceToGround + DownhillReach;
        if (!World.Physics.Raycast(foot.Position + Vector3.Up, Vector3.Down, reach, out var ground, layerMask))
            return;
        foot.Position = ground.Point + Vector3.Up * DistanceToGround;
        // Looking exactly along the robot's forward axis would keep the foot level on a ramp that it walks up.
        foot.Rotation = Quaternion.Looking(Object.Forward.Across(ground.Normal), ground.Normal);
    }
}
