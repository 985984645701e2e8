namespace Brevant.Engine;

public enum PathResult
{
    /// <summary>There is no surface at the start.</summary>
    None,

    /// <summary>The path ends as near to the destination as one can get.</summary>
    Partial,

    Complete,
}

/// <summary>A world's walkable surfaces and the agents on them.</summary>
public sealed class NavigationSystem
{
    private readonly NavCrowd _crowd = new();
    private readonly List<NavWalker> _walkers = [];
    private float _phase;

    internal Roster<NavSurface> Surfaces { get; } = new();
    internal Roster<NavObstacle> Obstacles { get; } = new();
    internal Roster<NavAgent> Agents { get; } = new();

    /// <summary>The closest walkable point within the distance, on whichever island.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 onSurface)
    {
        var found = FindNearest(point, maxDistance);
        onSurface = found is var (surface, spot) ? surface.Router.Grid.ToWorld(spot) : point;
        return found.HasValue;
    }

    /// <summary>
    /// Shows a test or a tool the way that an agent would take; agents themselves look only as far as their next corner.
    /// Replaces the list's contents with the corners, on the ground: the start left out, the end last.
    /// It squeezes through a gap narrower than the radius only to avoid a very long detour, and ignores obstacles.
    /// </summary>
    public PathResult FindPath(Vector3 from, Vector3 to, float radius, List<Vector3> corners)
    {
        corners.Clear();
        if (FindFooting(from, range: 2) is not var (surface, start))
            return PathResult.None;
        surface.Router.AddCorners(start, to, radius, corners);
        return surface.Router.Grid.CanReach(start, to) ? PathResult.Complete : PathResult.Partial;
    }

    /// <summary>The floor beneath the point, or else the nearest within range.</summary>
    internal (NavSurface Surface, NavSpot Spot)? FindFooting(Vector3 point, float range)
    {
        foreach (var surface in Surfaces)
        {
            if (surface.Router.Grid.Beneath(point) is { } spot)
                return (surface, spot);
        }
        return FindNearest(point, range);
    }

    /// <summary>Evenly spread numbers from 0 to 1, so that the agents do not all look for their way in the same frame.</summary>
    internal float NextPhase() => _phase = (_phase + 0.618034f) % 1;

    internal void Advance(float deltaTime)
    {
        // Asking bakes a new surface now, while its scene loads, rather than when the first agent sets off.
        foreach (var surface in Surfaces)
            _ = surface.Router;
        if (deltaTime <= 0)
            return;

        foreach (var obstacle in Obstacles)
            obstacle.NotePose();
        foreach (var agent in Agents)
        {
            if (agent.Steer(deltaTime) is { } walker)
                _walkers.Add(walker);
        }
        _crowd.Jostle(_walkers, deltaTime);
        foreach (var walker in _walkers)
            walker.Agent.Move(deltaTime);
        _walkers.Clear();
    }

    private (NavSurface Surface, NavSpot Spot)? FindNearest(Vector3 point, float maxDistance)
    {
        (NavSurface, NavSpot)? best = null;
        foreach (var surface in Surfaces)
        {
            var grid = surface.Router.Grid;
            if (grid.Nearest(point, maxDistance) is { } spot)
                (best, maxDistance) = ((surface, spot), Vector3.Distance(grid.ToWorld(spot), point));
        }
        return best;
    }
}
