/*
 * Sits on an object beside its colliders and keeps the contact callbacks that reach it, for the
 * physics tests to compare afterwards. Staying and leaving are recorded without running the
 * reaction.
 */
namespace Brevant.Engine.Tests;

/// <summary>Writes down the contacts that its object hears of.</summary>
internal sealed class ContactLog : Behaviour
{
    public List<Collision> Collisions { get; } = [];
    public List<Collider> Entered { get; } = [];
    public List<Collider> Left { get; } = [];
    public int Stays { get; private set; }

    /// <summary>Runs after each collision and each entry.</summary>
    public Action? Reaction { get; init; }

    public static ContactLog On(Component neighbour, Action? reaction = null) =>
        neighbour.Object.Add(new ContactLog { Reaction = reaction });

    protected override void OnCollisionEnter(Collision collision)
    {
        // Recorded before the reaction runs, so the contact is kept even if that throws.
        Collisions.Add(collision);
        Reaction?.Invoke();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Entered.Add(other);
        Reaction?.Invoke();
    }

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Left.Add(other);
}
