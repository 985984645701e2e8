namespace Brevant.Content;

/// <summary>A way of walking or running.</summary>
/// <param name="Speed">In units a second, at full stride.</param>
/// <param name="Seconds">For one step of every leg.</param>
/// <param name="Stance">The share of that time for which a foot is on the ground.</param>
/// <param name="Lift">How high a foot swings.</param>
/// <param name="Dip">How far the hips sink over a planted foot.</param>
internal sealed record Gait(float Speed, float Seconds, float Stance, float Lift, float Dip)
{
    /// <summary>Forwards and backwards by the legs' speed, and sideways by their direction, both in units a second.</summary>
    /// <param name="dress">Adds the motion of the upper body to the clip for a heading.</param>
    public Stride[] Strides(Legs legs, string stepEvent, Action<AnimationClip, Vector3> dress)
    {
        return [Towards(Vector3.Forward), Towards(-Vector3.Forward), Towards(Vector3.Right), Towards(-Vector3.Right)];

        Stride Towards(Vector3 heading)
        {
            var clip = new AnimationClip("Walk", Seconds, ClipEnd.Loop);
            legs.Animate(clip, Rise, (leg, share) => Step(heading, (share + 1 - leg.Phase) % 1));
            dress(clip.Event(stepEvent, 0, Seconds / 2), heading);
            var parameter = heading.X == 0 ? CharacterMovement.SpeedParameter : CharacterMovement.DirectionParameter;
            return new(clip, parameter, (heading.X + heading.Z) * Speed);
        }
    }

    private float Rise(float share) => -Dip * (0.4f + 0.6f * float.CosPi(4 * (share - Stance / 2)));

    private Vector3 Step(Vector3 heading, float share)
    {
        var travel = Speed * Seconds * Stance;
        if (share < Stance)
            return heading * (travel * (0.5f - share / Stance));

        // The foot trails on a little after it leaves the ground, and reaches out before it comes down.
        var swing = (share - Stance) / (1 - Stance);
        var ahead = -0.5f * float.CosPi(swing) - 0.2f * float.SinPi(2 * swing);
        return heading * (travel * ahead) + Vector3.Up * (Lift * MathF.Pow(MathF.Max(float.SinPi(swing), 0), 0.7f));
    }
}
