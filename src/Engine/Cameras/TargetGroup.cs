namespace Brevant.Engine;

/// <summary>
/// Keeps its object at the weighted centre of its members. A <see cref="VirtualCamera"/> that follows the object pulls
/// back to fit them all in the picture.
/// </summary>
public sealed class TargetGroup(params TargetGroupMember[] members) : Component
{
    private Vector3 _lean;
    private Vector3 _leanVelocity;
    private bool _cutIsDue = true;

    public IReadOnlyList<TargetGroupMember> Members => members;

    /// <summary>Roughly the seconds that a member takes to move to a new target, or to fade in or out.</summary>
    public float GlideTime { get; init; } = 0.35f;

    /// <summary>The centre strays no farther from the first member, so a distant one cannot drag that off the screen.</summary>
    public float Leash { get; init; } = 4;

    protected override void OnEnable() => World.Cameras.Groups.Add(this);

    protected override void OnDisable() => World.Cameras.Groups.Remove(this);

    internal void Cut() => _cutIsDue = true;

    internal void Advance()
    {
        var (sum, totalWeight, hasTarget) = (Vector3.Zero, 0f, false);
        foreach (var member in members)
        {
            member.Advance(_cutIsDue, GlideTime, Clock.Delta);
            sum += member.Position * (member.Weight * member.Presence);
            totalWeight += member.Weight * member.Presence;
            hasTarget |= member.Target.Exists();
        }
        if (!hasTarget || totalWeight <= 0)
            return;

        // A member gliding a long way crosses the leash in an instant, so the lean has a spring of its own.
        var first = members[0];
        var lean = sum / totalWeight - first.Position;
        lean = Vector3.Lerp(lean, lean.LimitedTo(Leash), first.Presence);
        if (_cutIsDue)
            (_lean, _leanVelocity, _cutIsDue) = (lean, Vector3.Zero, false);
        _lean = _lean.DampedTowards(lean, ref _leanVelocity, GlideTime, Clock.Delta);
        Object.Position = first.Position + _lean;
    }

    /// <summary>How far an eye must back away along its line of sight to see every member.</summary>
    /// <param name="halfView">Half the picture's width and height, one unit in front of the eye.</param>
    internal float PullBackToFit(Vector3 eye, Quaternion rotation, Vector2 halfView, float limit)
    {
        var pullBack = 0f;
        foreach (var member in members)
        {
            var seen = rotation.Inverted.Rotate(member.Position - eye);
            var depth = (Vector2.Abs(new(seen.X, seen.Y)) + new Vector2(member.Radius)) / halfView;
            var needed = MathF.Min(MathF.Max(depth.X, depth.Y) - seen.Z, limit);
            pullBack = MathF.Max(pullBack, needed * member.Presence);
        }
        return pullBack;
    }
}
