/*
 * Carries the robot between a landing at the shuttle's entrance and the first firm spot found
 * beyond its other sides. Look has to run regularly, because it records when the floor was last
 * under way, and IsReadyAt judges from that whether enough of the stop is left to board.
 */
namespace Brevant.Playtest;

/// <summary>A trip on a lift or a ferry.</summary>
internal sealed class Ride(Vector3 near, Vector3 far, MovingDeck shuttle) : Crossing(near, far)
{
    private const float SecondsToBoard = 0.7f;

    private readonly MovingObject _floor = shuttle.Mover;
    private readonly Vector3 _nearBerth = shuttle.Entrance.Point + shuttle.Entrance.Outward * (shuttle.Size.X / 2);
    private bool _isRunning = shuttle.Mover.automaticMove;
    private float _lastUnderWay;

    public override string Name => $"ride the {_floor.Object.Name.ToLowerInvariant()}";

    public static Ride? On(MovingDeck shuttle, Ground ground)
    {
        var near = shuttle.Entrance.Point - shuttle.Entrance.Outward * StandOff;
        // The query is lazy, so the search ends at the first firm spot; with none there is no
        // ride.
        var landings =
            from side in (Edge[])[shuttle.Ahead, shuttle.North, shuttle.East, shuttle.West, shuttle.South]
            from shift in (float[])[0, 1, -1]
            let spot = side.Shifted(shift).Point + side.Outward * StandOff
            where IsFirm(ground, spot)
            select new Ride(near, spot, shuttle);
        return landings.FirstOrDefault();
    }

    public override void Look(float now)
    {
        var hasJustStarted = !_isRunning && shuttle.IsOpened;
        if (hasJustStarted || (!IsBerthedAt(Near) && !IsBerthedAt(Far)))
            (_isRunning, _lastUnderWay) = (true, now);
    }

    public override bool IsOpenTo(Pilot pilot) => _isRunning;

    /// <summary>
    /// With a stop of 3 s, boarding is allowed until 2.3 s after the floor was last seen moving.
    /// </summary>
    public override bool IsReadyAt(Vector3 end, float now) =>
        IsBerthedAt(end) && now - _lastUnderWay < _floor.stopTime - SecondsToBoard;

    protected override IEnumerable<Vector3> Aims(Pilot pilot, Vector3 from, Vector3 to)
    {
        // Following the floor's own position brings the robot aboard and keeps it there until the
        // far berth.
        while (!IsBerthedAt(to))
            yield return _floor.Position;
        while ((to - pilot.Position).Flat.Length() > 0.6f && IsBerthedAt(to))
            yield return to;
    }

    /// <summary>
    /// The end is compared exactly, so callers must pass Near or Far itself; anything else is taken
    /// for the far end.
    /// </summary>
    private bool IsBerthedAt(Vector3 end) => Vector3.Distance(_floor.Position, end == Near ? _nearBerth : shuttle.Center) < 0.1f;
}
