/*
 * Supplies the colours, sky, floor tiles and scenery that the base Theme asks for. Theme calls
 * BuildLandmarks and BuildColossus when Towers and Colossus are first read, and keeps the finished
 * meshes. The builders chain calls on a MeshBuilder, where a Paint holds for the shapes after it
 * until the next Paint or Glow, so reordering shapes changes their colours.
 */
namespace Brevant.Content;

/// <summary>A sunny morning above the clouds: sandy plates, blue paint, heaps of what others threw away.</summary>
internal sealed class ScrapyardTheme : Theme
{
    private static readonly Color Rust = Color.Hex(0xC2805C);
    private static readonly Color Mint = Color.Hex(0x7CC4B4);
    private static readonly Color Rubber = Color.Hex(0x454C68);

    internal override Color Floor => Color.Hex(0xDFC496);
    internal override Color Rim => Color.Hex(0x4585B8);
    internal override Color Hull => Color.Hex(0x4A5C8C);
    internal override Color Trim => Color.Hex(0xF6E3B0);
    internal override Color Lamp => Color.Hex(0xFFF1B8);
    internal override (Color Top, Color Base) Cloud => (Color.White, Color.Hex(0x9CCBF8));

    internal override Atmosphere NewAtmosphere() => new()
    {
        SkyTop = Color.Hex(0xC9ECFF),
        SkyBottom = Color.Hex(0x4C9DEE),
        FogStart = 26,
        FogEnd = 74,
    };

    /// <summary>
    /// The low bit of column plus row makes the checkerboard. It works for negative cells too,
    /// where a remainder would give -1: cell (-3, 0) gives 1 and the darker 0.945, cell (-2, 0)
    /// gives 0 and full brightness. For a size of 11 by 12, Grid runs over columns -3 to 3 and rows
    /// -4 to 4.
    /// </summary>
    internal override IEnumerable<(Vector2[] Shape, float Shade)> Paving(Vector2 size) =>
        from cell in Grid(size, new(2))
        select (Moved(Outline.Rectangle(2, 2), cell.Column * 2, cell.Row * 2), (cell.Column + cell.Row & 1) == 0 ? 1 : 0.945f);

    /// <summary>
    /// Asks the random source once for a grate and three times for a patch, so a change to either
    /// branch shifts whatever is drawn from that source afterwards.
    /// </summary>
    internal override void Inlay(MeshBuilder mesh, RandomSource random)
    {
        if (random.Value() < 0.4f)
        {
            Grate(mesh, Floor.Shaded(0.5f));
            return;
        }
        var patch = Color.Lerp(Floor, random.Pick([Rust, Mint, Palette.Steel]), 0.5f);
        mesh.Within(default, Turn.Yaw(random.Range(-20f, 20f)), plate => plate
            .Paint(patch).Box(new(1.2f, 0.06f, 1.2f), bevel: 0.03f)
            .Paint(patch.Shaded(0.7f)).Around(4, bolt => bolt.Decal(Outline.Regular(6, 0.08f), new(0.42f, 0.04f, 0.42f))));
    }

    private protected override IEnumerable<MeshBuilder> BuildLandmarks() => [Crane(), Containers(), Heap(), WindPump(), Tyres()];

    /// <summary>
    /// The pitch of 115 is the cog's 25 plus 90, which lays the upright cylinder along the cog's
    /// axis. Turn both together.
    /// </summary>
    private protected override MeshBuilder BuildColossus() => new MeshBuilder()
        .Paint(Rim, below: Cloud.Base).Extrude(Outline.Cog(10, 4.6f, 5.8f), 1.6f, new(0, -4, 0), Turn.Pitch(25), bevel: 0.2f)
        .Paint(Trim, below: Cloud.Base).Cylinder(1.8f, 2.4f, new(0, -4, 0), Turn.Pitch(115), bevel: 0.3f);

    /// <summary>
    /// The rope, dome and lower cog hang at z -2, under the tip of the jib, and have to move with
    /// it. The window is centred on the cab's front face, at 0.2 - 1.9 / 2 = -0.75.
    /// </summary>
    private MeshBuilder Crane() => new MeshBuilder()
        .Paint(Rubber).Cylinder(1.1f, 0.5f, new(0, 0.25f, 0), bevel: 0.1f, sides: 10)
        .Paint(Color.Hex(0xE9BE5C)).Box(new(1.7f, 1.4f, 1.9f), new(0, 1.2f, 0.2f), bevel: 0.22f)
        .Beam(new(0, 1.6f, 0.6f), new(0, 4.6f, 0), 0.5f, 0.5f, 0.1f).Beam(new(0, 4.4f, 0.4f), new(0, 5, -2.2f), 0.4f, 0.4f, 0.1f)
        .Glow(Color.Hex(0xBFE6FF), 0.5f).Box(new(1.2f, 0.6f, 0.1f), new(0, 1.35f, -0.75f))
        .Paint(Rubber).Cylinder(0.4f, 0.7f, new(0, 4.5f, 0), Turn.AlongX, sides: 8)
        .Tube(new(0, 4.9f, -2), new(0, 3.4f, -2), 0.05f, sides: 4)
        .Paint(Rust).Dome(0.7f, 0.5f, new(0, 3, -2), sides: 10)
        .Paint(Palette.Steel).Extrude(Outline.Cog(6, 0.35f, 0.5f), 0.2f, new(0, 2.55f, -2));

