namespace Brevant.Content;

// Doors and moving floors. Enemies walk on firm decks only, so none follows the hero over a bridge or up a lift.
public sealed partial class MapBuilder
{
    private const float DoorwayLength = 3;

    /// <summary>How long the lamps of a lift or a ferry shine at each end before they warn that it is about to leave.</summary>
    private const float SecondsOfGreen = 1.5f;

    /// <summary>From the lamps going out to a newcomer's first step, and what is left when it is across.</summary>
    private const float SecondsToReact = 0.5f;
    private const float SecondsToSpare = 0.3f;

    /// <summary>
    /// How far a bridge sinks on its way in: just under the joints of the deck's paving, where it is hidden. No more than a
    /// kerb that its rider is carried over, or the deck's side would hold the rider back and leave it on the lip below.
    /// </summary>
    private const float BridgeTuck = 0.05f;

    /// <summary>A short passage with a door across it, which sinks for good when it is opened.</summary>
    public Mechanism Door(Edge from, float width = 6)
    {
        var center = from.Point + from.Outward * (DoorwayLength / 2);
        var doorway = Lay(new Mechanism(DeckKind.Walkway, center, from.SizeOf(width, DoorwayLength), from, hasRails: true));
        _scenery.Standing(center).Within(center, from.Facing, mesh => MachineArt.DoorFrame(mesh, width, _theme));

        var facing = Quaternion.Euler(from.Facing);
        var door = _root.AddChild("Door", center, facing);
        door.Add(new MeshRenderer(MachineArt.Door(width - 0.8f, _theme), Materials.Metal));
        var slab = door.Add(new BoxCollider { Size = new(width, MachineArt.DoorHeight, 0.55f) });
        slab.Center = Vector3.Up * (slab.Size.Y / 2);
        door.Add(new NavObstacle { Center = slab.Center, Size = slab.Size });
        Motorise(doorway, door, center + Vector3.Down * (MachineArt.DoorHeight + 0.1f), seconds: 0.8f);

        var fence = _fences.AddFence(center, width, Solids.FenceHeight, facing);
        doorway.Opened.Listen(fence, fence.Destroy);
        return doorway;
    }

    /// <summary>A door that opens when all its guards have fallen.</summary>
    public Mechanism Gate(Edge from, params SceneObject[] guards)
    {
        var gate = Door(from);
        var door = gate.Mover.Object;
        door.AddChild("Mark").Add(new MeshRenderer(MachineArt.GateMark(), Materials.Metal) { CastsShadow = false });
        door.Add(new GuardWatch { guards = Array.ConvertAll(guards, guard => guard.Get<ADamageable>()) })
            .onAllFallen.Listen(door, gate.Opened.Raise);
        return gate;
    }

    /// <summary>Waits inside the deck that it is joined to, and slides out when it is opened. It has no rails.</summary>
    public MovingDeck SlidingBridge(Edge from, float length, float width = 6, float seconds = 1.6f)
    {
        var center = from.Point + from.Outward * (length / 2);
        var stowed = center - from.Outward * (length - 0.5f) + Vector3.Down * BridgeTuck;
        return MovingFloor("Bridge", new(center, from.SizeOf(width, length), from, hasRails: false), stowed, seconds);
    }

    /// <summary>Goes up and down for ever: from the start of play or, if a button is wired to it, once that is pressed.</summary>
    public MovingDeck Lift(Edge from, float rise, float size = 6, float seconds = 2, bool rails = true) =>
        Shuttle("Lift", from, Vector3.Up * rise, size, seconds, rails);

    /// <summary>As <see cref="Lift"/>, across a chasm.</summary>
    /// <param name="span">From this edge to the far side.</param>
    /// <param name="shift">Moves the far side along the edge, as <see cref="Edge.Shifted"/> does.</param>
    public MovingDeck Ferry(Edge from, float span, float shift = 0, float size = 6, float seconds = 3, bool rails = true) =>
        Shuttle("Ferry", from, from.Outward * (span - size) + Vector3.Abs(from.Along) * shift, size, seconds, rails);

    private MovingDeck Shuttle(string name, Edge from, Vector3 travel, float size, float seconds, bool rails)
    {
        var start = from.Point + from.Outward * (size / 2);

        // A berth at the near end opens the rail there, and keeps the scenery out of the way.
        Lay(new Deck(DeckKind.Moving, start, new(size), from.Outward, rails));
        var shuttle = MovingFloor(name, new(start + travel, new(size), from, rails), start, seconds);
        shuttle.Mover.infiniteMovement = true;
        shuttle.Mover.automaticMove = true;

        // The last to set off on green may have to cross the whole floor: a rider who stood still at the back, to get off.
        var warning = SecondsToReact + size / SlowestRun + SecondsToSpare;
        shuttle.Mover.stopTime = SecondsOfGreen + warning;
        AddDockLights(shuttle, warning);
        return shuttle;
    }

