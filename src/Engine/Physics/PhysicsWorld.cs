namespace Brevant.Engine;

/// <summary>A world's bodies and colliders. This part steps them; no game code runs until everything has moved.</summary>
public sealed partial class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly LayerTable _layers = new();
    private readonly CollisionBook _collisions;
    private readonly TriggerBook _triggers;
    private readonly BodyMover _mover;

    internal PhysicsWorld()
    {
        _collisions = new CollisionBook(_layers);
        _triggers = new TriggerBook(Colliders, _layers);
        _mover = new BodyMover(new BodyProbe(Colliders, _layers), _collisions);
    }

    internal ColliderIndex Colliders { get; } = new();
    internal Roster<RigidBody> Bodies { get; } = new();

    /// <summary>Decides whether colliders on the two layers block and notice each other. Queries are not affected.</summary>
    public void SetLayersMeet(int a, int b, bool meet)
    {
        _layers.Set(a, b, meet);
        Colliders.NoteChangeOfLayer(a);
    }

    internal void Step()
    {
        // Kinematic bodies go first, since the others ride on them and make way for them.
        foreach (var body in Bodies)
        {
            body.Track.BeginStep();
            if (body.IsKinematic)
                BodyMover.MoveKinematic(body);
        }
        foreach (var body in Bodies)
        {
            if (!body.IsKinematic)
                _mover.MoveDynamic(body);
        }
        foreach (var body in Bodies)
        {
            body.ForgetOrders();
            body.Track.EndStep();
        }

        Colliders.Refresh();
        _collisions.Review();
        _triggers.Review();

        // Triggers first: a shot that a zone has turned away never strikes what stood behind it.
        _triggers.Announce();
        _collisions.Announce();
    }

    /// <summary>Platforms move by the frame and not by the step, so their riders must as well, or they would shake.</summary>
    internal void CarryRiders()
    {
        foreach (var body in Bodies)
            _mover.Carry(body);
    }

    internal void PrepareDrawing(float stepProgress)
    {
        foreach (var body in Bodies)
            body.Track.ShowAt(stepProgress);
    }
}
