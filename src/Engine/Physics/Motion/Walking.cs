namespace Brevant.Engine;

/// <summary>Makes a dynamic body's move by position: up and down slopes with its feet on them, and along walls.</summary>
internal sealed class Walking(BodyProbe probe, CollisionBook collisions)
{
    /// <summary>Takes what the body stands on before the move, and returns what it stands on after.</summary>
    public Collider? Walk(RigidBody body, Collider? ground)
    {
        var (motion, earlierWall, startHeight) = (body.Stride, Vector3.Zero, probe.Offset.Y);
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
            motion = BodyProbe.Deflect(motion, wall, earlierWall);
            earlierWall = wall;
        }
        var keepsFeetDown = ground is not null && body.Stride.Y <= BodyProbe.Graze;
        return keepsFeetDown ? StepDown(body.Stride.Length() + MathF.Max(probe.Offset.Y - startHeight, 0)) : null;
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
