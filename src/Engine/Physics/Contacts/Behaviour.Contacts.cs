namespace Brevant.Engine;

// Contacts reach the behaviours on a collider's object and on its body's, at the end of a physics step, enabled or not.
public abstract partial class Behaviour
{
    internal static readonly Action<(Behaviour Listener, Collision News)> CollisionEnter =
        static call => call.Listener.OnCollisionEnter(call.News);

    internal static readonly Action<(Behaviour Listener, Collider News)> TriggerEnter =
        static call => call.Listener.OnTriggerEnter(call.News);

    internal static readonly Action<(Behaviour Listener, Collider News)> TriggerStay =
        static call => call.Listener.OnTriggerStay(call.News);

    internal static readonly Action<(Behaviour Listener, Collider News)> TriggerExit =
        static call => call.Listener.OnTriggerExit(call.News);

    /// <summary>Two solid colliders have begun to touch, and at least one is on a dynamic body.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Two colliders have begun to overlap, and at least one is a trigger. Both sides are told.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs in every step of the overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The overlap is over, perhaps because the other has been switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }
}
