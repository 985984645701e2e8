/*
 * Each IK pass of the animator calls Pose, which copies the current targets into the animator's
 * goals. The targets are public and read afresh each time, so a grip swapped between passes takes
 * effect on the next one.
 */
namespace Brevant;

/// <summary>Pulls the hands to their grips and the head to a point, by a weight.</summary>
public sealed class IKAvatarControl : BVBehaviour
{
    public required bool ikActive;
    public SceneObject? rightHandObj;
    public SceneObject? leftHandObj;
    public SceneObject? lookObj;
    /// <summary>
    /// Shared by the head and both hands.
    /// </summary>
    public float weight = 1;

    protected override void OnFirstFrame()
    {
        if (Find<Animator>() is { } animator)
            animator.IkPass.Listen(this, () => Pose(animator));
    }

    private void Pose(Animator animator)
    {
        var ik = animator.Ik;
        if (!ikActive)
        {
            ik[Limb.RightHand].PositionWeight = ik[Limb.RightHand].RotationWeight = ik.LookAtWeight = 0;
            return;
        }
        if (lookObj.Exists())
            (ik.LookAtWeight, ik.LookAtPosition) = (weight, lookObj.Position);
        Reach(ik[Limb.RightHand], rightHandObj);
        Reach(ik[Limb.LeftHand], leftHandObj);
    }

    private void Reach(IkGoal hand, SceneObject? grip)
    {
        // A hand without a grip is skipped, and its goal keeps the values it already has.
        if (!grip.Exists())
            return;
        hand.PositionWeight = hand.RotationWeight = weight;
        (hand.Position, hand.Rotation) = (grip.Position, grip.Rotation);
    }
}
