namespace Brevant.Engine;

/// <summary>Stays round on a stretched object: the largest of the three scales counts.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Shape Measure()
    {
        var stretch = Stretch;
        return Shape.Sphere(WorldCenter, Radius * MathF.Max(stretch.X, MathF.Max(stretch.Y, stretch.Z)));
    }
}
