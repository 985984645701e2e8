namespace Brevant.Engine;

/// <summary>
/// Walks its object over a <see cref="NavSurface"/>, around walls and other agents. While it is disabled, or has no
/// surface near it, it leaves the object alone.
/// </summary>
public sealed class NavAgent : Component
{
    private const float AttachRange = 4;

    /// <summary>A destination or an object that moves farther than this at once has jumped, not travelled.</summary>
    private const float Jump = 1;

    private NavWalker? _walker;
    private Vector3? _destination;
    private Vector3 _lastPosition;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second at which it turns towards its motion. Zero leaves the turning to others.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>Kept from walls and edges wherever there is room, and from other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The height of the object's origin above the surface.</summary>
    public float BaseOffset { get; set; }

    public float StoppingDistance { get; set; }

    /// <summary>Brakes and holds its ground, but remembers its destination.</summary>
    public bool IsStopped { get; set; }

    public bool IsOnSurface => Walker is not null;

    /// <summary>How it really moved over the ground in the last frame: nothing, when it is held up.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The destination cannot be reached, so it makes for the nearest point that can.</summary>
    public bool IsPathPartial => _destination is { } destination && Walker is { } walker && !walker.CanReach(destination);

    /// <summary>Attaches on demand, since an agent may wake before the surface of its own scene does.</summary>
    internal NavWalker? Walker => _walker is { Surface.IsRunning: true } || (IsRunning && Attach(Position)) ? _walker : null;

    /// <summary>Cheap enough for every frame. The point may be in the air, or somewhere that cannot be reached.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (_destination is not { } previous || Vector3.Distance(previous, destination) > Jump)
            _walker?.ForgetWay();
        _destination = destination;
    }

    /// <summary>Puts it at once on the surface nearest to the point, at rest and with no destination.</summary>
    public void Warp(Vector3 point)
    {
        Object.Position = point;
        (_destination, Velocity) = (null, Vector3.Zero);
        if (IsRunning && Attach(point))
            Object.Position = _lastPosition = _walker!.Feet + Vector3.Up * BaseOffset;
    }

    protected override void OnEnable() => World.Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        World.Navigation.Agents.Remove(this);
        (_walker, Velocity) = (null, Vector3.Zero);
    }

    /// <summary>Returns the walker, ready to be jostled by the crowd, if there is a surface to walk on.</summary>
    internal NavWalker? Steer(float deltaTime)
    {
        if (_walker is not null && Vector3.Distance(Position, _lastPosition) > Jump)
            _walker = null;
        Velocity = Vector3.Zero;
        if (Walker is not { } walker)
            return null;
        walker.Steer(IsStopped ? null : _destination, deltaTime);
        walker.Shove = (Position - _lastPosition).Plan;
        return walker;
    }

    internal void Move(float deltaTime)
    {
        var before = _walker!.Feet;
        _walker.Move(deltaTime);
        Velocity = ((_walker.Feet - before).Flat / deltaTime).LimitedTo(Speed);

        if (_walker.Feet + Vector3.Up * BaseOffset is var position && position != Position)
            Object.Position = position;
        _lastPosition = Position;
        if (TurnSpeed > 0 && !_walker.IsStanding && Velocity.Length() > Speed / 4)
            Object.Rotation = Rotation.TurnedTowards(Quaternion.Looking(_walker.Velocity.InSpace), TurnSpeed * deltaTime);
    }

    private bool Attach(Vector3 point)
    {
        _lastPosition = Position;
        var footing = World.Navigation.FindFooting(point, AttachRange);
        _walker = footing is var (surface, spot) ? new NavWalker(this, surface, spot) : null;
        return _walker is not null;
    }
}
