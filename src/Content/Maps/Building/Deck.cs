namespace Brevant.Content;

public enum DeckKind { Platform, Arena, Walkway, Hurdle, Exit, Moving, Gap }

/// <summary>A convex piece of a map's floor. North is +Z, away from the camera.</summary>
public class Deck
{
    /// <summary>How much of a regular octagon's width each cut corner takes.</summary>
    internal const float OctagonCut = 0.29289f;

    internal Deck(DeckKind kind, Vector3 center, Vector2 size, Vector3 heading, bool hasRails, float rise = 0)
    {
        (Kind, Center, Size, Heading, HasRails) = (kind, center, size, heading, hasRails);
        Slope = heading * (rise / LengthAlong(heading));
        Shape = kind switch
        {
            DeckKind.Arena => Outline.Rounded(size.X, size.Y, size.X * OctagonCut, steps: 1),
            DeckKind.Platform or DeckKind.Exit => Outline.Rounded(size.X, size.Y, 1, steps: 1),
            _ => Outline.Rectangle(size.X, size.Y),
        };
    }

    public DeckKind Kind { get; }

    /// <summary>On the floor. For a deck that moves, at the far end of its way.</summary>
    public Vector3 Center { get; }

    /// <summary>Along X and Z.</summary>
    public Vector2 Size { get; }

    /// <summary>The direction in which it was joined on.</summary>
    public Vector3 Heading { get; }

    public bool HasRails { get; }

    public bool NeedsJump => Kind is DeckKind.Gap or DeckKind.Hurdle;

    public Edge North => Towards(Vector3.Forward);
    public Edge South => Towards(-Vector3.Forward);
    public Edge East => Towards(Vector3.Right);
    public Edge West => Towards(-Vector3.Right);

    /// <summary>The edge opposite the one that it was joined on by.</summary>
    public Edge Ahead => Towards(Heading);

    /// <summary>Points uphill, and is as long as the rise over one unit.</summary>
    internal Vector3 Slope { get; }

    /// <summary>The ground plan about its centre, anticlockwise.</summary>
    internal Vector2[] Shape { get; }

    internal IEnumerable<Stretch> Sides => Shape
        .Zip([.. Shape[1..], Shape[0]], (from, to) => new Stretch(new(from.X, 0, from.Y), new(to.X, 0, to.Y), IsOpen: false));

    internal bool IsPlatform => Kind is DeckKind.Platform or DeckKind.Arena or DeckKind.Exit;

    public bool IsFirm => Kind is not (DeckKind.Moving or DeckKind.Gap);

    /// <summary>Takes a level model of the deck into place. A ramp is sheared, so that its posts stay upright.</summary>
    internal Matrix4x4 Frame => Matrix4x4.CreateTranslation(Center) with { M12 = Slope.X, M32 = Slope.Z };

    /// <summary>The spot on the floor this far east and north of the centre.</summary>
    public Vector3 At(float x, float z) => Covers(Center + new Vector3(x, 0, z), margin: -0.01f)
        ? FloorAt(Center + new Vector3(x, 0, z))
        : throw new ArgumentException($"({x}, {z}) lies off this {Size.X} by {Size.Y} deck, whose centre is (0, 0).");

    /// <summary>Whether the point lies over or under the deck, at least the margin from its rim.</summary>
    public bool Covers(Vector3 point, float margin = 0)
    {
        var local = new Vector2(point.X - Center.X, point.Z - Center.Z);
        for (var i = 0; i < Shape.Length; i++)
        {
            if (Vector2.Dot(local - Shape[i], Outline.EdgeNormal(Shape, i)) > -margin)
                return false;
        }
        return true;
    }

    /// <summary>Seen from above, and by more than a touch.</summary>
    internal bool Overlaps(Deck other)
    {
        var offset = new Vector2(other.Center.X - Center.X, other.Center.Z - Center.Z);
        return Outline.Clip(Array.ConvertAll(other.Shape, corner => corner + offset), Outline.Inset(Shape, 0.05f)).Length > 0;
    }

    public Vector3 FloorAt(Vector3 point) => point with { Y = Center.Y + Vector3.Dot(point - Center, Slope) };

    internal float LengthAlong(Vector3 direction) => MathF.Abs(direction.X) * Size.X + MathF.Abs(direction.Z) * Size.Y;

    /// <summary>The part of a line that lies over the deck, as shares of its length; none if End is not past Start.</summary>
    internal (float Start, float End) Overlap(Vector3 from, Vector3 to)
    {
        var (start, end) = (0f, 1f);
        var (origin, way) = (new Vector2(from.X - Center.X, from.Z - Center.Z), new Vector2(to.X - from.X, to.Z - from.Z));
        for (var i = 0; i < Shape.Length; i++)
        {
            var normal = Outline.EdgeNormal(Shape, i);
            var (outside, leaving) = (Vector2.Dot(origin - Shape[i], normal), Vector2.Dot(way, normal));
            if (leaving > 1e-4f)
                end = MathF.Min(end, -outside / leaving);
            else if (leaving < -1e-4f)
                start = MathF.Max(start, -outside / leaving);
            else if (outside > 0)
                return default;
        }
        return (start, end);
    }

    private Edge Towards(Vector3 side) => new(FloorAt(Center + side * (LengthAlong(side) / 2)), side);
}
