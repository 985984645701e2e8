namespace Brevant.Engine;

/// <summary>
/// A lift, a ferry, a bridge or a door: a box of a kinematic body. While it goes up or down, it holds a body only by its
/// top, under the body's middle: its edge is no ledge to perch on, or a lift's rim would hoist a robot that stands on the
/// dock beside it and carry it to the top hanging over the drop.
/// </summary>
internal static class MovingFloor
{
    /// <summary>A touch this near square on the top is under the middle of a round foot, within 5 % of its width.</summary>
    private const float Flat = 0.999f;

    public static bool IsOne(Collider collider) => collider is BoxCollider && collider.Body is { IsKinematic: true };

    /// <summary>
    /// Touched by the edge or corner of a floor that goes up or down, rather than by its top. A floor that slides across
    /// holds a body on its edge as firm ground does, so that a robot that steps ahead of a bridge's tip is not dropped.
    /// </summary>
    public static bool IsEdge(in Touch touch) =>
        IsOne(touch.Other) && IsRisingOrSinking(touch.Other.Body!)
        && Vector3.Dot(touch.Normal, touch.Other.Entry.Shape.Rotation.Rotate(Vector3.Up)) < Flat;

    private static bool IsRisingOrSinking(RigidBody floor) => MathF.Abs(floor.Track.Travel.Y) > floor.Track.Travel.Flat.Length();
}
