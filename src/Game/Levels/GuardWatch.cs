namespace Brevant;

/// <summary>Reports, once, that the last of some enemies has fallen. It is what opens a boss's gate.</summary>
public sealed class GuardWatch : BVBehaviour
{
    public required ADamageable[] guards;

    public Signal onAllFallen { get; } = new();

    protected override void OnFrame()
    {
        if (Array.Exists(guards, static guard => guard.Exists() && guard.isAlive))
            return;
        IsEnabled = false;
        onAllFallen.Raise();
    }
}
