/*
 * Measures as a box with half the stretched Size each way, negative sizes counting as positive.
 */
namespace Brevant.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Shape Measure() => new(WorldCenter, Rotation, Vector3.Abs(Size) * Stretch / 2, 0);
}
