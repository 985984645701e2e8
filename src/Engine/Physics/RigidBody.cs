namespace Brevant.Engine;

/// <summary>
/// Lets the simulation move an object, with the colliders on and below it. The object's pose is the body's: setting it
/// is a teleport. Bodies slide, bounce and spin, but a knock never topples one.
/// </summary>
public sealed class RigidBody : Component
{
    private bool _isRemoved;

    public RigidBody() => Track = new BodyTrack(this);

    public float Mass
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    } = 1;

    /// <summary>Holds nothing of <see cref="MoveTo"/>, of a shove, or of a ride on a platform.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body goes only where it is put, and nothing stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = Vector3.Zero;
        }
    }

    public bool UsesGravity { get; set; } = true;
    public FrozenAxes Frozen { get; set; }

    /// <summary>
    /// No dynamic body passes through a solid. A fast one also meets every trigger on its way, and ends its step where it
    /// strikes. A fast kinematic one notices all that lies between where one step and the next find it.
    /// </summary>
    public bool IsFast { get; set; }

    /// <summary>The grip on the ground. Walls never grip.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that the body keeps in a bounce.</summary>
    public float Bounciness { get; set; }

    public float LinearDrag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Limits <see cref="AngularVelocity"/>, but not <see cref="TurnTo"/>.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    internal List<Collider> Colliders { get; } = [];
    internal BodyTrack Track { get; }
    internal bool TakesColliders => IsEnabled && !_isRemoved;

    /// <summary>The move by position that the coming step is to make.</summary>
    internal Vector3 Stride { get; private set; }

    internal Quaternion? Heading { get; private set; }

    /// <summary>The velocity that a contact feels.</summary>
    internal Vector3 FeltVelocity => Velocity + Stride / Clock.PhysicsStep;

    /// <summary>1 on each axis along which the body may move, 0 on the others.</summary>
    internal Vector3 FreeAxes => new(Free(FrozenAxes.PositionX), Free(FrozenAxes.PositionY), Free(FrozenAxes.PositionZ));

    internal Vector3 FreeSpinAxes => new(Free(FrozenAxes.RotationX), Free(FrozenAxes.RotationY), Free(FrozenAxes.RotationZ));

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void Push(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass * FreeAxes;
    }

    /// <summary>Goes there in the next step, on top of its velocity. A dynamic body follows the ground and walls.</summary>
    public void MoveTo(Vector3 position) => Stride = position - Position;

    /// <summary>Takes this rotation in the next step, frozen or not.</summary>
    public void TurnTo(Quaternion rotation) => Heading = rotation;

    protected override void OnEnable()
    {
        World.Physics.Bodies.Add(this);
        ReassignColliders(Object);
    }

    protected override void OnDisable()
    {
        World.Physics.Bodies.Remove(this);
        ForgetOrders();
        Track.Forget();
        if (!IsEnabled)
            ReassignColliders(Object);
    }

    protected override void OnDestroy()
    {
        _isRemoved = true;
        ReassignColliders(Object);
    }

    internal void ForgetOrders() => (Stride, Heading) = (Vector3.Zero, null);

    private float Free(FrozenAxes axis) => (Frozen & axis) == 0 ? 1 : 0;

    private static void ReassignColliders(SceneObject holder)
    {
        for (var i = 0; i < holder.Components.Count; i++)
            (holder.Components[i] as Collider)?.JoinNearestBody();
        for (var i = 0; i < holder.Children.Count; i++)
            ReassignColliders(holder.Children[i]);
    }
}
