namespace Brevant.Engine;

// Asking what is where. Queries see every collider where its object is now, also between steps.
public sealed partial class PhysicsWorld
{
    /// <summary>Stands in for an endless cast: far beyond any map.</summary>
    private const float LongestCast = 10_000;

    /// <summary>Keeps a ray aimed exactly at a corner from being dismissed by a rounding error.</summary>
    private const float CastMargin = 1e-3f;

    private readonly List<ColliderEntry> _candidates = [];
    private readonly List<(float Distance, ColliderEntry Entry)> _overlaps = [];

    /// <summary>Ignores a collider that it starts inside.</summary>
    public bool Raycast(
        Vector3 origin, Vector3 direction, float distance, out RayHit hit, LayerMask mask, bool hitTriggers = true) =>
        SphereCast(origin, 0, direction, distance, out hit, mask, hitTriggers);

    /// <summary>Ignores a collider that the sphere overlaps at the start.</summary>
    public bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float distance, out RayHit hit, LayerMask mask, bool hitTriggers = true)
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return false;

        var reach = MathF.Min(distance, LongestCast);
        var path = Shape.Sphere(origin, radius + CastMargin).BoundsAlong(direction * reach);
        var triggers = hitTriggers ? mask : LayerMask.None;
        if (radius > 0)
            Colliders.FindInBox(path, mask, triggers, _candidates);
        else
            Colliders.FindOnRay(origin, direction, path, mask, triggers, _candidates);

        var sphere = Shape.Sphere(origin, radius);
        foreach (var entry in _candidates)
        {
            if (Shapes.Sweep(sphere, direction, reach, entry.Shape, graze: 0, out var travelled, out var gap)
                && (travelled > 0 || gap.Distance >= 0))
            {
                reach = travelled;
                hit = new RayHit(entry.Collider, entry.Collider.Owner, gap.Point, gap.Normal, travelled);
            }
        }
        _candidates.Clear();
        return hit.Collider is not null;
    }

    /// <summary>Writes as many colliders as fit, nearest first, empties the other slots, and returns the count.</summary>
    public int OverlapSphere(Vector3 center, float radius, Span<Collider?> buffer, LayerMask mask, bool hitTriggers = true)
    {
        FindOverlaps(center, radius, mask, hitTriggers);
        var count = Math.Min(_overlaps.Count, buffer.Length);
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = i < count ? _overlaps[i].Entry.Collider : null;
        _overlaps.Clear();
        return count;
    }

    /// <summary>Every collider that the sphere touches, nearest first, in a new list.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask mask, bool hitTriggers = true)
    {
        FindOverlaps(center, radius, mask, hitTriggers);
        var found = _overlaps.ConvertAll(static overlap => overlap.Entry.Collider);
        _overlaps.Clear();
        return found;
    }

    private void FindOverlaps(Vector3 center, float radius, LayerMask mask, bool hitTriggers)
    {
        Colliders.FindInBox(new Bounds(center, new Vector3(radius)), mask, hitTriggers ? mask : LayerMask.None, _candidates);
        foreach (var entry in _candidates)
        {
            if (entry.Shape.GapTo(center).Distance is var distance && distance <= radius)
                _overlaps.Add((distance, entry));
        }
        _candidates.Clear();
        _overlaps.Sort(static (a, b) => (a.Distance, a.Entry.Serial).CompareTo((b.Distance, b.Entry.Serial)));
    }
}
