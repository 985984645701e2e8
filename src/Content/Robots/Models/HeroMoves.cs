/*
 * Builds the animation graph that HeroModel hands to its robots. Clips for the legs describe paths
 * of hips and feet, from which Legs works out the joints' keys, and the other joints are keyed by
 * hand: a time in seconds, then x, y and z, in degrees for turns. Clips address joints by the
 * names given in HeroModel and Legs, so renaming a joint there means renaming it here. Locomotion
 * and Holds each build a layer, and Graph adds the gestures, the flinch and the recoil on top.
 */
namespace Brevant.Content;

/// <summary>The hero's clips, in layers: legs, the carrying of the weapon, whole gestures, flinch and recoil.</summary>
internal static class HeroMoves
{
    /// <summary>
    /// How firmly foot placement holds a foot: the clips key it to 1 while the foot stands and to 0
    /// while it swings.
    /// </summary>
    private const string LeftPlanted = IKFootPlacement.LeftFootWeight;
    private const string RightPlanted = IKFootPlacement.RightFootWeight;

    /// <summary>A landing can go unreported, as on a crate; no jump lasts longer than this.</summary>
    private const float LongestFlightSeconds = 2;

    /// <summary>
    /// A planted foot travels 7.5 * 0.4 * 0.2 = 0.6 units. DressRun has its key times written out
    /// for these 0.4 seconds and this stance, so a change here must be carried over there.
    /// </summary>
    private static readonly Gait Run = new(HeroModel.RunSpeed, Seconds: 0.4f, Stance: 0.2f, Lift: 0.22f, Dip: 0.07f);

    /// <summary>
    /// HeroModel calls this from a static initialiser, and the clips read HeroModel.Legs while it
    /// runs, so Legs has to be declared above Graph in that class. The three slashes take their
    /// names from the first three entries of Lightsaber.Attacks.
    /// </summary>
    public static AnimationGraph Graph() => new(
        Locomotion(),
        Holds(),
        new AnimationLayer(AnimationState.Still("Free")) { Overrides = true }
            .FromAny(new(Cheer()), When.Trigger("Cheer"), 0.2f)
            .OneShot(Sweep(Lightsaber.Attacks[0], side: 1)).OneShot(Sweep(Lightsaber.Attacks[1], side: -1)).OneShot(Chop()),
        new AnimationLayer(AnimationState.Still("Unhurt")).OneShot(Hit(), 0.03f),
        new AnimationLayer(AnimationState.Still("Steady")).OneShot(Recoil(), 0.02f));

    private static AnimationLayer Locomotion()
    {
        // Ground and landing share these strides, so a run keeps its leg motion and its footsteps
        // through a landing.
        var strides = Run.Strides(HeroModel.Legs, nameof(RobotSound.SoundFootstep), DressRun);
        var (ground, air, landing) =
            (new AnimationState(Idle(), strides), new AnimationState(Jump()), new AnimationState(Land(), strides));
        // The last rule is the way out of a jump whose landing is never reported: 2 seconds over a
        // clip of 0.8 is 2.5 plays.
        return new AnimationLayer(ground)
            .FromAny(new(Die()) { IsFinal = true }, When.Trigger(Robot.DieTrigger), 0.08f)
            .FromAny(air, When.Trigger(CharacterMovement.JumpTrigger), 0.06f)
            .FromAny(landing, When.Trigger(CharacterMovement.LandTrigger), 0.06f)
            .Go(landing, ground, When.Finished)
            .Go(air, ground, When.Played(LongestFlightSeconds / Jump().Length));
    }

    private static AnimationLayer Holds()
    {
        var pistol = Hold("HoldPistol", twist: 0);
        var layer = new AnimationLayer(pistol);
        // The pistol's state is both the layer's start and a target here, so its trigger can bring
        // it back. With a twist of 50 the chest yaws by 50 and the head by -50, which keeps the
        // face to the front, with a lean of 10.
        foreach (var hold in new[] { pistol, Hold("HoldMinigun", twist: 50), Hold("HoldGrenadonator", twist: 54) })
            layer.FromAny(hold, When.Trigger(hold.Name), 0.2f);
        return layer;
    }

