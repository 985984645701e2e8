namespace Brevant.Engine;

/// <summary>
/// A lift, a ferry, a bridge or a door: a box of a kinematic body. It holds a body only by its top, under the body's
/// middle. Its edge is no ledge to perch on, or a lift's rim would hoist a robot that stands on the dock beside it, and a
/// ferry would tow one along that it barely touches.
/// </summary>
internal static class MovingFloor
{
    /// <summary>A touch this near square on the top is under the middle of a round foot, within 5 % of its width.</summary>
    private const float Flat = 0.999f;

    public static bool IsOne(Collider collider) => collider is BoxCollider && collider.Body is { IsKinematic: true };

    /// <summary>Touched by the floor's edge or corner, rather than its top.</summary>
    public static bool IsEdge(in Touch touch) =>
        IsOne(touch.Other) && Vector3.Dot(touch.Normal, touch.Other.Entry.Shape.Rotation.Rotate(Vector3.Up)) < Flat;
}
