namespace Brevant;

/// <summary>The life of a saber's sparks: they are heard as they appear, and removed after a while.</summary>
public sealed class AutoDestroy(float delay = 5) : BVBehaviour
{
    private readonly float _delay = delay;

    protected override void OnFirstFrame()
    {
        Sfx.PlayVaried("SaberHit", 0.5f);
        After(_delay, Delete);
    }

    private void Delete() => Object.Destroy();
}
