/*
 * Measures as an upright core line with a radius around it, widened by the larger sideways
 * stretch.
 */
namespace Brevant.Engine;

/// <summary>Stands along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    internal override Shape Measure()
    {
        var stretch = Stretch;
        var radius = Radius * MathF.Max(stretch.X, stretch.Z);
        // Height includes the caps: 2 with radius 0.5 leaves a core of 0.5 each way, and 1 or less
        // leaves a sphere.
        return new(WorldCenter, Rotation, new Vector3(0, MathF.Max(Height * stretch.Y / 2 - radius, 0), 0), radius);
    }
}
