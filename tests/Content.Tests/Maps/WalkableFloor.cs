namespace Brevant.Content.Tests;

/// <summary>Where a robot that cannot jump gets to from a spot, with every door open and every bridge out.</summary>
internal sealed class WalkableFloor
{
    private const float Stride = 0.5f;
    private const float HighestStep = 0.3f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Default, Layers.Fence, Layers.Prop);
    private static readonly LayerMask StopsRobots = Solid | LayerMask.Of(Layers.Enemy);
    private static readonly Vector3[] Ways = [Vector3.Forward, Vector3.Right, -Vector3.Forward, -Vector3.Right];

    private readonly Dictionary<(Deck, int, int), Vector3> _reached = [];

    /// <param name="wrecks">Bodies that stand in the way as the level's own solids do, on any layer that stops a robot.</param>
    public WalkableFloor(Map map, Vector3 start, float radius, IReadOnlyCollection<RigidBody>? wrecks = null)
    {
        var decks = map.Get<FloorPlan>().Decks.Where(deck => deck.Kind != DeckKind.Gap).ToList();
        var tried = new HashSet<(Deck, int, int)>();
        var open = new Queue<Vector3>([start]);
        while (open.TryDequeue(out var spot))
        {
            var (x, z) = ((int)MathF.Round(spot.X / Stride), (int)MathF.Round(spot.Z / Stride));
            var point = new Vector3(x * Stride, spot.Y, z * Stride);
            var deck = decks.Find(deck => deck.Covers(point, -0.01f) && MathF.Abs(deck.FloorAt(point).Y - spot.Y) < HighestStep);
            if (deck is null || !tried.Add((deck, x, z)) || IsBlocked(deck.FloorAt(point)))
                continue;
            var floor = _reached[(deck, x, z)] = deck.FloorAt(point);
            foreach (var way in Ways)
                open.Enqueue(floor + way * Stride);

            // A lift or a ferry is laid as its berth and then its far end.
            if (deck is { Kind: DeckKind.Moving } and not Mechanism)
                open.Enqueue(decks[decks.IndexOf(deck) + 1].Center);
            else if (deck is Mechanism { Mover.infiniteMovement: true })
                open.Enqueue(decks[decks.IndexOf(deck) - 1].Center);
        }

        // Only what reaches above the knee is in the way, which a ramp does not.
        bool IsBlocked(Vector3 floor)
        {
            var knee = floor + Vector3.Up * 0.55f;
            return map.World.Physics.OverlapSphere(knee, radius, wrecks is null ? Solid : StopsRobots, hitTriggers: false)
                .Exists(solid => (solid.Body is null || wrecks?.Contains(solid.Body) == true)
                    && !IsOverDoor(solid) && solid.ClosestPoint(knee).Y > knee.Y - 0.05f);
        }

        bool IsOverDoor(Collider solid) => solid.Layer == Layers.Fence
            && decks.Exists(deck => deck is Mechanism && (deck.Center - solid.Position).Flat.Length() < 0.1f);
    }

    public bool Reaches(Vector3 spot) => _reached.Values.Any(floor => Vector3.Distance(floor, spot) <= Stride);
}
