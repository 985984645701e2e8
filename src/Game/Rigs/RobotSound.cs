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
        var animator = Get<Animator>();
        animator.Event(nameof(SoundFootstep)).Listen(this, SoundFootstep);
        animator.Event(nameof(SoundFootstepMachine)).Listen(this, SoundFootstepMachine);
        animator.Event(nameof(SoundSaberUse)).Listen(this, SoundSaberUse);
    }
}
