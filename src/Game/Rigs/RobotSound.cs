namespace Brevant;

/// <summary>Gives a voice to the events of the animator beside it.</summary>
public sealed class RobotSound : BVBehaviour
{
    private static readonly string[] StoneSteps = Sfx.Takes("Footstep_Stone", 4);
    private static readonly string[] MetalSteps = Sfx.Takes("Footstep_Metal", 4);

    public void SoundFootstep() => Sfx.PlayVaried(StoneSteps, 0.1f);

    public void SoundFootstepMachine() => Sfx.PlayVaried(MetalSteps, 0.25f);

    public void SoundSaberUse() => Sfx.PlayVaried("SaberUse");

    protected override void OnCreate()
    {
        base.OnCreate();
        // Every robot has this voice, and each robot's clips raise only the events of its own feet and arms.
        var animator = Get<Animator>();
        Voice(animator, nameof(SoundFootstep), SoundFootstep);
        Voice(animator, nameof(SoundFootstepMachine), SoundFootstepMachine);
        Voice(animator, nameof(SoundSaberUse), SoundSaberUse);
    }

    private void Voice(Animator animator, string clipEvent, Action sound)
    {
        if (animator.HasEvent(clipEvent))
            animator.Event(clipEvent).Listen(this, sound);
    }
}
