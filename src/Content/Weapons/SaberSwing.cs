namespace Brevant.Content;

/// <summary>Draws the blade's arc in the air as the robot's arm cuts.</summary>
internal sealed class SaberSwing(ParticleEmitter[] wakes, string? accent) : Behaviour
{
    private const float CutSeconds = 0.22f;

    protected override void OnCreate() => FindInParents<Animator>()?.Event(nameof(RobotSound.SoundSaberUse)).Listen(this, Cut);

    private void Cut()
    {
        if (!IsRunning)
            return;
        if (accent is not null)
            Sfx.PlayVaried(accent);
        Array.ForEach(wakes, static wake => wake.Play());
        After(CutSeconds, () => Array.ForEach(wakes, static wake => wake.Stop()));
    }
}
