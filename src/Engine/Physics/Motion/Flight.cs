namespace Brevant.Engine;

/// <summary>Moves a body by its velocity and by gravity: falling, bouncing, knocking others, and skidding to a halt.</summary>
internal sealed class Flight(BodyProbe probe, CollisionBook collisions)
{
    /// <summary>A slower touch is leaning, not striking, and does not bounce.</summary>
    private const float GentlestStrike = 1;

    /// <summary>Returns what the body has come to stand on.</summary>
    public Collider? Fly(RigidBody body)
    {
        var time = Clock.PhysicsStep;
        var pull = body.UsesGravity ? PhysicsWorld.Gravity * body.FreeAxes : Vector3.Zero;
        body.Velocity *= body.FreeAxes / (1 + body.LinearDrag * time);

        var isSkidding = body.Track.Ground is not null && body.Velocity.Y <= 0;
        Collider? ground = null;
        var earlierNormal = Vector3.Zero;
        for (var leg = 0; leg < BodyProbe.MostLegs; leg++)
        {
            // Each leg follows the true arc up to the touch, so that a perfect bounce neither gains height nor loses it.
            var obstacle = probe.Advance((body.Velocity + pull * (time / 2)) * time, out var share);
            body.Velocity += pull * (time * share);
            time *= 1 - share;
            if (obstacle is not { } touch)
                break;

            collisions.Record(touch);
            var (approach, bounced) = Strike(body, touch, earlierNormal);
            if (touch.IsGround)
            {
                var landing = isSkidding ? 0 : approach;
                var weight = bounced ? 0 : -Vector3.Dot(pull, touch.Normal) * time;
                Grip(body, touch, landing + weight);
            }
            if (!bounced)
            {
                ground = touch.IsGround && body.UsesGravity ? touch.Other : ground;
                pull = touch.IsGround ? Vector3.Zero : BodyProbe.Deflect(pull, touch.Normal, earlierNormal);
                earlierNormal = touch.Normal;
            }
            if (body.IsFast && approach > GentlestStrike)
                break;
        }

        // A skid goes up a ramp or over a kerb, but is not thrown into the air by it.
        if (isSkidding && ground is not null && body.Velocity.Y > 0)
            body.Velocity = body.Velocity.Flat.Normalized * body.Velocity.Length();
        return ground;
    }

    private static (float Approach, bool Bounced) Strike(RigidBody body, Touch touch, Vector3 earlierNormal)
    {
        var other = touch.Other.Body;
        var loose = other is { IsKinematic: false } && !touch.IsGround && !BodyProbe.IsNegligible(body, other) ? other : null;
        var approach = MathF.Max(Vector3.Dot((loose?.Velocity ?? Vector3.Zero) - body.Velocity, touch.Normal), 0);
        var bounciness = approach > GentlestStrike ? MathF.Max(body.Bounciness, other?.Bounciness ?? 0) : 0;

        if (loose is not null)
        {
            var give = (touch.Normal * loose.FreeAxes).LengthSquared() / loose.Mass;
            var impulse = touch.Normal * (approach * (1 + bounciness) / (1 / body.Mass + give));
            body.Push(impulse);
            loose.Push(-impulse);
        }
        else if (bounciness > 0)
            body.Velocity += touch.Normal * (approach * (1 + bounciness));
        else
            body.Velocity = BodyProbe.Deflect(body.Velocity, touch.Normal, earlierNormal);
        return (approach, bounciness > 0);
    }

    /// <param name="pressure">The speed towards the ground that the ground has had to take from the body.</param>
    private static void Grip(RigidBody body, Touch touch, float pressure)
    {
        var grip = body.Friction * pressure;
        var skid = body.Velocity.Across(touch.Normal);
        body.Velocity -= skid.LimitedTo(grip);

        var shape = touch.Own.Entry.Shape;
        var isBall = shape is { HasPointCore: true, Radius: > 0 };
        var rolling = isBall ? Vector3.Cross(touch.Normal, body.Velocity) / shape.Radius : Vector3.Zero;
        var arm = MathF.Max(touch.Own.Entry.Bounds.Extents.Y, BodyProbe.Graze);
        body.AngularVelocity = body.AngularVelocity.MovedTowards(rolling * body.FreeSpinAxes, grip / arm);
    }
}
