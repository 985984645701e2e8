namespace Brevant.Engine;

/// <summary>An agent's footing on one surface. Each frame it steers, the crowd has its say, and it moves.</summary>
internal sealed class NavWalker
{
    private const float SecondsBetweenLooks = 0.2f;
    private const float AtCorner = 0.3f;
    private const float CloseEnough = 0.02f;
    private const float TightestSqueeze = 0.2f;

    /// <summary>Units a second at which it rises or sinks onto a step, on top of following the slope.</summary>
    private const float ClimbSpeed = 3;

    private readonly NavGrid _grid;
    private NavSpot _spot;
    private NavLeg? _leg;
    private float _untilLook;

    public NavWalker(NavAgent agent, NavSurface surface, NavSpot spot)
    {
        (Agent, Surface, _grid) = (agent, surface, surface.Router.Grid);
        _spot = _grid.WithRoom(spot, Radius);
        Feet = _grid.ToWorld(_spot);
        _untilLook = SecondsBetweenLooks * agent.World.Navigation.NextPhase();
    }

    public NavAgent Agent { get; }
    public NavSurface Surface { get; }
    public float Radius => Agent.Radius;
    public Vector3 Feet { get; private set; }

    /// <summary>That of its own legs, without what it is shoved by.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>The velocity that it would like to have.</summary>
    public Vector2 Wish { get; set; }

    /// <summary>How far others move it in this frame.</summary>
    public Vector2 Shove { get; set; }

    /// <summary>Stopped, arrived, or with nowhere to go.</summary>
    public bool IsStanding { get; private set; }

    private bool IsAtGoal => _leg is { IsLast: true } leg && Vector2.Distance(leg.Goal.Point, _spot.Point) < Radius;

    public bool CanReach(Vector3 destination) => _grid.CanReach(_spot, destination);

    public void ForgetWay() => _leg = null;

    public void Steer(Vector3? destination, float deltaTime)
    {
        _untilLook -= deltaTime;
        var isTimeToLook = _untilLook <= 0;
        if (isTimeToLook)
            _untilLook = _untilLook % SecondsBetweenLooks + SecondsBetweenLooks;
        (Wish, IsStanding) = (Vector2.Zero, true);
        if (destination is null)
        {
            _leg = null;
            return;
        }

        if (_leg is { IsLast: false } done && Vector2.Distance(done.Corner.Point, _spot.Point) < AtCorner)
            _leg = null;
        if (_leg is not { } leg || isTimeToLook)
            _leg = leg = Surface.Router.NextLeg(_spot, destination.Value, Radius, _leg);
        var toCorner = leg.Corner.Point - _spot.Point;
        var beyondCorner = Vector3.Distance(_grid.ToWorld(leg.Corner), _grid.ToWorld(leg.Goal));
        var remaining = toCorner.Length() + beyondCorner - Agent.StoppingDistance;
        if (remaining <= CloseEnough)
            return;

        // The speed from which braking a frame at a time ends on the spot.
        var braking = Agent.Acceleration * deltaTime / 2;
        var arriving = MathF.Sqrt(braking * braking + 2 * Agent.Acceleration * remaining) - braking;
        var speed = MathF.Min(Agent.Speed, MathF.Min(arriving, remaining / deltaTime));
        (Wish, IsStanding) = (toCorner.Direction * speed, false);
    }

    public void Move(float deltaTime)
    {
        Velocity += (Wish.LimitedTo(Agent.Speed) - Velocity).LimitedTo(Agent.Acceleration * deltaTime);
        if (!IsAtGoal)
            EaseOffWalls(Agent.Speed * deltaTime / 4);
        var move = Velocity * deltaTime + Shove;
        var strides = Math.Max(1, (int)MathF.Ceiling(move.Length() / NavGrid.Stride));
        for (var i = 0; i < strides; i++)
        {
            if (move != Vector2.Zero)
                Stride(move / strides);
            KeepOutOfObstacles();
        }

        var ground = _grid.ToWorld(_spot);
        var climb = (ground - Feet).Flat.Length() + ClimbSpeed * deltaTime;
        Feet = ground with { Y = Math.Clamp(ground.Y, Feet.Y - climb, Feet.Y + climb) };
    }

    /// <summary>Wins back room lost in a squeeze, unless that only takes it nearer to the wall opposite.</summary>
    private void EaseOffWalls(float maxDistance)
    {
        var room = _grid.Clearance(_spot, Radius, out var away);
        if (Radius - room < CloseEnough)
            return;
        var eased = _grid.Slide(_spot, (away * MathF.Min(Radius - room, maxDistance)).LimitedTo(NavGrid.Stride));
        if (_grid.Clearance(eased, Radius, out _) >= room)
            _spot = eased;
    }

    /// <summary>It comes no nearer to a wall than its radius, unless it already is or its way is narrow.</summary>
    private void Stride(Vector2 move)
    {
        var room = MathF.Max(_grid.Clearance(_spot, _leg?.Room ?? Radius, out _), TightestSqueeze);
        _spot = _grid.Slide(_spot, move);
        // Twice, for the two walls of a corner.
        for (var wall = 0; wall < 2; wall++)
        {
            var lack = room - _grid.Clearance(_spot, room, out var away);
            if (lack <= 0)
                return;
            _spot = _grid.Slide(_spot, away * MathF.Min(lack, NavGrid.Stride));
        }
    }

    private void KeepOutOfObstacles()
    {
        foreach (var obstacle in Agent.World.Navigation.Obstacles)
        {
            var push = obstacle.PushOut(_grid.ToWorld(_spot), Radius);
            if (push != Vector2.Zero)
                _spot = _grid.Slide(_spot, push.LimitedTo(NavGrid.Stride));
        }
    }
}
