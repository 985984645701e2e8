/*
 * Returns an object to zero position and no rotation, measured from its parent or from the world,
 * with unit local scale, and hands it back for chaining.
 */
namespace Brevant;

public static class BVTransformExtensions
{
    public static SceneObject ResetLocalTransform(this SceneObject that)
    {
        (that.LocalPosition, that.LocalRotation, that.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return that;
    }

    /// <summary>The scale that it resets is still the local one.</summary>
    public static SceneObject ResetWorldTransform(this SceneObject that)
    {
        (that.Position, that.Rotation, that.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return that;
    }
}