    /// <param name="twist">A heavy weapon turns the chest, so that the left hand reaches it, and the head leans away.</param>
    private static AnimationState Hold(string name, float twist) => new(new AnimationClip(name, 1, ClipEnd.Loop)
        .Turn("Body", (0, 0, twist, 0)).Turn("Head", (0, -5, -twist, twist / 5))
        .Move("Head", (0, -twist / 1000, 0, -twist / 1000))
        .Turn("RightArm", (0, -twist / 3, -twist, 58)).Turn("RightElbow", (0, -55, 0, 0))
        .Turn("RightHand", (0, 50 + twist / 6, 10 - twist / 2, -50 - twist * 0.4f))
        .Turn("LeftArm", (0, 8, 0, -24)).Turn("LeftElbow", (0, -35, 0, 0)));

    /// <summary>
    /// Crouch reads its curve in seconds, so the hips sink twice in the 3.2 seconds, and equal
    /// first and last values close the loop. The feet stay planted throughout.
    /// </summary>
    private static AnimationClip Idle() => HeroModel.Legs
        .Crouch(new("Idle", 3.2f, ClipEnd.Loop), new((0, 0), (0.8f, -0.04f), (1.6f, 0), (2.4f, -0.04f), (3.2f, 0)))
        .Turn("Body", (0, 0, -3, 2), (1.6f, 0, 3, -2))
        .Turn("Head", (0.5f, -3, 12, -5), (1.3f, -3, 14, -5), (2, -5, -12, 4), (2.7f, -2, -13, 4))
        .Turn("LeftArm", (0.8f, -5, 0, -6), (1.6f, 0), (2.4f, -5, 0, -6))
        .Turn("Antenna", (0, 0, 0, -7), (0.9f, 4, 0, 8), (1.7f, 0, 0, -6), (2.4f, -4, 0, 8))
        .Float(LeftPlanted, (0, 1)).Float(RightPlanted, (0, 1));

    private static void DressRun(AnimationClip clip, Vector3 heading)
    {
        // Running forwards leans by 11 and backwards by -11, while sideways has no lean but banks
        // by 8 towards the heading.
        var (lean, bank) = (11 * heading.Z, -8 * heading.X);
        // Body, head and left arm swing once a cycle, the antenna bobs once a step. The right arm
        // barely sways, as it carries the weapon. The left foot is down from 0 to 0.08 seconds and
        // the right from 0.2 to 0.28, the same spans as in Gait, with 0.04 to fade in or out.
        clip.Turn("Body", (0, lean, -9, bank), (0.2f, lean, 9, bank))
            .Turn("Head", (0, -lean * 0.6f, 7, 3), (0.2f, -lean * 0.6f, -7, -3))
            .Turn("LeftArm", (0, 50, 0, -8), (0.2f, -55, 0, -8)).Turn("LeftElbow", (0, -30, 0, 0), (0.2f, -55, 0, 0))
            .Turn("RightArm", (0, -lean - 7, 6, 0), (0.2f, -lean + 7, -6, 0))
            .Turn("Antenna", (0, -lean * 3, 0, -bank), (0.1f, -lean, 0, -bank), (0.2f, -lean * 3, 0, -bank),
                (0.3f, -lean, 0, -bank))
            .Float(LeftPlanted, (0, 1), (0.08f, 1), (0.12f, 0), (0.36f, 0))
            .Float(RightPlanted, (0.16f, 0), (0.2f, 1), (0.28f, 1), (0.32f, 0));
    }

