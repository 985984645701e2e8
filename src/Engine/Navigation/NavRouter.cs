namespace Brevant.Engine;

/// <summary>Finds ways over one grid, keeping the flow fields that were made last.</summary>
internal sealed class NavRouter
{
    private const int KeptFields = 8;

    /// <summary>
    /// From afar, a field that leads to where the goal was a moment ago is as good as a new one. It may miss by this
    /// share of the distance to go.
    /// </summary>
    private const float GoalDrift = 0.35f;

    /// <summary>Nearer than this, only the very goal will do.</summary>
    private const float Afar = 4;

    // The newest comes first.
    private readonly List<FlowField> _fields = [];
    private FlowField? _fieldForQueries;

    public NavRouter(NavGrid grid)
    {
        Grid = grid;
        while (_fields.Count < KeptFields)
            _fields.Add(new FlowField(grid));
    }

    public NavGrid Grid { get; }

    public NavLeg NextLeg(NavSpot from, Vector3 destination, float radius, NavLeg? current)
    {
        var goal = Grid.WithRoom(Grid.EndOfWalk(from, destination), radius);
        if (Grid.IsStraightWalk(from, goal, radius, out var room) || from.Cell == goal.Cell)
            return new(goal, goal, room);


        // Two stale fields can disagree for ever, so a goal that stands still gets a true one.
        var distance = Vector2.Distance(from.Point, goal.Point);
        var drift = distance > Afar && current?.Goal != goal ? distance * GoalDrift : 0;
        var field = FieldFor(from, goal, FlowField.RoomFor(radius), drift);
        var corner = field.NextCorner(from, radius, out room);

        // Half-way along a short cut, the field may point back the other way. Heeding it would mean pacing to and fro.
        var staysTheCourse = current is { } leg && leg.Goal == goal && (leg.IsLast || field.IsNearer(leg.Corner, than: corner))
            && Grid.IsStraightWalk(from, leg.Corner, leg.Room, out _);
        return staysTheCourse ? current!.Value : new(corner, goal, room);
    }

    /// <summary>Uses a field of its own, so that asking never changes where the agents go.</summary>
    public void AddCorners(NavSpot from, Vector3 destination, float radius, List<Vector3> corners)
    {
        var goal = Grid.WithRoom(Grid.EndOfWalk(from, destination), radius);
        _fieldForQueries ??= new FlowField(Grid);
        _fieldForQueries.Restart(goal.Cell, FlowField.RoomFor(radius));
        while (from.Cell != goal.Cell && !Grid.IsStraightWalk(from, goal, radius, out _))
        {
            from = _fieldForQueries.NextCorner(from, radius, out _);
            corners.Add(Grid.ToWorld(from));
        }
        corners.Add(Grid.ToWorld(goal));
    }

    private FlowField FieldFor(NavSpot from, NavSpot goal, float room, float drift)
    {
        FlowField? unfinished = null;
        foreach (var field in _fields)
        {
            if (field.Room != room)
                continue;
            var covers = field.Covers(from.Cell);
            if ((!covers && unfinished is not null) || !LeadsTo(field, goal, drift))
                continue;
            if (covers)
                return field;
            unfinished = field;
        }
        return unfinished ?? RestartOldest(goal.Cell, room);
    }

    private FlowField RestartOldest(int goal, float room)
    {
        var field = _fields[^1];
        _fields.RemoveAt(_fields.Count - 1);
        _fields.Insert(0, field);
        field.Restart(goal, room);
        return field;
    }

    private bool LeadsTo(FlowField field, NavSpot goal, float drift)
    {
        var end = Grid.CenterOf(field.Goal);
        return end.Cell == goal.Cell
            || (Vector2.Distance(end.Point, goal.Point) < drift && Grid.IsStraightWalk(end, goal, 0, out _));
    }
}
