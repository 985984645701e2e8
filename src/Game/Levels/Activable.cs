namespace Brevant;

/// <summary>Something that a button can switch, or that starts by itself when play does.</summary>
public class Activable : BVBehaviour
{
    public bool automaticMove;

    private bool _activated;

    /// <summary>The last value given to <see cref="ActivateStep"/>.</summary>
    public float progression { get; protected set; }

    public virtual void Activate() { }

    public virtual void Deactivate() { }

    public virtual void AutomaticBehaviour() { }

    public virtual void ActivateStep(float newprogression) { }

    protected override void OnFrame()
    {
        if (!automaticMove || _activated || !GAME.IsPlaying)
            return;
        _activated = true;
        AutomaticBehaviour();
    }
}