    private MovingDeck MovingFloor(string name, MovingDeck deck, Vector3 start, float seconds)
    {
        var floor = _root.AddChild(name, start);
        floor.AddFloor(Lay(deck), Vector3.Zero);

        var mesh = new MeshBuilder();
        _art.MovingFloor(mesh, deck);
        foreach (var side in deck.Sides)
        {
            if (deck.HasRails && Vector3.Dot(side.Middle.Outward, deck.Heading) == 0)
            {
                _art.Rail(mesh, side);
                floor.AddFence(deck, side, Vector3.Zero);
            }
            else
            {
                DeckArt.Stripes(mesh, side);
            }
        }
        floor.Add(new MeshRenderer(mesh.Build(), Materials.Matte) { CastsShadow = false });
        Motorise(deck, floor, deck.Center, seconds).quadRenderer = TrackLights(deck, start);
        return deck;
    }

    private MovingObject Motorise(Mechanism mechanism, SceneObject part, Vector3 end, float seconds)
    {
        part.Add(new RigidBody { IsKinematic = true });
        var endPosition = _root.AddChild($"{part.Name} end", end);
        mechanism.Mover = part.Add(new MovingObject { objectToMove = part, endPosition = endPosition, movementSpeed = seconds });
        mechanism.Opened.Listen(part, mechanism.Mover.Activate);
        mechanism.Opened.Listen(part, () =>
        {
            mechanism.IsOpened = true;
            Sfx.Play("Door");
        });
        return mechanism.Mover;
    }

    /// <summary>A glowing post in each corner of a shuttle, which tells when it may be boarded or left, and on which side.</summary>
    private static void AddDockLights(MovingDeck shuttle, float secondsOfWarning)
    {
        var floor = shuttle.Mover.objectToMove;
        var (x, z) = (shuttle.Size.X / 2 - DeckArt.RimWidth / 2, shuttle.Size.Y / 2 - DeckArt.RimWidth / 2);
        Vector3[] corners = [new(x, 0, z), new(-x, 0, z), new(x, 0, -z), new(-x, 0, -z)];
        var way = shuttle.Entrance.Outward;
        var lights = floor.AddChild("Dock lights");
        var nearEnd = LampPair(lights, "Near end", corners.Where(corner => Vector3.Dot(corner, way) < 0));
        var farEnd = LampPair(lights, "Far end", corners.Where(corner => Vector3.Dot(corner, way) > 0));
        floor.Add(new DockLights(shuttle.Mover, nearEnd, farEnd, secondsOfWarning));
    }

    private static DockLights.Pair LampPair(SceneObject lights, string name, IEnumerable<Vector3> corners)
    {
        // Tall and bright enough to read from the camera over a crowded floor, and thin enough to leave its corners to walk on.
        const float PostHeight = 0.9f;
        const float PostRadius = 0.22f;
        const float PostBevel = 0.08f;
        const int PostSides = 10;
        const float PostGlow = 0.9f;
        const float HaloSize = 1.8f;
        const float HaloOpacity = 0.8f;

        var pair = lights.AddChild(name);
        var glow = pair.AddChild("Glow");
        var mesh = new MeshBuilder().Glow(Color.White, PostGlow);
        foreach (var corner in corners)
        {
            mesh.Cylinder(PostRadius, PostHeight, corner + Vector3.Up * (PostHeight / 2), bevel: PostBevel, sides: PostSides);
            glow.AddHalo(Palette.ExitGreen.WithAlpha(HaloOpacity), HaloSize, corner + Vector3.Up * PostHeight);
        }
        var lamp = Materials.Metal.Copy();
        pair.Add(new MeshRenderer(mesh.Build(), lamp) { CastsShadow = false });
        return new(lamp, glow);
    }

    /// <summary>Two dotted lines in the air that show where a floor will go, and brighten when it does.</summary>
    private MeshRenderer TrackLights(MovingDeck deck, Vector3 start)
    {
        var halfway = deck.Heading * (deck.LengthAlong(deck.Heading) / 2);
        var isLift = MathF.Abs(deck.Center.Y - start.Y) > 0.5f;
        var (from, to) = (isLift ? start + halfway : deck.Entrance.Point, deck.Center + halfway);
        var side = deck.Entrance.Along * (deck.LengthAlong(deck.Entrance.Along) - 0.6f);
        var count = (int)(Vector3.Distance(from, to) / 0.9f) + 1;
        var mesh = new MeshBuilder().Within((from + to) / 2 + Vector3.Down * 0.35f, track => track
            .Row(2, side, line => line.Row(count, (to - from) / count, dot => dot.Box(new(0.4f), bevel: 0.1f))));
        var material = Materials.Glass.Copy();
        material.Color = _theme.Rim.WithAlpha(0.22f);
        return _root.AddChild("Track lights").Add(new MeshRenderer(mesh.Build(), material) { CastsShadow = false });
    }
}
