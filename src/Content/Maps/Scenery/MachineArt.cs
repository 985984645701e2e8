/*
 * Models the buttons, doors, lifts and hazards of a level from chained builder calls. What has to
 * move, light up or vanish by itself comes back as a Mesh of its own, while fixed parts such as
 * cables, door frames and hub bases are added to a builder the caller passes in, so that they can
 * merge with other scenery. Meshes without parameters are built on first read and then shared by
 * every user, and the others are built anew on each call. Parts are layered by small offsets, so a
 * changed size in one model often has to be matched in another.
 */
namespace Brevant.Content;

/// <summary>The models of what opens, lifts and hurts. They look alike in every theme, so that each is learnt once.</summary>
internal static class MachineArt
{
    /// <summary>
    /// The door and the marks on it are centred at half this height. The posts of DoorFrame have
    /// fixed heights and do not follow it.
    /// </summary>
    public const float DoorHeight = 2.3f;
    public const float ButtonRadius = 1.25f;
    public const float ElevatorRadius = 2.1f;

    /// <summary>How far to either side of an exit's elevator its pylons stand.</summary>
    public const float PylonOffset = 2.7f;

    private static readonly Color Casing = Color.Hex(0xDDE4F0);

    public static Mesh ButtonBase => field ??= new MeshBuilder()
        .Paint(Palette.DarkSteel).Cone(ButtonRadius + 0.2f, ButtonRadius, 0.14f, new(0, 0.07f, 0), sides: 20).Build();

    public static Mesh ButtonLamp => field ??= new MeshBuilder()
        .Glow(Color.White, 0.55f).Cylinder(ButtonRadius - 0.2f, 0.16f, new(0, 0.16f, 0), bevel: 0.07f, sides: 20).Build();

    /// <summary>
    /// The layers meet at fixed heights: the hull fills -0.7 to 0, the plate 0 to 0.08, and the
    /// green marks lie at 0.09, just clear of it. The flame hangs from the hull's underside at -0.7
    /// down to -2.
    /// </summary>
    public static Mesh Elevator => field ??= new MeshBuilder()
        .Paint(Palette.DarkSteel).Cone(0.9f, ElevatorRadius, 0.7f, new(0, -0.35f, 0), sides: 16)
        .Paint(Casing).Cone(ElevatorRadius, ElevatorRadius - 0.12f, 0.08f, new(0, 0.04f, 0), bevel: 0.02f, sides: 24)
        .Glow(Palette.ExitGreen, 0.8f).Ring(1.45f, 1.8f, new(0, 0.09f, 0))
        .Row(2, new(0, 0, 0.75f), arrow => arrow.Decal(Outline.Chevron(1.5f, 1, 0.45f), new(0, 0.09f, 0)))
        .Glow(Color.White, below: Palette.ExitGreen).Cone(0.7f, 0, 1.3f, new(0, -1.35f, 0), Turn.UpsideDown, sides: 10)
        .Build();

    /// <summary>
    /// The fade lies in the alpha of the paint, from 0.5 at the foot to 0 at the top, so it shows
    /// only with a material that blends.
    /// </summary>
    public static Mesh ExitBeam => field ??= new MeshBuilder()
        .Paint(Palette.ExitGreen.WithAlpha(0), below: Palette.ExitGreen.WithAlpha(0.5f))
        .Lathe([new(1.8f, 0.1f), new(1.8f, 9)], sides: 20)
        .Paint(Palette.ExitGreen.WithAlpha(0.85f)).Ring(1.75f, 2, Vector3.Up * 2.6f)
        .Paint(Palette.ExitGreen.WithAlpha(0.6f)).Ring(1.75f, 1.95f, Vector3.Up * 4)
        .Paint(Palette.ExitGreen.WithAlpha(0.35f)).Ring(1.75f, 1.9f, Vector3.Up * 5.4f)
        .Build();

    public static Mesh ButtonCap(Sigil sigil) =>
        new MeshBuilder().Glow(Color.White, 0.6f).Slab(sigil.Shape, 0.06f, new(0, 0.26f, 0), bevel: 0.02f).Build();

