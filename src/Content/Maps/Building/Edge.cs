namespace Brevant.Content;

/// <summary>A place on the rim of a deck, where the next one can be joined on.</summary>
public readonly record struct Edge(Vector3 Point, Vector3 Outward)
{
    /// <summary>Further along the rim: eastwards on a north or south edge, northwards on an east or west one.</summary>
    public Edge Shifted(float distance) => this with { Point = Point + Vector3.Abs(Along) * distance };

    /// <summary>To the right of someone who looks out over the edge.</summary>
    internal Vector3 Along => Vector3.Cross(Vector3.Up, Outward);

    /// <summary>Turns +Z outwards.</summary>
    internal Vector3 Facing => Turn.Yaw(float.RadiansToDegrees(MathF.Atan2(Outward.X, Outward.Z)));

    /// <summary>The extent along X and Z of something that is joined on here.</summary>
    internal Vector2 SizeOf(float width, float length) => Outward.X == 0 ? new(width, length) : new(length, width);
}
