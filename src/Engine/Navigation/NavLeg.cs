namespace Brevant.Engine;

/// <summary>The next straight stretch of a walk.</summary>
/// <param name="Room">The clearance that the stretch allows, up to the walker's radius.</param>
internal readonly record struct NavLeg(NavSpot Corner, NavSpot Goal, float Room)
{
    public bool IsLast => Corner == Goal;
}
