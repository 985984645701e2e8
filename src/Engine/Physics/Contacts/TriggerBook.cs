namespace Brevant.Engine;

/// <summary>Remembers what is inside which trigger. Only colliders that have changed are looked at again.</summary>
internal sealed class TriggerBook(ColliderIndex index, LayerTable layers)
{
    private readonly List<ColliderPair> _inside = [];
    private readonly HashSet<(long, long)> _keys = [];
    private readonly List<ColliderPair> _left = [];
    private readonly List<ColliderPair> _entered = [];
    private readonly List<ColliderEntry> _nearby = [];

    /// <summary>Those that flew right through: they leave in the next step, even if nothing moves again.</summary>
    private readonly HashSet<(long, long)> _passing = [];

    public void Review()
    {
        FindLeavers();
        foreach (var entry in index.Unsettled)
        {
            if (entry.Serial != 0)
                FindNewcomers(entry);
        }
        _nearby.Clear();
        index.Settle();
    }

    public void Announce()
    {
        // Leavers keep their keys until now, so that a fast one's trail does not bring it straight back in.
        foreach (var pair in _left)
        {
            _keys.Remove(pair.Key);
            Tell(pair, Behaviour.TriggerExit);
        }
        _left.Clear();

        foreach (var pair in _entered)
        {
            // An earlier callback may have called this entry off, and then no exit must follow either.
            if (!pair.StillMeets(layers))
            {
                _keys.Remove(pair.Key);
                _passing.Remove(pair.Key);
                continue;
            }
            _inside.Add(pair);
            Tell(pair, Behaviour.TriggerEnter);
        }
        _entered.Clear();

        foreach (var pair in _inside)
        {
            if (pair.StillMeets(layers))
                Tell(pair, Behaviour.TriggerStay);
        }
    }

    private static void Tell(ColliderPair pair, Action<(Behaviour, Collider)> callback)
    {
        var (first, second) = (new Audience(pair.A), new Audience(pair.B));
        first.Tell(pair.B, callback);
        second.Tell(pair.A, callback);
    }

    private void FindLeavers()
    {
        var kept = 0;
        for (var i = 0; i < _inside.Count; i++)
        {
            var pair = _inside[i];
            var inDoubt = _passing.Remove(pair.Key) || pair.A.Entry.IsUnsettled || pair.B.Entry.IsUnsettled;
            if (pair.StillMeets(layers) && !pair.IsSolid && (!inDoubt || pair.Distance <= 0))
                _inside[kept++] = pair;
            else
                _left.Add(pair);
        }
        _inside.RemoveRange(kept, _inside.Count - kept);
    }

    private void FindNewcomers(ColliderEntry entry)
    {
        var collider = entry.Collider;
        var wayBack = collider.Body is { IsFast: true } body ? -body.Track.Travel : Vector3.Zero;
        var met = layers.MetBy(collider.Layer);
        var path = wayBack == Vector3.Zero ? entry.Bounds : entry.Shape.BoundsAlong(wayBack);
        index.FindInBox(path, collider.IsTrigger ? met : LayerMask.None, met, _nearby);
        foreach (var other in _nearby)
        {
            var pair = new ColliderPair(collider, other.Collider);
            if (!layers.Meet(collider, other.Collider) || _keys.Contains(pair.Key))
                continue;
            if (pair.Distance > 0)
            {
                if (!Shapes.Sweep(entry.Shape, wayBack.Normalized, wayBack.Length(), other.Shape, graze: 0, out _, out _))
                    continue;
                _passing.Add(pair.Key);
            }
            _keys.Add(pair.Key);
            _entered.Add(pair);
        }
    }
}
