namespace Brevant.Engine;

/// <summary>A baked surface: linked squares of floor on any number of storeys. This part finds places on it.</summary>
internal sealed partial class NavGrid(NavColumns columns, NavCell[] cells, int islands)
{
    public const int None = -1;
    public const float CellSize = 0.5f;
    public const float StepHeight = 0.4f;
    public const float Headroom = 1.8f;

    /// <summary>No walker is wider than this, so no wall farther away matters.</summary>
    public const float MaxClearance = 3.5f;

    /// <summary>A point higher above a floor is not over it in any useful sense. Leaves room for a double jump.</summary>
    private const float HighestLeap = 6;

    // A crowd asks about one and the same target, so each island remembers its last answer.
    private readonly (Vector3 Point, NavSpot Spot)?[] _lastEnd = new (Vector3, NavSpot)?[islands];

    public NavCell[] Cells => cells;

    public NavSpot CenterOf(int cell) => new(cell, cells[cell].Center);

    public Vector3 ToWorld(NavSpot spot) => new(spot.Point.X, cells[spot.Cell].HeightAt(spot.Point), spot.Point.Y);

    public bool AreJoined(NavSpot a, NavSpot b) => cells[a.Cell].Island == cells[b.Cell].Island;

    public NavSpot? Nearest(Vector3 point, float maxDistance)
    {
        var (firstX, firstZ) = columns.At(point.X - maxDistance, point.Z - maxDistance);
        var (lastX, lastZ) = columns.At(point.X + maxDistance, point.Z + maxDistance);
        NavSpot? best = null;
        for (var z = Math.Max(firstZ, 0); z <= Math.Min(lastZ, columns.Depth); z++)
        {
            for (var x = Math.Max(firstX, 0); x <= Math.Min(lastX, columns.Width); x++)
            {
                for (var (cell, end) = columns.CellsOf(x, z); cell < end; cell++)
                {
                    var spot = ClosestIn(cell, point);
                    if (Vector3.Distance(ToWorld(spot), point) is var distance && distance <= maxDistance)
                        (best, maxDistance) = (spot, distance);
                }
            }
        }
        return best;
    }

    /// <summary>The floor that something at this point stands on or jumps over, even if it leans past the edge.</summary>
    public NavSpot? Beneath(Vector3 point)
    {
        const int lean = 2;
        const float costOfLeaning = 6;

        var (centerX, centerZ) = columns.At(point.X, point.Z);
        var (best, lowestCost) = ((NavSpot?)null, HighestLeap);
        for (var z = -lean; z <= lean; z++)
        {
            for (var x = -lean; x <= lean; x++)
            {
                for (var (cell, end) = columns.CellsOf(centerX + x, centerZ + z); cell < end; cell++)
                {
                    var spot = ClosestIn(cell, point);
                    var above = point - ToWorld(spot);
                    var cost = MathF.Abs(above.Y) + above.Flat.Length() * costOfLeaning;
                    if (above.Y >= -StepHeight && cost < lowestCost)
                        (best, lowestCost) = (spot, cost);
                }
            }
        }
        return best;
    }

    /// <summary>Where a walk towards the point ends: beneath it if that can be reached, or else as near as can be.</summary>
    public NavSpot EndOfWalk(NavSpot from, Vector3 point)
    {
        var island = cells[from.Cell].Island;
        if (_lastEnd[island] is { } last && last.Point == point)
            return last.Spot;
        var spot = Beneath(point) is { } floor && AreJoined(from, floor) ? floor : NearestOnIsland(from, point);
        _lastEnd[island] = (point, spot);
        return spot;
    }

    public bool CanReach(NavSpot from, Vector3 point) => Beneath(point) is { } floor && AreJoined(from, floor);

    private NavSpot NearestOnIsland(NavSpot member, Vector3 point)
    {
        var (island, best, least) = (cells[member.Cell].Island, member.Cell, float.MaxValue);
        for (var index = 0; index < cells.Length; index++)
        {
            ref var cell = ref cells[index];
            if (cell.Island != island)
                continue;
            var (x, y, z) = (cell.Center.X - point.X, cell.Height - point.Y, cell.Center.Y - point.Z);
            if (x * x + y * y + z * z is var distance && distance < least)
                (best, least) = (index, distance);
        }
        return ClosestIn(best, point);
    }

    private NavSpot ClosestIn(int cell, Vector3 point) => new(cell, point.Plan - FromSquare(cells[cell].Center, point.Plan));
}
