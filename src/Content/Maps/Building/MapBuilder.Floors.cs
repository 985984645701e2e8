namespace Brevant.Content;

// The firm floors. The camera shows about 14 units across at the hero, so decks up to 12 wide keep their rims in view.
public sealed partial class MapBuilder
{
    /// <summary>Lets the widest robot through between two rails.</summary>
    public const float NarrowestDeck = 4;

    /// <summary>What a single jump clears with room to spare.</summary>
    public const float LongestGap = 5;

    private const float SteepestRamp = 0.45f;

    /// <summary>The side of the square footing that an exit's pylon stands on.</summary>
    private const float PylonWidth = 1;

    /// <param name="size">Along X and Z.</param>
    public Deck Platform(Vector3 center, Vector2 size, bool rails = true) =>
        Lay(new Deck(DeckKind.Platform, center, size, Vector3.Forward, rails));

    /// <param name="size">Along X and Z.</param>
    /// <param name="shift">Moves it along the edge, as <see cref="Edge.Shifted"/> does.</param>
    public Deck Platform(Edge from, Vector2 size, float shift = 0, bool rails = true)
    {
        var center = from.Shifted(shift).Point + from.Outward * new Vector3(size.X, 0, size.Y) / 2;
        return Lay(new Deck(DeckKind.Platform, center, size, from.Outward, rails));
    }

    /// <summary>An octagon. Its sides are 0.41 of its diameter long.</summary>
    public Deck Arena(Edge from, float diameter, bool rails = true) =>
        Lay(new Deck(DeckKind.Arena, from.Point + from.Outward * (diameter / 2), new(diameter), from.Outward, rails));

    public Deck Walkway(Edge from, float length, float width = 6, bool rails = true) => Ramp(from, length, 0, width, rails);

    /// <param name="rise">Negative for a way down.</param>
    public Deck Ramp(Edge from, float length, float rise, float width = 6, bool rails = true) =>
        MathF.Abs(rise) <= length * SteepestRamp
            ? Lay(Strip(DeckKind.Walkway, from, length, width, rise, rails))
            : throw new ArgumentException($"A ramp that rises {rise} must be {MathF.Abs(rise) / SteepestRamp:0.#} long or more.");

    /// <summary>Open air to jump across. Returns its far side, to join the next deck on.</summary>
    public Edge Gap(Edge from, float length, float rise = 0, float width = 6)
    {
        if (length > LongestGap || rise > 1)
            throw new ArgumentException($"A gap is at most {LongestGap} long and rises at most 1.");
        return Lay(Strip(DeckKind.Gap, from, length, width, rise, rails: false)).Ahead;
    }

    /// <summary>A short walkway with a low bar across it: a jump that costs nothing when it fails.</summary>
    public Deck Hurdle(Edge from, float length = 6, float width = 6)
    {
        var deck = Lay(Strip(DeckKind.Hurdle, from, length, width, rise: 0, rails: true));
        _scenery.Standing(deck.Center).Within(deck.Center, from.Facing, mesh => CoverArt.Hurdle(mesh, width - 0.9f));
        Obstacle("Hurdle", deck.Center, new(width, CoverArt.HurdleHeight, 0.4f), from.Facing.Y);
        return deck;
    }

    /// <summary>A small platform with the elevator that ends the level.</summary>
    public Deck Exit(Edge from)
    {
        var deck = Lay(new Deck(DeckKind.Exit, from.Point + from.Outward * 4, new(8), from.Outward, hasRails: true));
        var exit = _root.AddChild("Exit", deck.Center);
        var elevator = exit.AddChild("Elevator");
        elevator.Add(new MeshRenderer(MachineArt.Elevator, Materials.Metal));
        elevator.AddBox("Floor", new(0, -0.26f, 0), new(3, 0.5f, 3));
        elevator.Add(new RigidBody { IsKinematic = true });
        exit.AddChild("Beam").Add(new MeshRenderer(MachineArt.ExitBeam, Materials.Glass) { CastsShadow = false });

        var stand = elevator.AddChild("Stand", RobotOver(new(0, 0.08f, 0)), Quaternion.Euler(0, 180, 0));
        exit.AddZone("Entrance", Vector3.Up, new(2.2f, 2, 2.2f)).Add(new End { tEndPos = stand, tElevator = elevator });

        _scenery.Standing(deck.Center).Within(deck.Center, from.Facing, MachineArt.ExitPylons);
        foreach (var side in (float[])[-MachineArt.PylonOffset, MachineArt.PylonOffset])
        {
            var pylon = deck.Center + from.Along * side + from.Outward * 1.7f;
            _scenery.AddHalo(Palette.ExitGreen, 3.2f, pylon + Vector3.Up * 3.7f);

            // Its footing runs out to the rail: a slot between them, too narrow to take, would hold a robot that slid in.
            var (inner, outer) = (MachineArt.PylonOffset - PylonWidth / 2, deck.Size.X / 2 - Solids.FenceInset);
            var footing = pylon + from.Along * (MathF.Sign(side) * ((inner + outer) / 2 - MachineArt.PylonOffset));
            Obstacle("Pylon", footing, new(outer - inner, 3.6f, PylonWidth), from.Facing.Y);
        }
        return deck;
    }

    private static Deck Strip(DeckKind kind, Edge from, float length, float width, float rise, bool rails)
    {
        var center = from.Point + (from.Outward * length + Vector3.Up * rise) / 2;
        return new(kind, center, from.SizeOf(width, length), from.Outward, rails, rise);
    }

