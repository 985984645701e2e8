namespace Brevant.Engine;

/// <summary>
/// The shortest ways to one goal from everywhere, for walkers of one width. It spreads out from the goal only as far
/// as it has been asked about, and a whole crowd shares the work.
/// </summary>
internal sealed class FlowField(NavGrid grid)
{
    /// <summary>A gap too narrow for the walker is a last resort: each unit in it costs up to this many of detour.</summary>
    private const float SqueezeCost = 60;

    private const float Diagonal = 1.4142135f;

    private readonly float[] _cost = GC.AllocateUninitializedArray<float>(grid.Cells.Length);
    private readonly int[] _next = GC.AllocateUninitializedArray<int>(grid.Cells.Length);
    private readonly PriorityQueue<int, float> _frontier = new(Math.Min(grid.Cells.Length, 8192));

    public int Goal { get; private set; } = NavGrid.None;

    /// <summary>The clearance that its ways keep where they can.</summary>
    public float Room { get; private set; }

    /// <summary>Rounds a radius up to a clearance that cells along a wall have, so that similar walkers share fields.</summary>
    public static float RoomFor(float radius) => (MathF.Ceiling(radius / NavGrid.CellSize - 0.5f) + 0.5f) * NavGrid.CellSize;

    public void Restart(int goal, float room)
    {
        (Goal, Room) = (goal, room);
        Array.Fill(_cost, float.MaxValue);
        (_cost[goal], _next[goal]) = (0, goal);
        _frontier.Clear();
        _frontier.Enqueue(goal, 0);
    }

    /// <summary>Whether the way from this cell is known already.</summary>
    public bool Covers(int cell) => !_frontier.TryPeek(out _, out var nearest) || _cost[cell] <= nearest;

    public bool IsNearer(NavSpot spot, NavSpot than) => _cost[spot.Cell] < _cost[than.Cell];

    /// <summary>The farthest point of the way from here that can be walked to in a straight line.</summary>
    /// <param name="leastRoom">The narrowest clearance on that line.</param>
    public NavSpot NextCorner(NavSpot from, float radius, out float leastRoom)
    {
        SpreadTo(from.Cell);
        var corner = _next[from.Cell];
        grid.IsStraightWalk(from, grid.CenterOf(corner), radius, out leastRoom);

        // Leaps ahead ever farther while the view is clear, then closes in on where it ends.
        var isClosingIn = false;
        for (var leap = 2; leap > 0 && corner != Goal; leap = isClosingIn ? leap / 2 : leap * 2)
        {
            var candidate = corner;
            for (var i = 0; i < leap; i++)
                candidate = _next[candidate];
            if (grid.IsStraightWalk(from, grid.CenterOf(candidate), radius, out var room))
                (corner, leastRoom) = (candidate, room);
            else
                isClosingIn = true;
        }
        return grid.CenterOf(corner);
    }

    private void SpreadTo(int target)
    {
        var cells = grid.Cells;
        while (!Covers(target) && _frontier.TryDequeue(out var cell, out var cost))
        {
            if (cost > _cost[cell])
                continue;
            var shortfall = MathF.Max(0, 1 - cells[cell].Clearance / Room);
            var step = 1 + SqueezeCost * shortfall;
            for (var side = 0; side < NavCell.Sides.Count; side++)
            {
                var nextSide = (side + 1) % NavCell.Sides.Count;
                var (ahead, beside) = (cells[cell].Links[side], cells[cell].Links[nextSide]);
                if (ahead == NavGrid.None)
                    continue;
                Offer(ahead, cell, cost + step);
                var across = cells[ahead].Links[nextSide];
                if (across != NavGrid.None && beside != NavGrid.None && across == cells[beside].Links[side])
                    Offer(across, cell, cost + step * Diagonal);
            }
        }
    }

    private void Offer(int cell, int via, float cost)
    {
        if (cost >= _cost[cell])
            return;
        (_cost[cell], _next[cell]) = (cost, via);
        _frontier.Enqueue(cell, cost);
    }
}
