using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brevant.Engine;

/// <summary>What the <see cref="ColliderIndex"/> knows of one collider.</summary>
internal sealed class ColliderEntry(Collider collider) : IDynamicTreeProxy
{
    public const int NoTree = -1;

    public Collider Collider => collider;

    /// <summary>New each time the collider starts running, and 0 while it does not. Settles every question of order.</summary>
    public long Serial { get; set; }

    public Shape Shape { get; set; }
    public Bounds Bounds { get; set; }

    /// <summary>The box under which it is filed: roomy for a collider that moves, so that it is seldom filed again.</summary>
    public Bounds FiledBounds { get; set; }

    public int Tree { get; set; } = NoTree;

    /// <summary>The shape and bounds here are behind the collider's.</summary>
    public bool IsStale { get; set; }

    /// <summary>It has changed since triggers were last looked at.</summary>
    public bool IsUnsettled { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; } = DynamicTree.NullNode;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(FiledBounds.Min, FiledBounds.Max);
}
