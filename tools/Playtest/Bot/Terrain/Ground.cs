/*
 * Lays square cells over the decks that can be stood on, joins those close in height, and works
 * out for each its room to the nearest wall or drop and its toll for hazards. The constructor
 * surveys first and seeks crossings afterwards, since these test their ends against the finished
 * grid. Look passes the time on to the crossings and surveys anew once a door or bridge counts as
 * opened or no longer does. A survey replaces the cells and their indexes, so a DistanceField made
 * before it must not be used after it.
 */
namespace Brevant.Playtest;

/// <summary>The bot's picture of a map: a grid over its decks, measured against the colliders as they stand now.</summary>
internal sealed class Ground
{
    private const float CellSize = 0.5f;
    private const float HighestStep = 0.45f;
    private const float AmpleRoom = 2.2f;
    private const float DropMargin = 0.45f;

    /// <summary>A bridge that has been out counts until it has run back in by more than a jump.</summary>
    private const float WidestBridgeGap = 4;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Default, Layers.Fence);

    private readonly Map _map;
    private readonly Dictionary<(int X, int Z), Cell> _grid = [];
    private readonly HashSet<Mechanism> _opened = [];
    private readonly List<Mechanism> _doorsAndBridges;

    public Ground(Map map)
    {
        _map = map;
        Decks = [.. map.Get<FloorPlan>().Decks];
        _doorsAndBridges = [.. Decks.OfType<Mechanism>().Where(mechanism => !mechanism.Mover.infiniteMovement)];
        Survey();
        Crossings = [.. Decks.Select(deck => Crossing.Over(deck, this)).OfType<Crossing>()];
    }

    public List<Deck> Decks { get; }
    public List<Cell> Cells { get; } = [];
    public List<Crossing> Crossings { get; }

    /// <summary>Where the doors and bridges are, summed up: it changes while any of them moves.</summary>
    public Vector3 MachineryPose => _doorsAndBridges.Aggregate(Vector3.Zero, (sum, part) => sum + part.Mover.Position);

    /// <summary>
    /// Only X and Z count, so a point far above or below the floor still finds its cell. Null means
    /// that no cell was laid there.
    /// </summary>
    public Cell? CellAt(Vector3 point) => _grid.GetValueOrDefault(KeyOf(point));

    /// <summary>The nearest cell on which a robot of this radius can stand.</summary>
    public Cell RoomyCellNear(Vector3 point, float radius) => CellAt(point) is { } cell && cell.Room >= radius
        ? cell
        : Cells.Where(other => other.Room >= radius).MinBy(other => Vector3.DistanceSquared(other.Position, point))!;

    /// <summary>Takes note of doors, bridges and shuttles that have moved.</summary>
    public void Look(float now)
    {
        Crossings.ForEach(crossing => crossing.Look(now));
        var hasChanged = false;
        foreach (var part in _doorsAndBridges)
        {
            var wayLeft = Vector3.Distance(part.Mover.Position, part.Mover.endPosition.Position);
            // Between the two limits nothing changes: a bridge 2 short of its end stays as it was
            // last noted. Add and Remove return true only for a real change, so machinery at rest
            // causes no new survey.
            hasChanged |= wayLeft < 0.1f ? _opened.Add(part) : wayLeft > WidestBridgeGap && _opened.Remove(part);
        }
        if (hasChanged)
            Survey();
    }

    /// <summary>
    /// Rounding down keeps the squares equal on both sides of zero: X = -0.2 falls in column -1,
    /// where a bare cast would give 0.
    /// </summary>
    private static (int X, int Z) KeyOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private void Survey()
    {
        _grid.Clear();
        Cells.Clear();
        foreach (var deck in Decks.Where(deck => deck.IsFirm || (deck is Mechanism bridge && _opened.Contains(bridge))))
            LayCells(deck);
        foreach (var cell in Cells)
            JoinNeighbours(cell);

        var drops = DistancesToDrops();
        foreach (var cell in Cells)
        {
            var (wall, drop) = (DistanceToWall(cell), drops[cell.Index]);
            // With a wall at 2.2, a drop at 1.25 lies below 1.75, which leaves 0.8 of room. With a
            // wall at 1.5 the limit is 1.05, so the room is the plain minimum, 1.25.
            cell.IsNearDrop = drop < wall - DropMargin;
            cell.Room = cell.IsNearDrop ? drop - DropMargin : MathF.Min(wall, drop);
        }
        _map.Object.FindAllInChildren<DamageTrigger>().FindAll(hazard => hazard.owner is null).ForEach(ChargeTolls);
    }

    private void LayCells(Deck deck)
    {
        var half = new Vector3(deck.Size.X, 0, deck.Size.Y) / 2;
        var (first, last) = (KeyOf(deck.Center - half), KeyOf(deck.Center + half));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                var cell = new Cell(Cells.Count, deck.FloorAt(new Vector3(x + 0.5f, 0, z + 0.5f) * CellSize), deck);
                // Where decks overlap, the first one laid keeps the square. A rejected cell uses
                // up no index, so Index stays the cell's place in Cells.
                if (deck.Covers(cell.Position, margin: -0.01f) && _grid.TryAdd((x, z), cell))
                    Cells.Add(cell);
            }
        }
    }

    private void JoinNeighbours(Cell cell)
    {
        var (x, z) = KeyOf(cell.Position);
        for (var i = 0; i < 9; i++)
        {
            // The block of nine includes the cell itself at i = 4, which is left out; i = 5 is the
            // square at (1, 0).
            if (_grid.TryGetValue((x + i % 3 - 1, z + i / 3 - 1), out var other) && other != cell
                && MathF.Abs(other.Position.Y - cell.Position.Y) < HighestStep)
                cell.Neighbours.Add(other);
        }
    }

    /// <summary>Spreads inwards from the cells that lack a neighbour.</summary>
    private float[] DistancesToDrops()
    {
        // Cells far from a drop keep 2.65, the ample room with the margin on top. From an edge at
        // 0.25, the next cell gets 0.75 and a diagonal one about 0.96.
        var distances = Cells.Select(cell => cell.Neighbours.Count < 8 ? CellSize / 2 : AmpleRoom + DropMargin).ToArray();
        var open = new Queue<Cell>(Cells.Where(cell => cell.Neighbours.Count < 8));
        while (open.TryDequeue(out var cell))
        {
            foreach (var next in cell.Neighbours)
            {
                var distance = distances[cell.Index] + (next.Position - cell.Position).Flat.Length();
                if (distance >= distances[next.Index])
                    continue;
                distances[next.Index] = distance;
                open.Enqueue(next);
            }
        }
        return distances;
    }

    private float DistanceToWall(Cell cell)
    {
        var knee = cell.Position + Vector3.Up * 0.6f;
        var nearest = AmpleRoom;
        foreach (var solid in _map.World.Physics.OverlapSphere(knee, AmpleRoom, Walls, hitTriggers: false))
        {
            // Room is measured only during a survey, so a shuttle would count as a wall wherever
            // it happened to be just then.
            if (solid.Body?.Find<MovingObject>() is { infiniteMovement: true })
                continue;
            // A floor, even a ramp, comes closest somewhere below the knee.
            if (solid.ClosestPoint(knee) is var point && point.Y > knee.Y - 0.1f)
                nearest = MathF.Min(nearest, Vector3.Distance(point, knee));
        }
        return nearest;
    }

    /// <summary>A fixed hazard is worth a long way round; the circle of a sweeping one, a short way.</summary>
    private void ChargeTolls(DamageTrigger hazard)
    {
        var zone = hazard.Get<Collider>();
        var sweep = hazard.FindInParents<Sweep>();
        foreach (var cell in Cells)
        {
            // Tolls of several hazards add up. DistanceField multiplies length by one plus the
            // toll, so 30 makes a unit cost at least 31.
            if (sweep is null)
                cell.Toll += Vector3.Distance(zone.ClosestPoint(cell.Position), cell.Position) < 1 ? 30 : 0;
            else if (Vector3.Distance(sweep.Position, cell.Position) < 2 * Vector3.Distance(sweep.Position, zone.Position) + 1)
                cell.Toll += 0.7f;
        }
    }
}
