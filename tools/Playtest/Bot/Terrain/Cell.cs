namespace Brevant.Playtest;

/// <summary>A small square of floor.</summary>
internal sealed class Cell(int index, Vector3 position, Deck deck)
{
    public int Index => index;
    public Vector3 Position => position;
    public Deck Deck => deck;

    /// <summary>The distance to the nearest wall or, less a margin, to the nearest drop.</summary>
    public float Room { get; set; }

    /// <summary>What limits the room is a drop.</summary>
    public bool IsNearDrop { get; set; }

    /// <summary>Added to the cost of each unit walked here.</summary>
    public float Toll { get; set; }

    public List<Cell> Neighbours { get; } = [];
}
