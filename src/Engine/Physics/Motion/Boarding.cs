namespace Brevant.Engine;

/// <summary>
/// Draws a rider that a moving floor carries, but who hangs over its edge, wholly on to it, so that neither the floor's way
/// nor the dock that it leaves catches what it carries. That is one whose middle is over the floor, or one that has stopped
/// just past the edge of a floor that slides, which holds it by that edge as firm ground would: dragged along hanging from
/// the edge, it would be left hanging over the drop, below the floor's top, when the floor stops. A rider that walks
/// outwards is left to its own feet.
/// </summary>
internal sealed class Boarding(BodyProbe probe)
{
    /// <summary>Quick enough to be aboard before a lift under way has sunk by a kerb, and slower than a step.</summary>
    private const float DrawingSpeed = 6;

    public void DrawAboard(RigidBody body)
    {
        if (!body.Track.HasRidden || body.Track.Ground is not { } floor || !MovingFloor.IsOne(floor))
            return;
        var draw = Overhang(body, floor.Entry.Shape).LimitedTo(DrawingSpeed * Clock.PhysicsStep);
        if (draw.IsNearZero || Vector3.Dot(body.Stride.Flat, draw) < 0)
            return;
        probe.Begin(body);
        probe.Slide(draw, sceneryOnly: true, ignored: floor);
        probe.End();
    }

    /// <summary>The level way and distance that would bring the whole body over the floor's top.</summary>
    private static Vector3 Overhang(RigidBody body, Shape floor)
    {
        var (width, depth) = (floor.HalfCore.X + floor.Radius, floor.HalfCore.Z + floor.Radius);
        var (shortX, shortZ) = (0f, 0f);
        foreach (var own in body.Colliders)
        {
            if (own.IsTrigger)
                continue;
            var shape = own.Entry.Shape;
            var centre = floor.ToLocal(shape.Center);
            var core = Vector3.Abs(floor.Rotation.Inverted.Rotate(shape.HalfAxis));
            var (reachX, reachZ) = (core.X + shape.Radius, core.Z + shape.Radius);
            shortX = Inward(centre.X, reachX, width, shortX);
            shortZ = Inward(centre.Z, reachZ, depth, shortZ);
        }
        return floor.Rotation.Rotate(new Vector3(shortX, 0, shortZ));
    }

    /// <summary>How far along one of the floor's axes a part must move to lie within it; none if it could not.</summary>
    private static float Inward(float centre, float reach, float halfSize, float sofar)
    {
        if (reach > halfSize)
            return sofar;
        var over = MathF.Abs(centre) + reach - halfSize;
        return over > MathF.Abs(sofar) ? -MathF.Sign(centre) * over : sofar;
    }
}