    private static AnimationClip Jump()
    {
        // This curve runs over the share of the clip, not seconds. It starts below zero, so the
        // feet first push down by 0.06, and at 0.4 they are 0.2 up, with the left (phase 0) 0.16
        // ahead and the right (phase 0.5) 0.19 behind.
        var tuck = new Curve((0, -0.3f), (0.4f, 1), (1, 0.45f));
        return HeroModel.Legs
            .Animate(new("Jump", 0.8f, ClipEnd.Hold), _ => 0,
                (leg, share) => new Vector3(0, 0.2f, 0.16f - 0.7f * leg.Phase) * tuck.Evaluate(share))
            .Grow("Body", (0.08f, -0.08f, 0.14f, -0.08f), (0.35f, 0))
            .Turn("Head", (0.15f, -12, 0, 0), (0.8f, 8, 0, 0))
            .Turn("LeftArm", (0.2f, -20, 0, -60), (0.8f, 0, 0, -85)).Turn("RightArm", (0.2f, -10, 0, 12))
            .Turn("Antenna", (0.12f, -45, 0, 0), (0.7f, 15, 0, 0));
    }

    /// <summary>As long as a stride, so that a run which carries on through the landing does not lose its step.</summary>
    private static AnimationClip Land() => HeroModel.Legs
        .Crouch(new("Land", Run.Seconds), new((0, 0), (0.09f, -0.17f), (0.3f, 0)))
        .Grow("Body", (0.09f, 0.1f, -0.12f, 0.1f), (0.25f, -0.02f, 0.03f, -0.02f))
        .Turn("Antenna", (0.1f, 35, 0, 0), (0.24f, -18, 0, 0));

    /// <summary>
    /// The jerk back peaks at 0.05 seconds in the body, 0.07 in the head and 0.08 in the antenna,
    /// so the blow seems to travel upwards, and each but the head's turn then swings past rest.
    /// </summary>
    private static AnimationClip Hit() => new AnimationClip(Robot.HitTrigger, 0.3f)
        .Turn("Body", (0.05f, -14, 0, 5), (0.18f, 4, 0, -2))
        .Turn("Head", (0.07f, -16, 0, -10))
        .Grow("Head", (0.05f, 0.1f, -0.12f, 0.1f), (0.17f, -0.03f, 0.05f, -0.03f))
        .Turn("Antenna", (0.08f, 40, 0, 20), (0.19f, -25, 0, -10));

    /// <summary>
    /// Aim carries the grips, so moving it back takes the hands' targets along.
    /// </summary>
    private static AnimationClip Recoil() => new AnimationClip("Shoot", 0.18f)
        .Move("Aim", (0.03f, 0, 0.02f, -0.13f))
        .Turn("Body", (0.04f, -4, 4, 0))
        .Turn("Antenna", (0.06f, 14, 0, 0));

    /// <summary>Flat on his back, so that the camera sees his face.</summary>
    private static AnimationClip Die() => new AnimationClip(Robot.DieTrigger, 1, ClipEnd.Hold)
        .Move("Hips", (0.18f, 0, 0.3f, 0), (0.45f, 0, -0.24f, 0.1f), (0.58f, 0, -0.12f, 0.1f), (0.72f, 0, -0.24f, 0.1f))
        .Turn("Hips", (0.18f, -35, 40, 0), (0.45f, -80, 150, 0), (0.58f, -70, 158, 0), (0.72f, -78, 160, 0))
        .Turn("Head", (0.45f, 12, 0, 0), (0.9f, 8, 14, 10))
        .Turn("LeftArm", (0.25f, -40, 0, -110), (0.7f, 25, 0, -75)).Turn("RightArm", (0.25f, -40, 0, 110), (0.7f, 25, 0, 65))
        .Turn("RightHand", (0.6f, 80, 0, 0))
        .Turn("LeftThigh", (0.45f, -55, 0, -15), (0.85f, 18, 0, -22)).Turn("RightThigh", (0.55f, -65, 0, 15), (1, 5, 0, 18))
        .Turn("Antenna", (0.8f, 0, 0, 60));