    private T Lay<T>(T deck) where T : Deck
    {
        if (deck.LengthAlong(Vector3.Cross(Vector3.Up, deck.Heading)) < NarrowestDeck)
            throw new ArgumentException($"The deck at {deck.Center} is too narrow for the big robots: {NarrowestDeck} at least.");
        if (deck.NeedsJump && _hasEnemies)
            throw new InvalidOperationException("Jumps come before all enemies: a hero who has taken a wreck cannot jump.");
        if (deck.IsFirm && _plan.Decks.FirstOrDefault(other => other.IsFirm && other.Overlaps(deck)) is { } under)
            throw new ArgumentException($"The deck at {deck.Center} overlaps the one at {under.Center}.");
        return _plan.Add(deck);
    }

    private void BuildFirmDeck(Deck deck)
    {
        var rim = _plan.RimOf(deck);
        var closed = rim.FindAll(stretch => !stretch.IsOpen);
        var gapSides = rim.FindAll(stretch => stretch.IsOpen && GapBeyond(deck, stretch) is not null);
        var takeOffs = gapSides.FindAll(stretch => Vector3.Dot(stretch.Middle.Outward, GapBeyond(deck, stretch)!.Heading) > 0.5f);
        var jumpMarks = takeOffs.ConvertAll(stretch => new Bounds(
            deck.Center + stretch.Middle.Point - stretch.Middle.Outward * DeckArt.JumpMarkInset,
            new Vector3(DeckArt.JumpMarkRadius, 0, DeckArt.JumpMarkRadius)));
        _solids.AddFloor(deck, deck.Center);
        _scenery.Ground(deck.Center).Transformed(deck.Frame, mesh =>
        {
            _art.Floor(mesh, deck, spot => IsNear(_taken, spot) || IsNear(_signs, spot) || IsNear(jumpMarks, spot));
            _art.Hull(mesh, deck);
            foreach (var stretch in closed.Where(stretch => deck.IsPlatform && stretch.Middle.Outward.Z < 0.5f))
                _art.Fittings(mesh, stretch);
            foreach (var stretch in gapSides)
            {
                // The far side of a gap that rises is a ledge to jump onto, above the floor that it is jumped from.
                var ledge = takeOffs.Contains(stretch) ? 0 : RiseOf(GapBeyond(deck, stretch)!);
                _art.GapShade(mesh, deck, stretch, ledge);
                if (ledge > FloorPlan.HighestStep)
                    DeckArt.Riser(mesh, stretch);
            }
            foreach (var stretch in takeOffs)
                DeckArt.JumpMark(mesh, stretch);

            // Only where a robot can walk off into the air; the side of a gap that is jumped to is its far wall, which the
            // shade marks, and stripes on both sides would paint the gap as one floor.
            var drops = rim.Where(stretch => (stretch.IsOpen || !deck.HasRails) && LeadsOverAir(deck, stretch));
            foreach (var stretch in drops.Where(stretch => !gapSides.Contains(stretch) || takeOffs.Contains(stretch)))
                DeckArt.Stripes(mesh, stretch);
        });

        foreach (var stretch in closed.Where(_ => deck.HasRails))
        {
            _scenery.Standing(deck.Center).Transformed(deck.Frame, mesh => _art.Rail(mesh, stretch));
            _fences.AddFence(deck, stretch, deck.Center);
        }
        foreach (var opening in rim.Where(stretch => deck.IsPlatform && stretch.IsOpen && !LeadsToDoor(deck, stretch)))
            FlankWithLamps(deck, opening, deck.HasRails ? closed : []);
    }

    private static Vector3 Beyond(Deck deck, Stretch opening) =>
        deck.Center + opening.Middle.Point + opening.Middle.Outward * 0.5f;

    private bool LeadsOverAir(Deck deck, Stretch opening) => _plan.FirmDeckAt(Beyond(deck, opening)) is null;

    /// <summary>The gap that an opening looks across, if it does.</summary>
    private Deck? GapBeyond(Deck deck, Stretch opening) =>
        _plan.Decks.FirstOrDefault(other => other.Kind == DeckKind.Gap && other.Covers(Beyond(deck, opening)));

    private static float RiseOf(Deck gap) => Vector3.Dot(gap.Slope, gap.Heading) * gap.LengthAlong(gap.Heading);

    private bool LeadsToDoor(Deck deck, Stretch opening) => _plan.FirmDeckAt(Beyond(deck, opening)) is Mechanism;

    /// <param name="rails">The railed stretches of the deck's rim.</param>
    private void FlankWithLamps(Deck deck, Stretch opening, List<Stretch> rails)
    {
        foreach (var end in (Vector3[])[opening.From, opening.To])
        {
            var foot = deck.Center + end - opening.Middle.Outward * DeckArt.RailInset;
            if (_lamps.Exists(other => Vector3.Distance(other, foot) < 1.5f))
                continue;
            _lamps.Add(foot);

            // On the end of a rail the lamp is solid, and stands clear of the way in: the corner that a robot brushes
            // past is then the one that it can see. It stands on the rail's own line, flush with the wall over the rail,
            // so that no pocket between them catches a robot that comes at it a little off the way and turns it aside.
            if (rails.Exists(rail => rail.From == end || rail.To == end))
            {
                foot = deck.Center + end - opening.Middle.Outward * Solids.RailSetBack
                    + (end - opening.Middle.Point).Normalized * (DeckArt.LampWidth / 2);
                _fences.AddFence(foot, DeckArt.LampWidth, Solids.FenceHeight, Quaternion.Euler(opening.Middle.Facing));
            }
            _art.Lamp(_scenery.Standing(foot), foot);
            _scenery.AddHalo(_theme.Lamp.WithAlpha(0.7f), 2, foot + Vector3.Up * DeckArt.LampHeight);
        }
    }
}
