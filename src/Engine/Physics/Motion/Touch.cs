namespace Brevant.Engine;

/// <summary>One of a moving body's colliders against something in its way.</summary>
internal readonly record struct Touch(Collider Own, Collider Other, Gap Gap)
{
    /// <summary>About 55 degrees, which also lets a capsule walk over a kerb of nearly half its radius.</summary>
    private const float SteepestGround = 0.56f;

    public Vector3 Normal => Gap.Normal;

    /// <summary>
    /// Something to stand on. Another walker's head is not: whatever lands there slips off. Nor is the edge of a moving
    /// floor (<see cref="MovingFloor"/>).
    /// </summary>
    public bool IsGround => Normal.Y >= SteepestGround && (Other.IsScenery || Other is BoxCollider) && !MovingFloor.IsEdge(this);
}
