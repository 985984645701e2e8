namespace Brevant.Engine;

/// <summary>Remembers which solids touch, so that only a new touch is announced.</summary>
internal sealed class CollisionBook(LayerTable layers)
{
    /// <summary>Solids count as touching until they are this far apart, so that leaning on a wall is one collision.</summary>
    private const float Parted = 0.02f;

    private readonly List<ColliderPair> _touching = [];
    private readonly HashSet<(long, long)> _keys = [];
    private readonly List<(ColliderPair Pair, Gap Gap, Vector3 RelativeVelocity)> _news = [];

    /// <summary>To be called before the touch changes any velocity.</summary>
    public void Record(Touch touch)
    {
        var pair = new ColliderPair(touch.Own, touch.Other);
        if (!_keys.Add(pair.Key))
            return;
        _touching.Add(pair);
        _news.Add((pair, touch.Gap, VelocityOf(touch.Other) - VelocityOf(touch.Own)));
    }

    /// <summary>Forgets the pairs that have come apart.</summary>
    public void Review()
    {
        var kept = 0;
        for (var i = 0; i < _touching.Count; i++)
        {
            var pair = _touching[i];
            var unchanged = !pair.A.Entry.IsUnsettled && !pair.B.Entry.IsUnsettled;
            if (pair.StillMeets(layers) && pair.IsSolid && (unchanged || pair.Distance < Parted))
                _touching[kept++] = pair;
            else
                _keys.Remove(pair.Key);
        }
        _touching.RemoveRange(kept, _touching.Count - kept);
    }

    public void Announce()
    {
        foreach (var (pair, gap, velocity) in _news)
        {
            // An earlier callback may have used the shot up or changed its side.
            if (!pair.StillMeets(layers))
                continue;
            var (first, second) = (new Audience(pair.A), new Audience(pair.B));
            var toSecond = new Collision(pair.A, pair.A.Owner, gap.Point, -gap.Normal, -velocity);
            first.Tell(new Collision(pair.B, pair.B.Owner, gap.Point, gap.Normal, velocity), Behaviour.CollisionEnter);
            second.Tell(toSecond, Behaviour.CollisionEnter);
        }
        _news.Clear();
    }

    private static Vector3 VelocityOf(Collider collider) => collider.Body?.FeltVelocity ?? Vector3.Zero;
}
