namespace Brevant.Engine;

/// <summary>
/// Stands in for one body while its move is worked out. Every move is a sweep that stops at whatever it would sink into,
/// so no speed and no shove takes a body through a wall.
/// </summary>
internal sealed class BodyProbe(ColliderIndex index, LayerTable layers)
{
    /// <summary>Enough turns to come to rest in the corner of a room.</summary>
    public const int MostLegs = 5;

    /// <summary>How deep a body may dip into a surface without touching it.</summary>
    public const float Graze = 5e-4f;

    /// <summary>A body this much lighter than another neither stops it nor moves it.</summary>
    private const float NegligibleMassShare = 0.1f;

    private readonly List<ColliderEntry> _nearby = [];
    private RigidBody _body = null!;

    /// <summary>How far the probe has got from where the body is.</summary>
    public Vector3 Offset { get; set; }

    public static bool IsNegligible(RigidBody? light, RigidBody heavy) =>
        light is { IsKinematic: false } && light.Mass <= heavy.Mass * NegligibleMassShare && light.FreeAxes != Vector3.Zero;

    /// <summary>What is left of a motion along a surface, or along the crease between that and the one before.</summary>
    public static Vector3 Deflect(Vector3 motion, Vector3 normal, Vector3 earlierNormal)
    {
        var along = motion - normal * MathF.Min(Vector3.Dot(motion, normal), 0);
        if (Vector3.Dot(along, earlierNormal) >= -1e-6f)
            return along;
        var crease = Vector3.Cross(normal, earlierNormal).Normalized;
        return crease * Vector3.Dot(motion, crease);
    }

    public void Begin(RigidBody body)
    {
        _body = body;
        Offset = Vector3.Zero;
        index.Refresh();
    }

    /// <summary>Puts the body where the probe has got to.</summary>
    public void End()
    {
        if (Offset != Vector3.Zero)
            _body.Object.Position += Offset;
        _body = null!;
        _nearby.Clear();
    }

    public Touch Measure(Collider own, Collider other) =>
        new(own, other, Shapes.GapBetween(own.Entry.Shape.MovedBy(Offset), other.Entry.Shape));

    /// <summary>Adds the solids that the body has sunk into.</summary>
    public void FindOverlaps(List<Touch> overlaps)
    {
        foreach (var own in _body.Colliders)
        {
            FindNearby(own, Vector3.Zero);
            foreach (var entry in _nearby)
            {
                if (Blocks(entry.Collider) && Measure(own, entry.Collider) is { Gap.Distance: < -2 * Graze } touch)
                    overlaps.Add(touch);
            }
        }
    }

    /// <summary>Goes straight on until something is in the way, and returns that.</summary>
    /// <param name="share">How much of the motion was made.</param>
    public Touch? Advance(Vector3 motion, out float share, bool sceneryOnly = false, Collider? ignored = null)
    {
        share = 1;
        motion *= _body.FreeAxes;
        if (motion.IsNearZero)
            return null;

        Touch? first = null;
        var length = motion.Length();
        var reach = length;
        foreach (var own in _body.Colliders)
        {
            FindNearby(own, motion);
            var shape = own.Entry.Shape.MovedBy(Offset);
            foreach (var entry in _nearby)
            {
                var other = entry.Collider;
                if (other != ignored && (!sceneryOnly || other.IsScenery) && Blocks(other)
                    && Shapes.Sweep(shape, motion / length, length, entry.Shape, Graze, out var travelled, out var gap)
                    && travelled < reach)
                {
                    (first, reach) = (new Touch(own, other, gap), travelled);
                }
            }
        }
        share = reach / length;
        Offset += motion * share;
        return first;
    }

    /// <summary>Makes as much of the motion as the surfaces in its way allow.</summary>
    public void Slide(Vector3 motion, bool sceneryOnly, Collider? ignored)
    {
        var (wish, earlierNormal) = (motion, Vector3.Zero);
        for (var leg = 0; leg < MostLegs && Vector3.Dot(motion, wish) > 0; leg++)
        {
            if (Advance(motion, out var share, sceneryOnly, ignored) is not { } touch)
                return;
            motion = Deflect(motion * (1 - share), touch.Normal, earlierNormal);
            earlierNormal = touch.Normal;
        }
    }

    private bool Blocks(Collider other) => other.Body != _body && !IsNegligible(other.Body, _body);

    private void FindNearby(Collider own, Vector3 motion)
    {
        var solids = own.IsTrigger ? LayerMask.None : layers.MetBy(own.Layer);
        var bounds = own.Entry.Bounds;
        var path = new Bounds(bounds.Center + Offset + motion / 2, bounds.Extents + Vector3.Abs(motion) / 2);
        index.FindInBox(path, solids, LayerMask.None, _nearby);
    }
}