    private MeshBuilder Containers()
    {
        var mesh = new MeshBuilder();
        Container(Rust, new(-0.85f, 0.7f, 0), 3);
        Container(Rim, new(0.8f, 0.7f, 0.1f), -4);
        Container(Mint, new(0, 2.1f, 0), 68);
        return mesh;

        // The ribs stand out by 0.06 on each side, which makes a container 1.42 tall. The lower
        // pair thus ends at 0.7 + 0.71 = 1.41, and the upper one starts at 1.39, so no gap shows
        // between them.
        void Container(Color color, Vector3 at, float yaw) => mesh.Within(at, Turn.Yaw(yaw), box => box
            .Paint(color, below: color.Shaded(0.8f)).Box(new(1.4f, 1.3f, 3), bevel: 0.1f)
            .Paint(color.Shaded(1.12f)).Row(4, new(0, 0, 0.85f), rib => rib.Box(new(1.52f, 1.42f, 0.26f), bevel: 0.07f)));
    }

    private MeshBuilder Heap() => new MeshBuilder()
        .Paint(Rust, below: Rust.Shaded(0.7f)).Dome(1.8f, 1.2f, sides: 7)
        .Paint(Palette.Steel).Extrude(Outline.Cog(8, 0.95f, 1.25f), 0.35f, new(0.6f, 1.4f, 0.5f), new(20, 25, 0), bevel: 0.06f)
        .Paint(Trim).Cylinder(0.35f, 0.55f, new(0.6f, 1.4f, 0.5f), new(110, 25, 0), sides: 8)
        .Beam(new(-0.4f, 0.6f, 0.6f), new(-1.5f, 2.5f, 1), 0.3f, 0.3f)
        .Within(new(-0.6f, 1.15f, -0.8f), new(25, 15, 18), head => head
            .Paint(Mint).Box(new(1.4f, 1.1f, 1.1f), bevel: 0.22f).Tube(default, new(0, 1.05f, 0), 0.05f, sides: 4)
            .Paint(Rust).Sphere(0.16f, new(0, 1.1f, 0), sides: 6)
            .Paint(Rubber).Mirrored(eye => eye.Cylinder(0.2f, 0.1f, new(0.3f, 0.08f, -0.55f), Turn.AlongZ, bevel: 0, sides: 8)))
        .Paint(Rubber).Torus(0.45f, 0.22f, new(1.1f, 0.6f, -1), new(-30, 0, -25), sides: 10, tubeSides: 5);

    /// <summary>
    /// The blades reach 1.5 from a hub at 3.8, so the wheel ends near 5.3, within the 6 that a
    /// landmark may be tall.
    /// </summary>
    private MeshBuilder WindPump() => new MeshBuilder()
        .Paint(Rim).Around(4, leg => leg.Tube(new(0.9f, 0, 0.9f), new(0.15f, 3.6f, 0.15f), 0.1f, sides: 5))
        .Paint(Rust).Box(new(1.5f, 0.2f, 1.5f), new(0, 1.5f, 0)).Capsule(0.35f, 1.6f, new(0, 3.8f, 0), Turn.AlongZ, sides: 8)
        .Paint(Trim).Within(new(0, 3.8f, -0.7f), Turn.Pitch(12), wheel => wheel.Around(
            7,
            blade => blade.Extrude([new(-0.1f, 0.2f), new(0.1f, 0.2f), new(0.36f, 1.5f), new(-0.36f, 1.5f)], 0.07f),
            Vector3.Forward));

    /// <summary>
    /// The tyres are 0.48 apart with a tube radius of 0.27, so neighbours sink 0.06 into each
    /// other.
    /// </summary>
    private MeshBuilder Tyres() => new MeshBuilder()
        .Paint(Rubber).Within(new(-0.8f, 0.7f, -0.6f), stack => stack
            .Row(3, new(0.08f, 0.48f, 0), tyre => tyre.Torus(0.55f, 0.27f, sides: 10, tubeSides: 5)))
        .Paint(Mint, below: Mint.Shaded(0.75f)).Cylinder(0.95f, 2.4f, new(0.7f, 1.2f, 0.7f), bevel: 0.1f)
        .Paint(Trim).Cone(1.1f, 0.15f, 0.7f, new(0.7f, 2.75f, 0.7f)).Cylinder(1, 0.18f, new(0.7f, 1, 0.7f), bevel: 0)
        .Paint(Rust).Box(new(0.9f), new(0.9f, 0.45f, -1), Turn.Yaw(20), bevel: 0.1f);
}
