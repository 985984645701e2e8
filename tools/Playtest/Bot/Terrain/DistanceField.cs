namespace Brevant.Playtest;

/// <summary>What it costs the current robot to get from every cell to one spot.</summary>
internal sealed class DistanceField
{
    private const float ComfortableRoom = 0.9f;

    private readonly Ground _ground;
    private readonly float[] _costs;
    private readonly (Cell? Next, Crossing? By)[] _steps;
    private readonly PriorityQueue<Cell, float> _open = new();

    public DistanceField(Ground ground, Pilot pilot, Vector3 goal)
    {
        _ground = ground;
        _costs = new float[ground.Cells.Count];
        _steps = new (Cell?, Crossing?)[_costs.Length];
        Array.Fill(_costs, float.PositiveInfinity);

        var radius = pilot.Radius;
        var links = ground.Crossings.Where(crossing => crossing.IsOpenTo(pilot))
            .Select(by => (By: by, A: ground.RoomyCellNear(by.Near, radius), B: ground.RoomyCellNear(by.Far, radius))).ToArray();
        Reach(ground.RoomyCellNear(goal, radius), 0, null, null);
        while (_open.TryDequeue(out var cell, out var cost))
        {
            if (cost > _costs[cell.Index])
                continue;
            foreach (var other in cell.Neighbours)
            {
                // A robot can find itself in a tight spot and must get out, but no route leads through one.
                if (cell.Room < radius && other.Room >= cell.Room)
                    continue;
                var squeeze = MathF.Max(radius + ComfortableRoom - other.Room, 0) * (other.IsNearDrop ? 4 : 1);
                Reach(other, cost + Vector3.Distance(cell.Position, other.Position) * (1 + squeeze + other.Toll), cell, null);
            }
            foreach (var (by, a, b) in links)
            {
                if (cell == a || cell == b)
                    Reach(cell == a ? b : a, cost + Vector3.Distance(a.Position, b.Position) + 2, cell, by);
            }
        }
    }

    /// <summary>Infinite where there is no way.</summary>
    public float CostFrom(Vector3 spot) => _ground.CellAt(spot) is { } cell ? _costs[cell.Index] : float.PositiveInfinity;

    /// <summary>The first crossing on the way from here, and the end at which it is entered.</summary>
    public (Crossing By, Vector3 From, Vector3 To)? NextCrossing(Vector3 spot)
    {
        for (var cell = _ground.CellAt(spot); cell is not null; cell = _steps[cell.Index].Next)
        {
            if (_steps[cell.Index].By is not { } by)
                continue;
            var isAtNear = Vector3.Distance(cell.Position, by.Near) < Vector3.Distance(cell.Position, by.Far);
            return isAtNear ? (by, by.Near, by.Far) : (by, by.Far, by.Near);
        }
        return null;
    }

    private void Reach(Cell cell, float cost, Cell? next, Crossing? by)
    {
        if (cost >= _costs[cell.Index])
            return;
        (_costs[cell.Index], _steps[cell.Index]) = (cost, (next, by));
        _open.Enqueue(cell, cost);
    }
}
