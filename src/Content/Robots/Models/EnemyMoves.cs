namespace Brevant.Content;

/// <summary>
/// The clips that all enemies have, for joints called Body, Head and Gun. A model adds tracks of its own to them before it
/// asks for its graph.
/// </summary>
/// <param name="size">1 for a robot as tall as the hero. A larger one moves further and turns less.</param>
/// <param name="windUp">When in the attack the shot leaves. The weapon is level again by then.</param>
internal sealed class EnemyMoves(float size = 1, float windUp = EnemyMoves.ShotTime)
{
    public const float ShotTime = 0.45f;

    /// <summary>The wind-up of an attack that hurts enough to deserve a longer warning.</summary>
    public const float SlowShotTime = 0.85f;

    public const string WindUpEvent = "WindUp";
    public const string ShotEvent = nameof(AnimCooldown.AnimationKeyShoot);
    public const string Footstep = nameof(RobotSound.SoundFootstepMachine);

    public AnimationClip Idle { get; } = new AnimationClip("Idle", 2.8f, ClipEnd.Loop)
        .Turn("Body", (0, 0, -3, 1.5f), (1.4f, 2, 3, -1.5f))
        .Turn("Head", (0.3f, 0, 0, 0), (0.6f, 0, 20, 0), (1.3f, 0, 20, 0), (1.7f, 0, -18, 0), (2.4f, 0, -18, 0));

    public AnimationClip Attack { get; } = WindUpAndFire(size, windUp);

    public AnimationClip Shoot { get; } = new AnimationClip("Shoot", 0.22f)
        .Move("Gun", (0.03f, 0, 0, -0.2f * size))
        .Move("Body", (0.05f, 0, 0, -0.06f));

    public AnimationClip Hit { get; } = new AnimationClip(Robot.HitTrigger, 0.32f)
        .Turn("Body", (0.05f, -13 / size, 0, 6 / size), (0.18f, 4 / size, 0, -3 / size))
        .Grow("Body", (0.05f, 0.1f / size, -0.1f / size, 0.1f / size), (0.18f, -0.03f, 0.04f, -0.03f))
        .Turn("Head", (0.08f, -18, 12, 0));

    public AnimationClip Die { get; } = new AnimationClip(Robot.DieTrigger, 0.9f, ClipEnd.Hold)
        .Turn("Body", (0.14f, -22, 0, -6), (0.45f, 24, 8, 13), (0.6f, 14, 8, 9), (0.75f, 19, 8, 12))
        .Turn("Head", (0.2f, -25, 0, 0), (0.55f, 22, -22, 20), (0.8f, 16, -22, 24))
        .Turn("Gun", (0.2f, -25, 0, 0), (0.55f, -9, 10, 0));

    /// <param name="collapse">How far the hips drop at death.</param>
    public AnimationGraph Walking(Legs legs, Gait gait, float collapse)
    {
        var breath = -0.05f * size;
        legs.Crouch(Idle, new((0, 0), (0.7f, breath), (1.4f, 0), (2.1f, breath), (2.8f, 0)));
        legs.Crouch(Die, new((0, 0), (0.14f, 0.04f), (0.42f, -collapse), (0.55f, -collapse * 0.8f), (0.7f, -collapse)));
        var strides = gait.Strides(legs, Footstep, (clip, heading) => clip.Turn(
            "Body", (0, 5 * heading.Z, 4, -5 - 4 * heading.X), (clip.Length / 2, 5 * heading.Z, -4, 5 - 4 * heading.X)));
        return Graph(new(new(Idle, strides)));
    }

    public AnimationGraph Standing() => Graph(new(new(Idle)));

    /// <summary>The attack has the first layer, where a cooldown looks for it; the legs go on underneath.</summary>
    /// <remarks>
    /// A robot that the player takes over can jump, and shows it by its flight alone. Every enemy is told its pace, which
    /// one that stands has nothing to show with.
    /// </remarks>
    public AnimationGraph Graph(AnimationLayer locomotion) => new(
        new AnimationLayer(AnimationState.Still("Ready"))
            .FromAny(new(Die) { IsFinal = true }, When.Trigger(Robot.DieTrigger), 0.08f)
            .OneShot(Attack, 0.1f),
        locomotion,
        new AnimationLayer(AnimationState.Still("Unhurt")).OneShot(Hit, 0.03f),
        new AnimationLayer(AnimationState.Still("Steady")).OneShot(Shoot, 0.02f))
    {
        Unshown = [CharacterMovement.JumpTrigger, CharacterMovement.LandTrigger],
        Unread = [CharacterMovement.SpeedParameter],
    };

    private static AnimationClip WindUpAndFire(float size, float shot)
    {
        Keyframe[] swell = [(0.12f, 0.5f), (0.2f, 0.45f), (shot - 0.07f, 1), (shot, 1.1f), (shot + 0.05f, 0)];
        return new AnimationClip("Attack", shot + 0.45f)
            .Turn("Body", (shot - 0.15f, -17 / size, 0, 0), (shot, 0, 0, 0), (shot + 0.05f, 0, 0, 0),
                (shot + 0.12f, -9 / size, 0, 0), (shot + 0.3f, 2, 0, 0))
            .Move("Body", (shot - 0.15f, 0, 0.1f * size, -0.12f * size), (shot, 0, 0, 0.05f), (shot + 0.11f, 0, 0, -0.14f))
            .Grow("Body", (shot - 0.13f, 0.1f / size), (shot + 0.07f, -0.03f / size))
            .Move("Gun", (shot + 0.02f, 0), (shot + 0.07f, 0, 0, -0.25f * size))
            .Grow("Charge0", swell)
            .Grow("Charge1", swell)
            .Event(WindUpEvent, 0)
            .Event(ShotEvent, shot);
    }
}