    private static AnimationClip Cheer()
    {
        // Hips and feet share this curve. At the top the hips are up 0.38 and the feet 0.475,
        // which tucks the legs, and at either end the hips sink 0.1 while the feet stop at the
        // ground. Foot placement is off, or it would work against the hop.
        var hop = new Curve((0, -0.1f), (0.2f, 0.15f), (0.5f, 0.38f), (0.8f, 0.1f), (1, -0.1f));
        return HeroModel.Legs
            .Animate(new("Cheer", 0.6f, ClipEnd.Loop), hop.Evaluate,
                (_, share) => Vector3.Up * MathF.Max(hop.Evaluate(share) * 1.25f, 0))
            .Turn("Body", (0, 2, 0, 0), (0.3f, -10, 0, 0)).Turn("Head", (0, -8, 0, -6), (0.3f, -18, 0, 6))
            .Turn("LeftArm", (0, -15, 0, -80), (0.3f, -10, 0, -122)).Turn("LeftElbow", (0, 0, 0, -55), (0.3f, 0, 0, -15))
            .Turn("RightArm", (0, -15, 0, 80), (0.3f, -10, 0, 122)).Turn("RightElbow", (0, 0, 0, 55), (0.3f, 0, 0, 15))
            .Turn("RightHand", (0, 75, 0, 0))
            .Turn("Antenna", (0.1f, -25, 0, 0), (0.45f, 25, 0, 0))
            .Float(LeftPlanted, (0, 0)).Float(RightPlanted, (0, 0));
    }

    /// <summary>A level cut with the arm stretched out, from one side (1 is the right) across the front.</summary>
    private static AnimationClip Sweep(string name, float side) => Slash(name, swoosh: 0.35f)
        .Turn("Body", (0.14f, -4, 50 * side, 0), (0.34f, -6, 65 * side, 0), (0.49f, 12, -55 * side, 0), (0.63f, 8, -62 * side, 0))
        .Turn("Head", (0.14f, 0, -35 * side, 0), (0.34f, 0, -45 * side, 0), (0.49f, -8, 30 * side, 0), (0.63f, -5, 35 * side, 0))
        .Turn("RightArm", (0.14f, -68, 30 + 45 * side, 0), (0.34f, -72, 30 + 55 * side, 0), (0.49f, -85, 30 - 55 * side, 0))
        .Turn("RightHand", (0.14f, 85, 0, 0), (0.34f, 90, 0, 0), (0.49f, 75, 0, 0));

    /// <summary>
    /// Wind up until 0.35 seconds, strike by 0.49, then follow through. The sound comes at 0.36, as
    /// the strike begins, and Slash straightens the elbow over the same moments.
    /// </summary>
    private static AnimationClip Chop() => Slash(Lightsaber.Attacks[2], swoosh: 0.36f)
        .Turn("Body", (0.17f, -14, 22, 0), (0.35f, -20, 28, 0), (0.49f, 24, -28, 0), (0.63f, 20, -26, 0))
        .Turn("RightArm", (0.17f, -150, 0, 35), (0.35f, -175, 0, 35), (0.49f, -85, 20, 0), (0.63f, -80, 20, 0))
        .Turn("RightHand", (0.17f, 75, 0, 0), (0.35f, 70, 0, 0), (0.49f, 78, 0, 0), (0.63f, 70, 0, 0));

    /// <summary>It ends with the arm still out, and the fade back to the hold is its recovery.</summary>
    private static AnimationClip Slash(string name, float swoosh) => new AnimationClip(name, 0.66f, ClipEnd.Hold)
        .Turn("RightElbow", (0.21f, -35, 0, 0), (0.35f, -35, 0, 0), (0.43f, -4, 0, 0))
        .Turn("LeftArm", (0.28f, -40, 0, -35), (0.49f, 35, 0, -55))
        .Event(nameof(RobotSound.SoundSaberUse), swoosh);
}
