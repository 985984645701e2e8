namespace Brevant.Velmora;

/// <summary>The reusable voice of one sound effect.</summary>
public sealed class SoundElement : Component
{
    public required AudioSource audioSource;

    /// <summary>The game time from which it may be started again.</summary>
    public float time;

    public Action? onDestroyAction;

    protected override void OnDestroy() => onDestroyAction?.Invoke();
}
