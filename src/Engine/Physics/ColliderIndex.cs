using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brevant.Engine;

/// <summary>
/// Finds the running colliders near a place. Each layer has one tree for its solids and one for its triggers, so a search
/// pays only for what it asks about. Colliders report their own changes, so those that stand still cost nothing.
/// </summary>
internal sealed class ColliderIndex
{
    private const float RoomToMove = 0.5f;

    private readonly DynamicTree?[] _trees = new DynamicTree?[2 * LayerTable.LayerCount];
    private readonly List<IDynamicTreeProxy> _leaves = [];
    private readonly List<ColliderEntry> _stale = [];
    private readonly List<ColliderEntry> _unsettled = [];
    private ulong _occupiedTrees;
    private long _lastSerial;

    /// <summary>The colliders that have changed since <see cref="Settle"/>, some of which may have stopped running.</summary>
    public List<ColliderEntry> Unsettled => _unsettled;

    public void Add(ColliderEntry entry)
    {
        entry.Serial = ++_lastSerial;
        NoteChange(entry);
    }

    public void Remove(ColliderEntry entry)
    {
        entry.Serial = 0;
        Unfile(entry);
    }

    public void NoteChange(ColliderEntry entry)
    {
        if (!entry.IsStale)
            _stale.Add(entry);
        if (!entry.IsUnsettled)
            _unsettled.Add(entry);
        entry.IsStale = entry.IsUnsettled = true;
    }

    public void NoteChangeOfLayer(int layer)
    {
        foreach (var tree in (ReadOnlySpan<DynamicTree?>)[_trees[layer], _trees[layer + LayerTable.LayerCount]])
        {
            for (var i = 0; i < tree?.Proxies.Count; i++)
                NoteChange((ColliderEntry)tree.Proxies[i]);
        }
    }

    public void Settle()
    {
        foreach (var entry in _unsettled)
            entry.IsUnsettled = false;
        _unsettled.Clear();
    }

    /// <summary>Brings every entry up to date. The searches do so themselves.</summary>
    public void Refresh()
    {
        foreach (var entry in _stale)
        {
            entry.IsStale = false;
            if (entry.Serial != 0)
                File(entry);
        }
        _stale.Clear();
    }

    /// <summary>Fills the list with the colliders whose bounds touch the box, oldest first.</summary>
    public void FindInBox(Bounds box, LayerMask solids, LayerMask triggers, List<ColliderEntry> found)
    {
        var corners = new JBoundingBox(box.Min, box.Max);
        for (var trees = TreesOf(solids, triggers); trees != 0; trees &= trees - 1)
            _trees[BitOperations.TrailingZeroCount(trees)]!.Query(_leaves, corners);
        HandOver(box, found);
    }

    /// <summary>As <see cref="FindInBox"/>, keeping only those near the ray.</summary>
    public void FindOnRay(
        Vector3 origin, Vector3 direction, Bounds box, LayerMask solids, LayerMask triggers, List<ColliderEntry> found)
    {
        for (var trees = TreesOf(solids, triggers); trees != 0; trees &= trees - 1)
            _trees[BitOperations.TrailingZeroCount(trees)]!.Query(_leaves, (JVector)origin, (JVector)direction);
        HandOver(box, found);
    }

    private ulong TreesOf(LayerMask solids, LayerMask triggers)
    {
        Refresh();
        return ((uint)solids.Bits | (ulong)(uint)triggers.Bits << LayerTable.LayerCount) & _occupiedTrees;
    }

    private void HandOver(Bounds box, List<ColliderEntry> found)
    {
        found.Clear();
        foreach (var leaf in _leaves)
        {
            var entry = (ColliderEntry)leaf;
            if (Vector3.LessThanOrEqualAll(Vector3.Abs(entry.Bounds.Center - box.Center), entry.Bounds.Extents + box.Extents))
                found.Add(entry);
        }
        _leaves.Clear();
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    private void File(ColliderEntry entry)
    {
        entry.Shape = entry.Collider.Measure();
        var bounds = entry.Bounds = entry.Shape.Bounds;
        var tree = entry.Collider.Layer + (entry.Collider.IsTrigger ? LayerTable.LayerCount : 0);
        var reach = Vector3.Abs(bounds.Center - entry.FiledBounds.Center) + bounds.Extents;
        if (tree == entry.Tree && Vector3.LessThanOrEqualAll(reach, entry.FiledBounds.Extents))
            return;

        var room = entry.Tree == ColliderEntry.NoTree ? 0 : RoomToMove;
        Unfile(entry);
        // One collider flung to nowhere must not spoil the tree for the rest.
        if (!float.IsFinite(bounds.Max.LengthSquared()))
            return;
        entry.FiledBounds = bounds with { Extents = bounds.Extents + new Vector3(room) };
        entry.Tree = tree;
        (_trees[tree] ??= new DynamicTree(static (_, _) => false)).AddProxy(entry, active: false);
        _occupiedTrees |= 1UL << tree;
    }

    private void Unfile(ColliderEntry entry)
    {
        if (entry.Tree == ColliderEntry.NoTree)
            return;
        var tree = _trees[entry.Tree]!;
        tree.RemoveProxy(entry);
        if (tree.Proxies.Count == 0)
            _occupiedTrees &= ~(1UL << entry.Tree);
        entry.Tree = ColliderEntry.NoTree;
    }
}
