namespace Brevant;

/// <summary>Nearest-object searches. Distances are to an object's position; of equally near ones the first wins.</summary>
public static class BVTool
{
    public static SceneObject? FindClosestTransform(string tag, Vector3 origin, float distance) =>
        GetClosestTransform(Around(origin, distance).Where(found => found.Tag == tag), origin);

    public static T? FindClosestComponent<T>(Vector3 origin, float distance) where T : class =>
        GetClosestTransform(Around(origin, distance).Where(found => found.Find<T>() is not null), origin)?.Find<T>();

    public static SceneObject? GetClosestTransform(IEnumerable<SceneObject> transforms, Vector3 position) =>
        transforms.MinBy(candidate => Vector3.DistanceSquared(candidate.Position, position));

    /// <summary>Leaves out what lies behind; what lies exactly beside counts.</summary>
    public static SceneObject? FindNearestForwardTarget(string tag, SceneObject transform, float distance) => GetClosestTransform(
        Around(transform.Position, distance).Where(found =>
            found.Tag == tag && Vector3.Dot((found.Position - transform.Position).Normalized, transform.Forward) >= 0),
        transform.Position);

    /// <summary>One frame's turn towards a point, at most at this many degrees a second.</summary>
    public static void Turn(SceneObject origin, Vector3 target, float speed) => origin.Rotation =
        origin.Rotation.TurnedTowards(Quaternion.Looking(target - origin.Position), speed * origin.World.Clock.Delta);

    /// <summary>Where to aim at a target: the middle of its collider, if it has one.</summary>
    public static Vector3 AimPoint(SceneObject target) => target.FindInChildren<Collider>()?.Bounds.Center ?? target.Position;

    /// <summary>
    /// Turns a share of the way to face a point, about the vertical axis. A point straight above or below turns nothing.
    /// </summary>
    public static void FaceOnGround(SceneObject turner, Vector3 point, float share)
    {
        if ((point - turner.Position).Flat is { IsNearZero: false } direction)
            turner.Rotation = turner.Rotation.BlendedTowards(Quaternion.Looking(direction), share);
    }

    private static IEnumerable<SceneObject> Around(Vector3 origin, float distance) =>
        World.Current.Physics.OverlapSphere(origin, distance, LayerMask.All).Select(collider => collider.Object);
}
