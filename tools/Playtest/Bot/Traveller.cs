namespace Brevant.Playtest;

/// <summary>Gets the robot from here to there, on foot and over crossings.</summary>
internal sealed class Traveller(Pilot pilot, Ground ground, Footwork footwork)
{
    private DistanceField _fromHere = null!;

    public void Look()
    {
        ground.Look(pilot.Now);
        _fromHere = new DistanceField(ground, pilot, pilot.Position);
    }

    /// <summary>About the length of the walk; infinite if there is no way as things stand.</summary>
    public float CostTo(Vector3 spot) => _fromHere.CostFrom(ground.RoomyCellNear(spot, pilot.Radius).Position);

    public bool CanReach(Vector3 spot) => float.IsFinite(CostTo(spot));

    /// <summary>As <see cref="CostTo"/>, but also infinite if a jump or a ride lies between.</summary>
    public float WalkTo(Vector3 spot) =>
        _fromHere.NextCrossing(ground.RoomyCellNear(spot, pilot.Radius).Position) is null ? CostTo(spot) : float.PositiveInfinity;

    /// <summary>The place nearest to the spot that the robot can get to.</summary>
    public Vector3 NearestTo(Vector3 spot) => ground.Cells
        .Where(cell => cell.Room > pilot.Radius + 0.5f && float.IsFinite(_fromHere.CostFrom(cell.Position)))
        .MinBy(cell => Vector3.DistanceSquared(cell.Position, spot))?.Position ?? pilot.Position;

    public void GoTo(Vector3 goal, string intent)
    {
        var field = new DistanceField(ground, pilot, goal);
        if (field.NextCrossing(pilot.Position) is var (crossing, from, to))
        {
            var offset = Vector3.Distance(pilot.Position with { Y = from.Y }, from);
            if (offset < 1 && crossing.IsReadyAt(from, pilot.Now))
            {
                pilot.Intend(crossing.Name);
                crossing.Cross(pilot, from, to);
                return;
            }
            field = new DistanceField(ground, pilot, from);
        }
        pilot.Intend(intent);
        footwork.Step(field.CostFrom);
        JumpOffShortBridge();
    }

    public void Stay(string intent)
    {
        var here = pilot.Position;
        pilot.Intend(intent);
        footwork.Step(spot => Vector3.Distance(spot, here));
    }

    /// <summary>A bridge that springs back leaves a gap at its far end.</summary>
    private void JumpOffShortBridge()
    {
        if (pilot is { HasControl: true, CanJump: true, Legs.isJumping: 0 } && ground.CellAt(pilot.Position)?.Deck is MovingDeck
            && !pilot.HasFloorUnder(pilot.Position + pilot.VelocityAt(pilot.Stick) * 0.15f))
            pilot.Jump();
    }
}
