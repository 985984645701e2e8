namespace Brevant.Engine;

/// <summary>Moves a body out of whatever has come into it, or it was put into, and never deeper into scenery.</summary>
internal sealed class Unsticking(BodyProbe probe, CollisionBook collisions)
{
    /// <summary>The fastest that walkers and loose things, all together, push a body aside.</summary>
    private const float NudgeSpeed = 10;

    private readonly List<Touch> _overlaps = [];

    public void Free(RigidBody body)
    {
        probe.FindOverlaps(_overlaps);
        var nudgeLeft = NudgeSpeed * Clock.PhysicsStep;
        foreach (var overlap in _overlaps)
        {
            collisions.Record(overlap);
            var touch = probe.Measure(overlap.Own, overlap.Other);
            var depth = -touch.Gap.Distance;
            if (depth <= 0)
                continue;
            if (touch.Other.IsScenery)
            {
                // A lift that overtakes a jump from below has caught the jumper.
                if (touch.IsGround && touch.Other.Entry.IsUnsettled && body.Track.Ground is null && body.Velocity.Y > 0)
                    body.Velocity = body.Velocity.Flat;
                LeaveScenery(touch, depth);
                continue;
            }
            var away = body.Track.Ground is null || touch.IsGround ? touch.Normal : touch.Normal.Flat.Normalized;
            var nudge = MathF.Min(depth, nudgeLeft);
            probe.Slide(away * nudge, sceneryOnly: false, ignored: touch.Other);
            nudgeLeft -= nudge;
        }
        _overlaps.Clear();
    }

    private void LeaveScenery(Touch touch, float depth)
    {
        // A moving floor's edge that comes up under a body is no floor to it: it pushes the body off, level, not up.
        var flat = touch.Normal.Flat;
        if (MovingFloor.IsEdge(touch) && touch.Normal.Y > 0 && !flat.IsNearZero)
        {
            var reach = MathF.Min(depth / flat.Length(), touch.Own.Entry.Shape.Radius);
            probe.Slide(flat.Normalized * reach, sceneryOnly: true, ignored: touch.Other);
            return;
        }

        var start = probe.Offset;
        probe.Slide(touch.Normal * depth, sceneryOnly: true, ignored: touch.Other);
        var own = touch.Own.Entry;
        if (depth < own.Shape.Radius / 2 || Vector3.Dot(probe.Offset - start, touch.Normal) > depth / 2)
            return;

        // Sunk in the seam between two floors, each pushes the body at the other. The way out is up.
        var rise = touch.Other.Entry.Bounds.Max.Y - (own.Bounds.Min.Y + probe.Offset.Y);
        if (rise < own.Bounds.Size.Y)
            probe.Slide(Vector3.Up * rise, sceneryOnly: true, ignored: touch.Other);
    }
}
