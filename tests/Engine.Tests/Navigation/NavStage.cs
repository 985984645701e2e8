/*
 * Builds levels from box colliders under one surface object and adds agents to them. Floors and
 * ramps are placed by the top that is walked on, and agents by their feet.
 */
namespace Brevant.Engine.Tests;

/// <summary>A surface to build a level under, which is baked when it is first used.</summary>
internal sealed class NavStage : TestWorld
{
    public const float Hover = 0.9f;

    public NavStage() => Level = Add("Level").Add(new NavSurface()).Object;

    public SceneObject Level { get; }
    public NavigationSystem Navigation => World.Navigation;

    public BoxCollider Box(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        Level.AddChild("Box", center, rotation).Add(new BoxCollider { Size = size });

    /// <summary>
    /// A slab 1 thick hangs from the given top, so its centre is half a unit lower.
    /// </summary>
    public BoxCollider Floor(Vector3 top, float width, float depth) => Box(top + Vector3.Down / 2, new(width, 1, depth));

    public BoxCollider Wall(float x, float z, float width, float depth, float yaw = 0) =>
        Box(new(x, 1.5f, z), new(width, 3, depth), Quaternion.Euler(0, yaw, 0));

    public void Ramp(Vector3 from, Vector3 to, float width)
    {
        var rotation = Quaternion.Looking(to - from);
        // The slab is 0.5 thick, so sinking its centre by a quarter along its own up axis brings
        // the top face through both points.
        Box((from + to) / 2 - rotation.Rotate(Vector3.Up) / 4, new(width, 0.5f, Vector3.Distance(from, to)), rotation);
    }

    public NavAgent Agent(Vector3 feet, float radius = 0.5f) =>
        Add("Agent", feet + Vector3.Up * Hover).Add(new NavAgent { Speed = 5, Radius = radius, BaseOffset = Hover });

    /// <summary>Asks for the destination in every frame, as a chaser does.</summary>
    public void Chase(NavAgent agent, Vector3 destination, float seconds, Action? afterFrame = null)
    {
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            agent.SetDestination(destination);
            RunFrames();
            afterFrame?.Invoke();
        }
    }

    public static void AssertAt(Vector3 feet, NavAgent agent, float within = 0.05f) =>
        AssertNear(feet + Vector3.Up * Hover, agent.Position, within);

    /// <summary>
    /// Only the horizontal part counts, so an agent's hover does not add to its distance from a
    /// wall.
    /// </summary>
    public static float GapBetween(Vector3 point, Collider collider) => (collider.ClosestPoint(point) - point).Flat.Length();
}
