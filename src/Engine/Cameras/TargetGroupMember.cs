namespace Brevant.Engine;

/// <summary>One seat in a <see cref="TargetGroup"/>. Its target may change or vanish at any time.</summary>
public sealed class TargetGroupMember
{
    private const float Absent = 0.001f;

    private readonly TargetTracker _tracker = new();
    private float _presenceVelocity;

    public SceneObject? Target { get; set; }

    /// <summary>How strongly it draws the group's centre.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>The room around it that should be in the picture.</summary>
    public float Radius { get; init; } = 1;

    /// <summary>Fades between 1 with a target and 0 without.</summary>
    internal float Presence { get; private set; }

    internal Vector3 Position => _tracker.Position;

    internal void Advance(bool cut, float glideTime, float deltaTime)
    {
        if (cut || Presence < Absent)
            _tracker.Cut();
        var goal = _tracker.Track(Target, Vector3.Zero, Vector3.Zero, glideTime, deltaTime) ? 1 : 0;
        if (cut)
            (Presence, _presenceVelocity) = (goal, 0);
        else
            Presence = Presence.DampedTowards(goal, ref _presenceVelocity, glideTime, deltaTime);
    }
}
