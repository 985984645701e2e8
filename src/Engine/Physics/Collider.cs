namespace Brevant.Engine;

/// <summary>A volume that blocks bodies or, as a trigger, only notices them. It moves and scales with its object.</summary>
public abstract class Collider : Component
{
    private readonly Action _noteChange;
    private RigidBody? _body;

    private protected Collider()
    {
        _noteChange = NoteChange;
        Entry = new ColliderEntry(this);
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The nearest body on this object or above it.</summary>
    public RigidBody? Body => IsRunning ? _body : FindBody();

    /// <summary>In world space.</summary>
    public Bounds Bounds => Measure().Bounds;

    internal ColliderEntry Entry { get; }

    /// <summary>The object that this collider is a part of: its body's, or its own without one.</summary>
    internal SceneObject Owner => Body?.Object ?? Object;

    /// <summary>Floors, walls, doors and lifts, as opposed to walkers and loose things.</summary>
    internal bool IsScenery => _body is null || (_body.IsKinematic && this is BoxCollider);

    private protected Vector3 WorldCenter => Object.ToWorld(Center);

    private protected Vector3 Stretch
    {
        get
        {
            ref readonly var matrix = ref Object.Matrix;
            return new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        }
    }

    /// <summary>A point inside the collider is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().GapTo(point) is { Distance: > 0 } gap ? gap.Point : point;

    protected override void OnEnable()
    {
        World.Physics.Colliders.Add(Entry);
        Object.PlacementChanged += _noteChange;
        JoinNearestBody();
    }

    protected override void OnDisable()
    {
        Object.PlacementChanged -= _noteChange;
        World.Physics.Colliders.Remove(Entry);
        JoinNearestBody();
    }

    protected override void OnReparent() => JoinNearestBody();

    internal abstract Shape Measure();

    internal void JoinNearestBody()
    {
        var body = IsRunning ? FindBody() : null;
        if (body == _body)
            return;
        _body?.Colliders.Remove(this);
        _body = body;
        _body?.Colliders.Add(this);
        NoteChange();
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }

    private void NoteChange()
    {
        if (IsRunning)
            World.Physics.Colliders.NoteChange(Entry);
    }

    private RigidBody? FindBody()
    {
        for (var holder = Object; holder is not null; holder = holder.Parent)
        {
            if (holder.Find<RigidBody>() is { TakesColliders: true } body)
                return body;
        }
        return null;
    }
}
