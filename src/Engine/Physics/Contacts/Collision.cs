namespace Brevant.Engine;

/// <summary>The first touch of two solid colliders, as one of them felt it.</summary>
/// <param name="Object">The object of the other collider's body, or that collider's own without one.</param>
/// <param name="Normal">Points at the receiver.</param>
/// <param name="RelativeVelocity">The other's velocity less the receiver's, just before. Moves by position count.</param>
public readonly record struct Collision(
    Collider Other, SceneObject Object, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
