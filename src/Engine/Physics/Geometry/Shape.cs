namespace Brevant.Engine;

/// <summary>
/// A collider's form in world space: everything within <paramref name="Radius"/> of a core box. A sphere's core is a point,
/// a capsule's is a line along its own Y, and a box is all core.
/// </summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Radius)
{
    public bool HasPointCore => HalfCore == Vector3.Zero;
    public bool HasBoxCore => HalfCore.X > 0 || HalfCore.Z > 0;

    /// <summary>From the centre to the upper end of a capsule's core.</summary>
    public Vector3 HalfAxis => Rotation.Rotate(new Vector3(0, HalfCore.Y, 0));

    public Bounds Bounds => new(
        Center,
        new Bounds(Vector3.Zero, HalfCore).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Extents + new Vector3(Radius));

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Shape MovedBy(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>A box around all that the shape passes through on its way.</summary>
    public Bounds BoundsAlong(Vector3 motion) => new(Center + motion / 2, Bounds.Extents + Vector3.Abs(motion) / 2);

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted.Rotate(point - Center);

    /// <summary>The gap between a point and this shape's surface.</summary>
    public Gap GapTo(Vector3 point)
    {
        var local = ToLocal(point);
        var outside = local - Vector3.Clamp(local, -HalfCore, HalfCore);
        var distance = outside.Length();
        var (direction, fromCore) = distance > 0 ? (outside / distance, distance) : NearestFace(local);
        var normal = Rotation.Rotate(direction);
        return new Gap(fromCore - Radius, normal, point - normal * (fromCore - Radius));
    }

    private (Vector3 Direction, float Distance) NearestFace(Vector3 inside)
    {
        var beyond = Vector3.Abs(inside) - HalfCore;
        var axis = beyond.X >= beyond.Y && beyond.X >= beyond.Z ? 0 : beyond.Y >= beyond.Z ? 1 : 2;
        return (Vector3.Zero.WithElement(axis, inside[axis] < 0 ? -1 : 1), beyond[axis]);
    }
}
