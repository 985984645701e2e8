namespace Brevant.Playtest;

/// <summary>Imagines holding the stick each way for a moment, and pushes it the way that ends best.</summary>
internal sealed class Footwork(Pilot pilot, Ground ground, Threats threats, RandomSource random)
{
    private const int Directions = 16;
    private const float Tick = 0.05f;
    private const int TicksAhead = 14;

    /// <summary>Where the robot gets to is judged soon; what might hit it if it runs on or stops there, further ahead.</summary>
    private const int TicksToJudge = 4;

    private const float Steadiness = 0.15f;
    private const float Wobble = 0.06f;

    /// <summary>Finite, so that dodging still counts where no way leads on.</summary>
    private const float Unreachable = 10_000;

    private static readonly Vector2[] Pushes =
    [
        Vector2.Zero,
        .. from strength in (float[])[1, 0.45f]
           from step in Enumerable.Range(0, Directions)
           select new Vector2(MathF.Sin(step * MathF.Tau / Directions), MathF.Cos(step * MathF.Tau / Directions)) * strength,
    ];

    /// <param name="costAt">How bad it is to be at a spot, in units of walking.</param>
    public void Step(Func<Vector3, float> costAt)
    {
        var best = Pushes.MinBy(push => Judge(push, costAt) + Vector2.Distance(push, pilot.Stick) * Steadiness);
        var slip = new Vector2(random.Range(-Wobble, Wobble), random.Range(-Wobble, Wobble));
        pilot.Steer(best + slip * best.Length());
    }

    private float Judge(Vector2 push, Func<Vector3, float> costAt)
    {
        var (spot, stride, radius) = (pilot.Position, pilot.VelocityAt(push) * Tick, pilot.Radius);
        var (cell, cost) = (ground.CellAt(spot), 0f);
        var (dangerRunningOn, dangerStopping, stop) = (0f, 0f, spot);
        for (var tick = 1; tick <= TicksAhead; tick++)
        {
            var next = ground.CellAt(spot + stride);
            if (next is not null && (cell is null || next.Room >= MathF.Min(radius, cell.Room)))
                (spot, cell) = ((spot + stride) with { Y = next.Position.Y }, next);
            else if (cell is null && pilot.HasFloorUnder(spot + stride))
                spot += stride; // Off the chart, as on the tip of a bridge that has gone back in.
            else if (tick <= TicksToJudge && stride != Vector3.Zero)
                cost += cell is null or { IsNearDrop: true } ? 6 : 0.4f;

            var urgency = 1 - 0.6f * tick / TicksAhead;
            stop = tick <= TicksToJudge ? spot : stop;
            dangerRunningOn += threats.DangerAt(spot, radius, tick * Tick) * urgency;
            dangerStopping += threats.DangerAt(stop, radius, tick * Tick) * urgency;
            if (tick <= TicksToJudge)
                cost += (MathF.Min(costAt(spot), Unreachable) + Vertigo(cell, radius)) * 0.4f;
        }
        return cost + MathF.Min(dangerRunningOn, dangerStopping);
    }

    private static float Vertigo(Cell? cell, float radius) =>
        cell is { IsNearDrop: true } ? MathF.Max(radius + 0.5f - cell.Room, 0) * 3 : 0;
}
