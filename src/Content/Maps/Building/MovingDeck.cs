namespace Brevant.Content;

/// <summary>A floor that moves. Its edges and spots are those at the far end of its way.</summary>
public sealed class MovingDeck : Mechanism
{
    internal MovingDeck(Vector3 center, Vector2 size, Edge entrance, bool hasRails)
        : base(DeckKind.Moving, center, size, entrance, hasRails) { }
}
