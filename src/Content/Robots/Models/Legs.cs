namespace Brevant.Content;

/// <param name="Hip">From the joint called Hips.</param>
/// <param name="Ankle">At rest, from the model's origin.</param>
/// <param name="Knee">The way the knee points, which is +Z in the meshes of thigh and shin.</param>
/// <param name="Phase">When in the cycle, from 0 to 1, the foot comes down.</param>
internal sealed record Leg(string Name, Vector3 Hip, Vector3 Ankle, Vector3 Knee, float Phase);

/// <summary>
/// A robot's legs. Their clips are written as paths of the hips and the feet, and the joints' keys are worked out from those,
/// so that a planted foot stays where it is. Thigh and shin hang along -Y from their joints.
/// </summary>
internal sealed class Legs(float hipHeight, float thigh, float shin, params Leg[] legs)
{
    private const int KeysPerClip = 20;

    public static SceneObject FootUnder(SceneObject hips, int leg) => hips.Children[leg].Children[0].Children[0];

    /// <param name="knee">1 bends forwards, -1 backwards like a bird's.</param>
    public static Legs Pair(float hipHeight, float thigh, float shin, float hipX, Vector3 ankle, float knee = 1) => new(
        hipHeight, thigh, shin,
        new Leg("Left", new(-hipX, 0, 0), ankle with { X = -ankle.X }, new(0, 0, knee), 0),
        new Leg("Right", new(hipX, 0, 0), ankle, new(0, 0, knee), 0.5f));

    /// <returns>The hips, for the body to stand on.</returns>
    public SceneObject Build(RobotAssembly robot, RobotPart? thighPart, RobotPart shinPart, RobotPart footPart)
    {
        var hips = robot.Root.AddChild("Hips", new(0, hipHeight, 0));
        foreach (var leg in legs)
        {
            var rest = Solve(leg, default);
            var upper = robot.Joint(hips, $"{leg.Name}Thigh", leg.Hip, thighPart, rest[0]);
            var lower = robot.Joint(upper, $"{leg.Name}Shin", new(0, -thigh, 0), shinPart, rest[1]);
            robot.Joint(lower, $"{leg.Name}Foot", new(0, -shin, 0), footPart, rest[2]);
        }
        return hips;
    }

    /// <summary>Raises the hips by the curve (lowers, where it is negative), over feet that stay planted.</summary>
    public AnimationClip Crouch(AnimationClip clip, Curve rise) =>
        Animate(clip, share => rise.Evaluate(share * clip.Length), (_, _) => default);

    /// <param name="rise">Of the hips, by the share of the clip that has played.</param>
    /// <param name="step">How far a foot is from its place of rest, by the same share.</param>
    public AnimationClip Animate(AnimationClip clip, Func<float, float> rise, Func<Leg, float, Vector3> step)
    {
        Keyframe[] Sampled(Func<float, Vector3> value) =>
            [.. Enumerable.Range(0, KeysPerClip + 1).Select(i => i / (float)KeysPerClip)
                .Select(t => new Keyframe(t * clip.Length, value(t)))];

        clip.Move("Hips", Sampled(share => Vector3.Up * rise(share)));
        foreach (var leg in legs)
        {
            var rest = Solve(leg, default);
            foreach (var (joint, name) in new[] { "Thigh", "Shin", "Foot" }.Index())
            {
                clip.Turn(leg.Name + name, Sampled(share =>
                    EulerOf(rest[joint].Inverted * Solve(leg, step(leg, share) - Vector3.Up * rise(share))[joint])));
            }
        }
        return clip;
    }

    /// <summary>The local rotations of thigh, shin and foot that put a level foot this far from its place of rest.</summary>
    private Quaternion[] Solve(Leg leg, Vector3 offset)
    {
        var reach = (leg.Ankle + offset - leg.Hip - Vector3.Up * hipHeight).LimitedTo((thigh + shin) * 0.995f);
        var distance = reach.Length();
        var hinge = Vector3.Cross(leg.Knee, reach).Normalized;
        var along = (thigh * thigh - shin * shin + distance * distance) / (2 * distance);
        var outwards = MathF.Sqrt(MathF.Max(thigh * thigh - along * along, 0));
        var knee = reach.Normalized * along + Vector3.Cross(reach.Normalized, hinge) * outwards;

        var upper = Quaternion.Looking(Vector3.Cross(knee, hinge), -knee);
        var lower = Quaternion.Looking(Vector3.Cross(reach - knee, hinge), knee - reach);
        return [upper, upper.Inverted * lower, lower.Inverted];
    }

    private static Vector3 EulerOf(Quaternion rotation)
    {
        var (right, up, forward) =
            (rotation.Rotate(Vector3.Right), rotation.Rotate(Vector3.Up), rotation.Rotate(Vector3.Forward));

        // Of the two sets of angles for a rotation this is the one with little yaw, as a knee may pitch past a right angle.
        var side = forward.Z < 0 ? -1 : 1;
        return Vector3.RadiansToDegrees(new(
            MathF.Atan2(-forward.Y, side * forward.Flat.Length()),
            MathF.Atan2(side * forward.X, side * forward.Z),
            MathF.Atan2(side * right.Y, side * up.Y)));
    }
}
