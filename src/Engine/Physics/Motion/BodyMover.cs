namespace Brevant.Engine;

/// <summary>
/// Takes a body through a step: it rides its floor, turns, gets out of what has moved into it, flies by its velocity, and
/// walks where it was told to. Only the flight changes its velocity, so walking and being shoved leave none behind.
/// </summary>
internal sealed class BodyMover(BodyProbe probe, CollisionBook collisions)
{
    private readonly Unsticking _unsticking = new(probe, collisions);
    private readonly Flight _flight = new(probe, collisions);
    private readonly Walking _walking = new(probe, collisions);
    private readonly Boarding _boarding = new(probe);

    public static void MoveKinematic(RigidBody body)
    {
        if (body.Stride != Vector3.Zero)
            body.Object.Position += body.Stride;
        if (body.Heading is { } heading)
            body.Object.Rotation = heading;
    }

    public void MoveDynamic(RigidBody body)
    {
        Carry(body);
        _boarding.DrawAboard(body);
        Turn(body);

        probe.Begin(body);
        _unsticking.Free(body);
        var ground = _flight.Fly(body);
        if (body.Stride != Vector3.Zero)
            ground = _walking.Walk(body, ground);
        probe.End();

        body.Track.StandOn(ground);
    }

    public void Carry(RigidBody body)
    {
        var ride = body.Track.TakeRide();
        if (ride == Vector3.Zero)
            return;
        probe.Begin(body);
        probe.Slide(ride, sceneryOnly: true, ignored: body.Track.Ground);
        probe.End();
        body.Track.NoteCarried();
    }

    private static void Turn(RigidBody body)
    {
        if (body.Heading is { } heading)
            body.Object.Rotation = heading;
        var spin = body.AngularVelocity * body.FreeSpinAxes / (1 + body.AngularDrag * Clock.PhysicsStep);
        spin = body.AngularVelocity = spin.LimitedTo(body.MaxAngularSpeed);
        var degrees = float.RadiansToDegrees(spin.Length() * Clock.PhysicsStep);
        if (!spin.IsNearZero)
            body.Object.Rotation = Quaternion.Around(spin, degrees) * body.Rotation;
    }
}
