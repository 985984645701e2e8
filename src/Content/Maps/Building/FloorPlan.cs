/*
 * Keeps the decks of a map and answers where there is floor and which parts of a deck's rim are
 * open. Add only records a deck, so checks on width and overlap belong to the caller. RimOf walks
 * a deck's sides and asks JoinsOn for the shares that other decks touch, so its result is complete
 * only once all decks are laid.
 */
namespace Brevant.Content;

/// <summary>A map's decks, in the order in which they were laid. It stays on the map's object.</summary>
public sealed class FloorPlan : Component
{
    /// <summary>What a robot walks up without a jump.</summary>
    internal const float HighestStep = 0.3f;
    private const float Shortest = 0.05f;

    private readonly List<Deck> _decks = [];

    public IReadOnlyList<Deck> Decks => _decks;

    /// <summary>
    /// Needs at least one deck, since Aggregate throws on an empty list. Frame shears a ramp's flat
    /// box, so its rise counts too.
    /// </summary>
    public Bounds Bounds => _decks
        .Select(deck => new Bounds(default, new Vector3(deck.Size.X, 0, deck.Size.Y) / 2).Transformed(deck.Frame))
        .Aggregate((all, next) => all.Including(next));

    internal T Add<T>(T deck) where T : Deck
    {
        _decks.Add(deck);
        return deck;
    }

    internal Deck? FirmDeckAt(Vector3 point, float margin = 0) => _decks.Find(deck => deck.IsFirm && deck.Covers(point, margin));

    /// <summary>
    /// The negative margin widens each deck by the radius. Gaps count as decks here, and height is
    /// ignored.
    /// </summary>
    internal bool IsClear(Vector3 point, float radius) => !_decks.Exists(deck => deck.Covers(point, -radius));

    /// <summary>The deck's whole rim, cut wherever another deck begins or ends to touch it at its own height.</summary>
    internal List<Stretch> RimOf(Deck deck)
    {
        var rim = new List<Stretch>();
        foreach (var side in deck.Sides)
        {
            var reached = 0f;
            // With a side 6 long and a join from 0.25 to 0.75, the cuts give closed 0 to 1.5, open
            // 1.5 to 4.5 and closed 4.5 to 6.
            foreach (var (start, end) in JoinsOn(deck, side).Order())
            {
                CutAt(start, isOpen: false);
                CutAt(end, isOpen: true);
            }
            CutAt(1, isOpen: false);

            void CutAt(float share, bool isOpen)
            {
                // Leaves reached where it was, so a sliver goes to the next stretch that is added.
                // Overlapping joins give a negative length and stop here too.
                if ((share - reached) * side.Length < Shortest)
                    return;
                rim.Add(new(Vector3.Lerp(side.From, side.To, reached), Vector3.Lerp(side.From, side.To, share), isOpen));
                reached = share;
            }
        }
        return rim;
    }

    private IEnumerable<(float Start, float End)> JoinsOn(Deck deck, Stretch side)
    {
        // Just outside the rim, the deck finds no overlap with itself, though it is in the list as
        // well.
        var justOutside = deck.Center + side.Middle.Outward * 0.02f;
        var (from, to) = (side.From + justOutside, side.To + justOutside);
        foreach (var other in _decks)
        {
            var (start, end) = other.Overlap(from, to);
            var middle = Vector3.Lerp(from, to, (start + end) / 2);
            if (end > start && MathF.Abs(other.FloorAt(middle).Y - deck.FloorAt(middle).Y) < HighestStep)
                yield return (start, end);
        }
    }
}