    /// <summary>A dashed ring, for a button that works only while it is stood on.</summary>
    public static void HoldRing(MeshBuilder mesh, Sigil sigil) => mesh
        .Glow(sigil.Color, 0.6f).Around(8, dash => dash.Ring(1.6f, 1.8f, new(0, 0.05f, 0), sides: 3, degrees: 28));

    /// <summary>
    /// Meant for a run along one axis, centred on the builder's origin: a span of (6, 0, 0) gives a
    /// dark strip of 6.3 by 0.3 and a glowing one of 6.14 by 0.14 on top. The 0.01 between them
    /// keeps the two from flickering.
    /// </summary>
    public static void Cable(MeshBuilder mesh, Vector3 span, Sigil sigil) => mesh
        .Paint(Palette.DarkSteel).Decal(Outline.Rectangle(span.X + 0.3f, span.Z + 0.3f), new(0, 0.05f, 0))
        .Glow(sigil.Color).Decal(Outline.Rectangle(span.X + 0.14f, span.Z + 0.14f), new(0, 0.06f, 0));

    /// <summary>
    /// A foot is 1.1 wide, so its inner side is at 2.7 - 0.55 = 2.15, just outside the elevator's
    /// 2.1. The arrows are turned to face -Z and tilted by 2 degrees because the post narrows by
    /// that much, which keeps them flush with it.
    /// </summary>
    public static void ExitPylons(MeshBuilder mesh) => mesh
        .Paint(Palette.DarkSteel).Ring(0, ElevatorRadius + 0.25f, new(0, 0.015f, 0))
        .Mirrored(side => side.Within(new(PylonOffset, 0, 1.7f), pylon => pylon
            .Paint(Palette.DarkSteel).Box(new(1.1f, 0.5f, 1.1f), new(0, 0.25f, 0), bevel: 0.12f)
            .Paint(Casing).TaperedBox(new(0.85f, 3, 0.85f), new(0.75f), new(0, 1.9f, 0), bevel: 0.14f)
            .Glow(Palette.ExitGreen).Sphere(0.42f, new(0, 3.7f, 0), sides: 10)
            .Within(new(0, 1.8f, -0.39f), new(2, 180, 0), face => face
                .Row(3, new(0, 0.62f, 0), arrow => arrow.Panel(Outline.Chevron(0.46f, 0.44f, 0.22f))))));

    /// <summary>
    /// Each layer is deeper than the one it must show through: body 0.5, ribs 0.62, bands 0.7, boss
    /// 0.8. DoorMark is 0.9 deep and so stands out on both faces; a thicker boss would swallow it.
    /// </summary>
    public static Mesh Door(float width, Theme theme) => new MeshBuilder()
        .Paint(Casing, below: Palette.Steel).Box(new(width, DoorHeight, 0.5f), new(0, DoorHeight / 2, 0), bevel: 0.1f)
        .Paint(theme.Hull).Row(2, new(0, DoorHeight - 0.4f, 0), band => band
            .Box(new(width + 0.04f, 0.44f, 0.7f), new(0, DoorHeight / 2, 0), bevel: 0.1f))
        .Paint(Palette.DarkSteel).Cylinder(0.85f, 0.8f, new(0, DoorHeight / 2, 0), Turn.AlongZ, bevel: 0.08f, sides: 16)
        .Paint(Palette.Steel).Mirrored(side => side.Box(new(0.3f, 1.6f, 0.62f), new(width * 0.33f, DoorHeight / 2, 0)))
        .Build();

    /// <summary>The mark on both faces of a door.</summary>
    public static Mesh DoorMark(Sigil sigil) => new MeshBuilder()
        .Glow(sigil.Color).Extrude(sigil.Shape, 0.9f, new(0, DoorHeight / 2, 0)).Build();

    /// <summary>
    /// Scaled by 1.3, the largest sigil radius of 0.62 becomes about 0.81, which still fits the
    /// dark disc of 1.05.
    /// </summary>
    public static Mesh FloorMark(Sigil sigil) => new MeshBuilder()
        .Paint(Palette.DarkSteel).Ring(0, 1.05f, new(0, 0.085f, 0), sides: 16)
        .Glow(sigil.Color).Within(new(0, 0.1f, 0), default, new(1.3f), mark => mark.Decal(sigil.Shape)).Build();

