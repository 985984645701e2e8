namespace Brevant.Content;

/// <summary>A deck with a part that a button can set going: a door, a bridge, a lift or a ferry.</summary>
public class Mechanism : Deck
{
    internal Mechanism(DeckKind kind, Vector3 center, Vector2 size, Edge entrance, bool hasRails)
        : base(kind, center, size, entrance.Outward, hasRails) => Entrance = entrance;

    /// <summary>The edge that it was joined on to, where the cables of its buttons end.</summary>
    public Edge Entrance { get; }

    public MovingObject Mover { get; internal set; } = null!;

    /// <summary>Whether its buttons, or the fall of its guards, have set it going for good.</summary>
    public bool IsOpened { get; internal set; }

    internal Signal Opened { get; } = new();

    /// <summary>Null until a button is wired to it.</summary>
    internal Sigil? Sigil { get; set; }
}
