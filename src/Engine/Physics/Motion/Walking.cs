namespace Brevant.Engine;

/// <summary>Makes a dynamic body's move by position: on slopes with its feet on them, along walls and round posts.</summary>
internal sealed class Walking(BodyProbe probe, CollisionBook collisions)
{
    /// <summary>
    /// A corner that stands up to this share of a walker's width off the middle of its way is slipped round, not pushed
    /// against: a post, a door frame or the end of a rail in a robot's way should not stop it. One farther out only grazes
    /// the robot, which slides past it nearly as fast; a wall never passes for one, so pressing into it still costs speed.
    /// </summary>
    private const float FarthestOffMiddle = 0.4f;

    /// <summary>A corner nearer than this to the middle is dead ahead, and leaves no side to go by.</summary>
    private const float NearestOffMiddle = 0.05f;

    /// <summary>How far clear of a corner the walker must be able to pass for it to count as one.</summary>
    private const float CornerClearance = 0.02f;

    /// <summary>Takes what the body stands on before the move, and returns what it stands on after.</summary>
    public Collider? Walk(RigidBody body, Collider? ground)
    {
        var (motion, earlierWall, startHeight) = (body.Stride, Vector3.Zero, probe.Offset.Y);
        var isStanding = ground is not null;
        for (var leg = 0; leg < BodyProbe.MostLegs && Vector3.Dot(motion, body.Stride) > 0; leg++)
        {
            if (probe.Advance(motion, out var share) is not { } touch)
                break;
            collisions.Record(touch);
            motion *= 1 - share;
            if (touch.IsGround)
            {
                motion = UpSlope(motion.Flat, touch.Normal);
                ground = body.UsesGravity && body.Velocity.Y <= 0 ? touch.Other : ground;
                continue;
            }

            // Whatever is too steep to stand on counts as upright, or pressing against it would climb it.
            var wall = touch.Normal.Flat.IsNearZero ? touch.Normal : touch.Normal.Flat.Normalized;
            Shove(body, touch.Other.Body, -wall);
            var slid = BodyProbe.Deflect(motion, wall, earlierWall);
            motion = !slid.IsNearZero && IsRoundable(touch, motion, isStanding) ? slid.Normalized * motion.Length() : slid;
            earlierWall = wall;
        }
        var keepsFeetDown = ground is not null && body.Stride.Y <= BodyProbe.Graze;
        return keepsFeetDown ? StepDown(body.Stride.Length() + MathF.Max(probe.Offset.Y - startHeight, 0)) : null;
    }

    /// <summary>
    /// Whether the touch is a convex corner in the walker's way: one short step aside, the way ahead passes it. Against a
    /// wall that step leads into the same wall.
    /// </summary>
    /// <param name="isStanding">Then the step aside must also have a floor under it.</param>
    private bool IsRoundable(Touch touch, Vector3 motion, bool isStanding)
    {
        var shape = touch.Own.Entry.Shape.MovedBy(probe.Offset);
        var heading = motion.Normalized;
        var across = Vector3.Cross(Vector3.Up, heading.Flat).Normalized;
        if (shape.HasBoxCore || across.IsNearZero)
            return false;
        var toCorner = touch.Gap.Point - shape.Center;
        var offCentre = Vector3.Dot(toCorner, across);
        var width = 2 * shape.Radius;
        if (MathF.Abs(offCentre) < NearestOffMiddle * width || MathF.Abs(offCentre) > FarthestOffMiddle * width)
            return false;
        var aside = shape.Radius - MathF.Abs(offCentre) + CornerClearance;

        var before = probe.Offset;
        var passes = probe.Advance(across * (-MathF.Sign(offCentre) * aside), out _) is not { IsGround: false }
            && (!isStanding || probe.Advance(Vector3.Down * aside, out _) is { IsGround: true })
            && probe.Advance(heading * (Vector3.Dot(toCorner, heading) + CornerClearance), out _) is not { IsGround: false };
        probe.Offset = before;
        return passes;
    }

    /// <summary>The same heading and length, tilted to lie in the slope.</summary>
    private static Vector3 UpSlope(Vector3 level, Vector3 normal) =>
        (level with { Y = -Vector3.Dot(level, normal) / normal.Y }).LimitedTo(level.Length());

    /// <summary>A loose body in the way is brought up to a part of the walker's speed: the lighter, the more.</summary>
    private static void Shove(RigidBody walker, RigidBody? other, Vector3 direction)
    {
        if (other is null)
            return;
        var speed = Vector3.Dot(walker.Stride, direction) / Clock.PhysicsStep * walker.Mass / (walker.Mass + other.Mass);
        other.Push(direction * (MathF.Max(speed - Vector3.Dot(other.Velocity, direction), 0) * other.Mass));
    }

    private Collider? StepDown(float reach)
    {
        var before = probe.Offset;
        if (probe.Advance(Vector3.Down * (reach + 4 * BodyProbe.Graze), out _) is { IsGround: true } touch)
        {
            collisions.Record(touch);
            return touch.Other;
        }
        probe.Offset = before;
        return null;
    }
}
