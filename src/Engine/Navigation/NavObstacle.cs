namespace Brevant.Engine;

/// <summary>
/// An upright box that agents cannot walk into, wherever it is at the moment: a door. Their paths take no notice of it,
/// so they wait in front of it until it has moved away.
/// </summary>
public sealed class NavObstacle : Component
{
    private Vector3 _center;
    private Vector3 _extents;
    private Vector2 _right;

    public Vector3 Center { get; init; }
    public required Vector3 Size { get; init; }

    protected override void OnEnable() => World.Navigation.Obstacles.Add(this);

    protected override void OnDisable() => World.Navigation.Obstacles.Remove(this);

    internal void NotePose()
    {
        _center = Object.ToWorld(Center);
        _extents = Vector3.Abs(Size * Object.WorldScale) / 2;
        _right = Object.Right.Plan.Direction;
    }

    /// <summary>The shortest move that takes a walker with its feet here out of the box.</summary>
    internal Vector2 PushOut(Vector3 feet, float radius)
    {
        var offset = feet - _center;
        if (offset.Y > _extents.Y - NavGrid.StepHeight || offset.Y < -_extents.Y - NavGrid.Headroom)
            return Vector2.Zero;

        var forward = new Vector2(-_right.Y, _right.X);
        var local = new Vector2(Vector2.Dot(offset.Plan, _right), Vector2.Dot(offset.Plan, forward));
        var beyond = Vector2.Abs(local) - _extents.Plan;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var push = outside != Vector2.Zero ? outside.Direction * MathF.Max(radius - outside.Length(), 0)
            : beyond.X > beyond.Y ? new Vector2(radius - beyond.X, 0)
            : new Vector2(0, radius - beyond.Y);
        push = Vector2.CopySign(push, local);
        return _right * push.X + forward * push.Y;
    }
}
