namespace Brevant;

/// <summary>
/// A weapon's ready flag. On each request the weapon calls <see cref="UpdateTrigger"/>, then resets and fires if ready.
/// </summary>
public abstract class CooldownSystem : BVBehaviour
{
    public bool IsReady { get; set; }

    public virtual void UpdateTrigger() { }

    public virtual void ResetTrigger() => IsReady = false;
}
