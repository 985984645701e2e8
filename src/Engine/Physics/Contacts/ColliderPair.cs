namespace Brevant.Engine;

/// <summary>Two colliders in contact. One that is switched off and on again, as a pooled shot is, makes a new pair.</summary>
internal readonly struct ColliderPair(Collider a, Collider b)
{
    private readonly long _serialA = a.Entry.Serial;
    private readonly long _serialB = b.Entry.Serial;

    public Collider A => a;
    public Collider B => b;

    /// <summary>The same whichever of the two comes first.</summary>
    public (long, long) Key => (Math.Min(_serialA, _serialB), Math.Max(_serialA, _serialB));

    public bool IsSolid => !a.IsTrigger && !b.IsTrigger;
    public float Distance => Shapes.GapBetween(a.Entry.Shape, b.Entry.Shape).Distance;

    public bool StillMeets(LayerTable layers) => a.Entry.Serial == _serialA && b.Entry.Serial == _serialB && layers.Meet(a, b);
}
