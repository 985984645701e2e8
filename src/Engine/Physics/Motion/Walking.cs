namespace Brevant.Engine;

/// <summary>Makes a dynamic body's move by position: on slopes with its feet on them, along walls and round posts.</summary>
internal sealed class Walking(BodyProbe probe, CollisionBook collisions)
{
    /// <summary>
    /// A corner that stands up to this share of a walker's width off the middle of its way is slipped round, not pushed
    /// against: a post, a door frame or the end of a rail in a robot's way should not stop it. One farther out on the open
    /// side only grazes the robot, which slides past it nearly as fast; a wall never passes for one, so pressing into it
    /// still costs speed. A fixed corner counts on either side of the middle, so that one dead ahead is slipped round too.
    /// </summary>
    private const float FarthestOffMiddle = 0.4f;

    /// <summary>Unless it is fixed and met square on, a corner nearer than this to the middle leaves no side to go by.</summary>
    private const float NearestOffMiddle = 0.05f;

    /// <summary>How far clear of a corner the walker must be able to pass for it to count as one.</summary>
    private const float CornerClearance = 0.02f;

    /// <summary>How far from square to the walker's way a step aside may lean back, as a cosine: no farther than rounding.</summary>
    private const float LeaningBack = 1e-3f;

    /// <summary>A face turned less than about 10 degrees from the walker's way meets it square on, as a cosine.</summary>
    private const float SquareOn = 0.985f;

    /// <summary>A face that stands back less than this behind the one in the way is more of the same wall.</summary>
    private const float ShallowestCorner = 0.1f;

    /// <summary>Takes what the body stands on before the move, and returns what it stands on after.</summary>
    public Collider? Walk(RigidBody body, Collider? ground)
    {
        var (motion, earlierWall, startHeight) = (body.Stride, Vector3.Zero, probe.Offset.Y);
        var (isStanding, isSlipping) = (ground is not null, false);

        // A step aside round a corner dead ahead makes no headway of its own, but is on the way. Nothing goes back.
        for (var leg = 0; leg < BodyProbe.MostLegs && Headway(motion, body.Stride) > (isSlipping ? -LeaningBack : 0); leg++)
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
            // Round a corner the slide already leads aside, and keeps to its curve; dead ahead the step aside is the way.
            var aside = WayRound(touch, motion, wall, isStanding, body.Stride);
            motion = aside is not { } way ? slid
                : Vector3.Dot(slid.Normalized, way) > 0.5f ? slid.Normalized * motion.Length()
                : way * motion.Length();
            isSlipping = aside is not null;
            earlierWall = wall;
        }
        var keepsFeetDown = ground is not null && body.Stride.Y <= BodyProbe.Graze;
        return keepsFeetDown ? StepDown(body.Stride.Length() + MathF.Max(probe.Offset.Y - startHeight, 0)) : null;
    }

    /// <summary>
    /// Which way to step round the touch if it is a convex corner in the walker's way: one short step aside, the way ahead
    /// passes it. Against a wall that step leads into the same wall. Something fixed that is met square on is judged by its
    /// whole footing, so that a corner dead ahead has a side to go by, and a post narrower than the walker is rounded
    /// wherever it is met, on the nearer side.
    /// </summary>
    /// <param name="wall">The level way out of what was touched.</param>
    /// <param name="isStanding">Then the step aside must also have a floor under it.</param>
    /// <param name="stride">The whole move that the walker was sent on.</param>
    private Vector3? WayRound(Touch touch, Vector3 motion, Vector3 wall, bool isStanding, Vector3 stride)
    {
        var shape = touch.Own.Entry.Shape.MovedBy(probe.Offset);

        // Something fixed that faces the way the walker was sent is judged by that way, even once a slide has turned it.
        var sent = stride.Flat.Normalized;
        var isSquareOn = touch.Other.IsScenery && Vector3.Dot(-wall, sent) >= SquareOn;
        var heading = isSquareOn ? sent : motion.Normalized;
        var right = Vector3.Cross(Vector3.Up, heading.Flat).Normalized;
        if (shape.HasBoxCore || right.IsNearZero)
            return null;
        var toCorner = touch.Gap.Point - shape.Center;
        var (radius, width) = (shape.Radius, 2 * shape.Radius);
        var offCentre = Vector3.Dot(toCorner, right);
        if (MathF.Abs(offCentre) > FarthestOffMiddle * width)
            return null;

        // From the middle of the walker's way, how far right the obstacle begins and ends.
        float from, to;
        if (isSquareOn)
            (from, to) = Across(touch.Other.Entry.Shape, shape.Center, right);
        else if (MathF.Abs(offCentre) < NearestOffMiddle * width)
            return null;
        else
            (from, to) = offCentre > 0 ? (offCentre, float.PositiveInfinity) : (float.NegativeInfinity, offCentre);
        var isPost = to - from <= width;

        // The nearer way first. Met square on, a way that soon meets a face standing back wins if the other meets one sooner.
        var ahead = Vector3.Dot(toCorner, heading) + CornerClearance;
        var (leftAside, rightAside) = (radius - from + CornerClearance, radius + to + CornerClearance);
        var (best, bestRun) = ((Vector3?)null, 0f);
        if (leftAside <= rightAside)
        {
            TryWay(from, -from, -right, leftAside);
            TryWay(to, to, right, rightAside);
        }
        else
        {
            TryWay(to, to, right, rightAside);
            TryWay(from, -from, -right, leftAside);
        }
        return best;

        // A post reaches over the middle; only a corner within the walker's own width is there to be rounded.
        void TryWay(float corner, float overMiddle, Vector3 way, float aside)
        {
            var isNear = MathF.Abs(corner) <= FarthestOffMiddle * width || (isPost && overMiddle >= 0 && overMiddle <= radius);
            if (!isNear)
                return;
            var run = RunPast(way * aside, heading * ahead, isStanding);
            var isEnough = run >= ahead - BodyProbe.Graze || (isSquareOn && run >= ShallowestCorner);
            if (isEnough && run > bestRun + BodyProbe.Graze)
                (best, bestRun) = (way, run);
        }
    }

    /// <summary>How far the walker gets along the way ahead once it has stepped aside; none if it cannot step there.</summary>
    private float RunPast(Vector3 aside, Vector3 ahead, bool isStanding)
    {
        var before = probe.Offset;
        var run = 0f;
        if (probe.Advance(aside, out _) is not { IsGround: false }
            && (!isStanding || probe.Advance(Vector3.Down * aside.Length(), out _) is { IsGround: true }))
        {
            var blocked = probe.Advance(ahead, out var share) is { IsGround: false };
            run = blocked ? share * ahead.Length() : ahead.Length();
        }
        probe.Offset = before;
        return run;
    }

    /// <summary>Where a shape's footing begins and ends along a level direction, from a point.</summary>
    private static (float From, float To) Across(Shape shape, Vector3 from, Vector3 direction)
    {
        var middle = Vector3.Dot(shape.Center - from, direction);
        var local = shape.Rotation.Inverted.Rotate(direction);
        var reach = Vector3.Dot(Vector3.Abs(local), shape.HalfCore) + shape.Radius;
        return (middle - reach, middle + reach);
    }

    /// <summary>The cosine of the angle between a motion and the way that the walker was sent.</summary>
    private static float Headway(Vector3 motion, Vector3 stride) => Vector3.Dot(motion.Normalized, stride.Normalized);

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
