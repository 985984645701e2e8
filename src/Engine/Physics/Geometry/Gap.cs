namespace Brevant.Engine;

/// <summary>How one shape stands to another.</summary>
/// <param name="Distance">Negative when they overlap.</param>
/// <param name="Normal">The direction in which the first gets away from the second.</param>
/// <param name="Point">On the surface of the second.</param>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point)
{
    /// <summary>The same gap as the second shape sees it.</summary>
    public Gap Reversed => new(Distance, -Normal, Point + Normal * Distance);

    /// <summary>The gap once the first shape has grown by this much all round.</summary>
    public Gap Less(float radius) => this with { Distance = Distance - radius };
}
