namespace Brevant.Playtest;

/// <summary>A way between two spots of firm floor that takes more than walking. It can be taken from either end.</summary>
internal abstract class Crossing(Vector3 near, Vector3 far)
{
    /// <summary>How far from the brink each end lies.</summary>
    protected const float StandOff = 1.7f;

    private const float LongestCrossing = 20;

    public Vector3 Near => near;
    public Vector3 Far => far;

    public abstract string Name { get; }

    public static Crossing? Over(Deck deck, Ground ground) => deck switch
    {
        { NeedsJump: true } => Leap.Across(deck, ground),
        MovingDeck { Mover.infiniteMovement: true } shuttle => Ride.On(shuttle, ground),
        _ => null,
    };

    public virtual void Look(float now) { }

    public abstract bool IsOpenTo(Pilot pilot);

    public virtual bool IsReadyAt(Vector3 end, float now) => true;

    /// <summary>Steers until the robot is across, or it is clear that it will not get there.</summary>
    public void Cross(Pilot pilot, Vector3 from, Vector3 to)
    {
        var (robot, deadline) = (pilot.Robot, pilot.Now + LongestCrossing);
        foreach (var aim in Aims(pilot, from, to))
        {
            pilot.SteerTo(aim);
            if (!pilot.HasControl || pilot.Robot != robot || pilot.Now > deadline)
                return;
        }
    }

    protected static bool IsFirm(Ground ground, Vector3 spot) =>
        ground.CellAt(spot) is { Room: > 0.7f } cell && MathF.Abs(cell.Position.Y - spot.Y) < 1;

    /// <summary>The spot to steer at in each frame.</summary>
    protected abstract IEnumerable<Vector3> Aims(Pilot pilot, Vector3 from, Vector3 to);
}
