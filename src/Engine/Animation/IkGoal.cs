namespace Brevant.Engine;

/// <summary>
/// Where a hand or a foot should be, in world space. Each pass starts from the animated pose; the weights are kept.
/// </summary>
public sealed class IkGoal
{
    private (SceneObject Upper, SceneObject Lower, SceneObject Tip)? _bones;
    private (Quaternion Upper, Quaternion Lower, Quaternion Tip)? _animated;
    private Vector3 _bend;

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }

    /// <summary>The limb is this hand or foot with its parent and its grandparent.</summary>
    /// <param name="bendTowards">The way a straight limb's elbow or knee gives, in the animator's space.</param>
    public void Bind(SceneObject tip, Vector3 bendTowards)
    {
        if (tip.Parent is not { Parent: { } upper } lower)
            throw new ArgumentException($"{tip} does not hang from two bones.", nameof(tip));
        (_bones, _bend) = ((upper, lower, tip), bendTowards);
    }

    /// <summary>Undoes the last solution, which would otherwise pile up on bones that no clip moves.</summary>
    internal void Release()
    {
        if (_bones is var (upper, lower, tip) && _animated is { } animated)
            (upper.LocalRotation, lower.LocalRotation, tip.LocalRotation) = animated;
        _animated = null;
    }

    internal void BeginPass()
    {
        if (_bones is var (_, _, tip))
            (Position, Rotation) = (tip.Position, tip.Rotation);
    }

    internal void Solve(SceneObject body)
    {
        if (_bones is not var (upper, lower, tip) || (PositionWeight <= 0 && RotationWeight <= 0))
            return;
        _animated = (upper.LocalRotation, lower.LocalRotation, tip.LocalRotation);
        var rotation = tip.Rotation.BlendedTowards(Rotation, RotationWeight);
        if (PositionWeight > 0)
        {
            var goal = Vector3.Lerp(tip.Position, Position, MathF.Min(PositionWeight, 1));
            Reach(upper, lower, tip, goal, body.Rotation.Rotate(_bend));
        }
        tip.Rotation = rotation;
    }

    private static void Reach(SceneObject upper, SceneObject lower, SceneObject tip, Vector3 goal, Vector3 bend)
    {
        var root = upper.Position;
        var (upperLength, lowerLength) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, tip.Position));
        var along = (goal - root).Normalized;
        if (along.IsNearZero || upperLength * lowerLength == 0)
            return;

        // The joint keeps to the side that the animation gave it, so that a faint weight makes only a faint change.
        var animatedLine = (tip.Position - root).Normalized;
        var side = (lower.Position - root).Across(animatedLine) + bend * (upperLength * 0.01f);
        side = Quaternion.Between(animatedLine, along).Rotate(side).Across(along).Normalized;

        var distance = Math.Clamp(Vector3.Distance(root, goal), MathF.Abs(upperLength - lowerLength), upperLength + lowerLength);
        var toJoint = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var joint = root + along * toJoint + side * MathF.Sqrt(MathF.Max(upperLength * upperLength - toJoint * toJoint, 0));

        upper.Rotation = Quaternion.Between(lower.Position - root, joint - root) * upper.Rotation;
        lower.Rotation = Quaternion.Between(tip.Position - lower.Position, goal - lower.Position) * lower.Rotation;
    }
}
