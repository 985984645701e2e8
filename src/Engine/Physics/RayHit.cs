namespace Brevant.Engine;

/// <summary>What a ray or a cast sphere met first.</summary>
/// <param name="Object">The object of the collider's body, or the collider's own without one.</param>
/// <param name="Distance">How far the ray, or the sphere's centre, travelled.</param>
public readonly record struct RayHit(Collider Collider, SceneObject Object, Vector3 Point, Vector3 Normal, float Distance);
