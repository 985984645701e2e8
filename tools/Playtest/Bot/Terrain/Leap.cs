/*
 * Finds firm ground on both sides of a hurdle or gap, then steers the robot over it. Aims does the
 * jumping between its yields, and its loops have no time limit of their own: Cross ends them when
 * control is lost or time runs out.
 */
namespace Brevant.Playtest;

/// <summary>A jump over a hurdle or a gap, with a flip on top when the far side is still a way off.</summary>
internal sealed class Leap(Vector3 near, Vector3 far, bool isHurdle) : Crossing(near, far)
{
    public override string Name => isHurdle ? "jump the hurdle" : "jump the gap";

    public static Leap? Across(Deck deck, Ground ground)
    {
        var isHurdle = deck.Kind == DeckKind.Hurdle;
        var half = (isHurdle ? Vector3.Zero : deck.Ahead.Point - deck.Center) + deck.Heading * StandOff;
        // Tries the middle first and then lines further to each side; the first with two firm ends
        // wins.
        foreach (var shift in (float[])[0, 1, -1, 2, -2, 3, -3])
        {
            var middle = deck.Center + Vector3.Cross(Vector3.Up, deck.Heading) * shift;
            if (IsFirm(ground, middle - half) && IsFirm(ground, middle + half))
                return new(middle - half, middle + half, isHurdle);
        }
        return null;
    }

    public override bool IsOpenTo(Pilot pilot) => pilot.CanJump;

    protected override IEnumerable<Vector3> Aims(Pilot pilot, Vector3 from, Vector3 to)
    {
        var (heading, legs) = ((to - from).Flat.Normalized, pilot.Legs!);
        while (legs.isJumping > 0)
            yield return from;
        // The run-up covers 0.9 of the 1.7 before the brink, so the jump comes 0.8 short of it.
        while (!isHurdle && Vector3.Dot(pilot.Position - from, heading) < StandOff - 0.8f)
            yield return to;

        pilot.Jump();
        while (legs.isJumping > 0 && (to - pilot.Position).Flat.Length() > 0.5f)
        {
            // The second jump waits until the robot is falling with nothing beneath it.
            if (legs.isJumping == 1 && legs.rbcharacter.Velocity.Y < 0 && !pilot.HasFloorUnder(pilot.Position))
                pilot.Jump();
            yield return to;
        }
        while (!isHurdle && legs.isJumping > 0)
            yield return to;
    }
}