    /// <summary>A skull, for a door that only a fight opens.</summary>
    public static Mesh GateMark() => new MeshBuilder().Within(new(0, DoorHeight / 2, 0), skull => skull
        .Glow(Palette.EnemyRed).Extrude(Outline.Rounded(1.05f, 0.8f, 0.36f), 0.9f, new(0, 0.13f, 0))
        .Row(3, new(0.22f, 0, 0), tooth => tooth.Box(new(0.17f, 0.4f, 0.88f), new(0, -0.33f, 0)))
        .Paint(Palette.Ink).Mirrored(eye => eye.Cylinder(0.16f, 0.94f, new(0.24f, 0.1f, 0), Turn.AlongZ, bevel: 0, sides: 8)))
        .Build();

    /// <summary>
    /// Each post reaches 0.6 inside the given width, so the edges of a door of the same width stay
    /// hidden and the gap is about width - 1.2. The posts start 0.7 below the floor.
    /// </summary>
    public static void DoorFrame(MeshBuilder mesh, float width, Theme theme) => mesh
        .Paint(Palette.DarkSteel).Decal(Outline.Rectangle(width, 0.95f), new(0, 0.02f, 0))
        .Mirrored(side => side.Within(new(width / 2 - 0.1f, 0, 0), post => post
            .Paint(theme.Hull).TaperedBox(new(1, 3.4f, 1.4f), new(0.85f, 0.7f), new(0, 1, 0), bevel: 0.16f)
            .Paint(theme.Trim).Box(new(1, 0.3f, 1.15f), new(0, 2.75f, 0), bevel: 0.1f)));

    public static void HotFloor(MeshBuilder mesh, Vector2 size)
    {
        // Rounded down, so bars are never closer than 0.65: a width of 4 gives 6 bars, 0.667
        // apart. A width below 0.65 gives none.
        var bars = (int)(size.X / 0.65f);
        // The embers are squashed to a fiftieth of their height, to lie between the plate's top at
        // 0.06 and the bars' top at 0.16.
        mesh.Paint(Palette.DarkSteel).Box(new(size.X + 0.4f, 0.12f, size.Y + 0.4f), bevel: 0.06f)
            .Glow(Color.Hex(0xFFB52E)).Within(Vector3.Up * 0.08f, default, new(1, 0.02f, 1), embers => embers
                .Tile(Outline.Rectangle(size.X, size.Y), MathF.Min(size.X, size.Y) * 0.3f, Palette.EnemyRed))
            .Paint(Palette.DarkSteel).Row(bars, new(size.X / bars, 0, 0), bar => bar
                .Box(new(0.2f, 0.1f, size.Y + 0.1f), new(0, 0.11f, 0)));
    }

    public static void SweeperHub(MeshBuilder mesh, float reach) => mesh
        .Paint(Palette.DarkSteel).Cone(0.85f, 0.55f, 0.6f, new(0, 0.3f, 0), bevel: 0.08f)
        .Paint(Palette.EnemyOrange).Around(16, dash => dash.Ring(reach, reach + 0.16f, new(0, 0.035f, 0), sides: 2, degrees: 13));

    /// <summary>
    /// The arm points along +Z from its turning axis at the origin. Blades fill what the root and
    /// tip leave free: a reach of 3.8 gives (int)(2.6 / 0.6) = 4 of them, at 1.4, 2, 2.6 and 3.2.
    /// </summary>
    public static Mesh SweeperArm(float reach) => new MeshBuilder()
        .Paint(Palette.EnemyRed).Cylinder(0.6f, 0.6f, bevel: 0.12f).Box(new(0.6f, 0.5f, 0.8f), new(0, 0, 0.7f), bevel: 0.1f)
        .Sphere(0.3f, new(0, 0, reach - 0.2f), sides: 8)
        .Glow(Color.Hex(0xFFD24A)).Dome(0.32f, 0.25f, new(0, 0.3f, 0), sides: 8).Tube(default, new(0, 0, reach - 0.2f), 0.13f)
        .Glow(Palette.EnemyOrange).Within(new(0, 0, reach / 2 + 0.4f), blades => blades
            .Row((int)((reach - 1.2f) / 0.6f), new(0, 0, 0.6f), blade => blade
                .Extrude(Outline.Star(5, 0.17f, 0.38f), 0.1f, bevel: 0)))
        .Build();
}
