namespace Brevant.Engine;

/// <summary>Keeps walkers apart: they step around whoever is in their way, and those who overlap are eased apart.</summary>
internal sealed class NavCrowd
{
    private const float BucketSize = 1.5f;

    /// <summary>The buckets tile the plan, repeating after this many each way.</summary>
    private const int Tiling = 64;

    /// <summary>The gap at which a walker begins to give way.</summary>
    private const float Courtesy = 0.8f;

    /// <summary>The share of the speed lost to someone in the way that goes into walking around them.</summary>
    private const float Sidestep = 0.6f;

    /// <summary>The overlap at which a walker gives up pressing on, so that a mob does not crush its front rank.</summary>
    private const float Jammed = 0.25f;

    private const float SecondsToPart = 0.06f;

    // Each bucket's walkers form a chain of indices.
    private readonly int[] _firstInBucket = new int[Tiling * Tiling];
    private readonly List<int> _nextInBucket = [];

    public void Jostle(List<NavWalker> walkers, float deltaTime)
    {
        if (walkers.Count < 2)
            return;
        Array.Fill(_firstInBucket, -1);
        _nextInBucket.Clear();
        foreach (var walker in walkers)
        {
            ref var first = ref FirstIn(Bucket(walker.Feet.X), Bucket(walker.Feet.Z));
            _nextInBucket.Add(first);
            first = _nextInBucket.Count - 1;
        }

        var parting = MathF.Min(1 - MathF.Exp(-deltaTime / SecondsToPart), 0.5f);
        for (var index = 0; index < walkers.Count; index++)
            MeetSmallerNeighbours(walkers, index, parting);
    }

    private static int Bucket(float coordinate) => (int)MathF.Floor(coordinate / BucketSize);

    private ref int FirstIn(int x, int z) => ref _firstInBucket[(z & (Tiling - 1)) * Tiling + (x & (Tiling - 1))];

    /// <summary>The larger of a pair looks for the smaller, so one giant does not widen everybody's search.</summary>
    private void MeetSmallerNeighbours(List<NavWalker> walkers, int index, float parting)
    {
        var walker = walkers[index];
        var (feet, radius) = (walker.Feet, walker.Radius);
        var range = 2 * radius + Courtesy;
        for (var z = Bucket(feet.Z - range); z <= Bucket(feet.Z + range); z++)
        {
            for (var x = Bucket(feet.X - range); x <= Bucket(feet.X + range); x++)
            {
                for (var other = FirstIn(x, z); other >= 0; other = _nextInBucket[other])
                {
                    if (walkers[other].Radius < radius || (walkers[other].Radius == radius && other < index))
                        Meet(walker, walkers[other], parting, other);
                }
            }
        }
    }

    /// <param name="tieBreak">Picks the direction in which two who are on the very same point part.</param>
    private static void Meet(NavWalker a, NavWalker b, float parting, int tieBreak)
    {
        var offset = b.Feet - a.Feet;
        var distance = offset.Plan.Length();
        var gap = distance - a.Radius - b.Radius;
        if (gap >= Courtesy || MathF.Abs(offset.Y) >= NavGrid.Headroom)
            return;

        var towardsB = distance > 1e-4f ? offset.Plan / distance : new Vector2(MathF.Cos(tieBreak), MathF.Sin(tieBreak));
        GiveWay(a, b, towardsB, gap);
        GiveWay(b, a, -towardsB, gap);
        if (gap >= 0)
            return;

        var shareOfA = a.IsStanding == b.IsStanding ? b.Radius / (a.Radius + b.Radius) : a.IsStanding ? 0 : 1;
        a.Shove += towardsB * (gap * parting * shareOfA);
        b.Shove -= towardsB * (gap * parting * (1 - shareOfA));
    }

    private static void GiveWay(NavWalker walker, NavWalker other, Vector2 towardsOther, float gap)
    {
        var closing = Vector2.Dot(walker.Wish, towardsOther) - MathF.Max(Vector2.Dot(other.Velocity, towardsOther), 0);
        if (closing <= 0)
            return;
        var right = new Vector2(towardsOther.Y, -towardsOther.X);
        var side = Vector2.Dot(walker.Wish + walker.Velocity, right) >= 0 ? right : -right;
        var swerve = (side * Sidestep - towardsOther) * (closing * MathF.Min(1 - gap / Courtesy, 1));
        walker.Wish = (walker.Wish + swerve).LimitedTo(walker.Wish.Length()) * Math.Clamp(1 + gap / Jammed, 0, 1);
    }
}
