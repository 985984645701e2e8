/*
 * Supplies the colours, light, floor pattern and backdrop models of a cold theme by overriding
 * what Theme asks for. The floor is a honeycomb whose cells get one of three shades, with a random
 * inlay on top. Landmarks and colossus are returned as unfinished builders, standing on height 0
 * so that a tower can be added below them.
 */
namespace Brevant.Content;

/// <summary>A frosty twilight: blue honeycomb under snow, humming coils and violet light.</summary>
internal sealed class PowerStationTheme : Theme
{
    /// <summary>
    /// Sets both the hexagon's size and the grid's step, so the cells still fit together when it
    /// changes.
    /// </summary>
    private const float CellRadius = 1.3f;

    private static readonly Color Snow = Color.Hex(0xE6EEFF);
    private static readonly Color Ice = Color.Hex(0xA5CDF5);
    private static readonly Color Copper = Color.Hex(0xC79A9A);

    internal override Color Floor => Color.Hex(0x7F9FC9);
    internal override Color Rim => Color.Hex(0xE4F0FF);
    internal override Color Hull => Color.Hex(0x3F468A);
    internal override Color Trim => Color.Hex(0xB3A4F5);
    internal override Color Lamp => Color.Hex(0xE6B8FF);
    internal override (Color Top, Color Base) Cloud => (Color.Hex(0x9296E2), Color.Hex(0x42449A));

    internal override Atmosphere NewAtmosphere() => new()
    {
        SunDirection = new Vector3(0.55f, -0.75f, 0.25f).Normalized,
        Sunlight = Color.Hex(0xFFF2E2),
        SkyLight = Color.Hex(0x8494DC),
        GroundLight = Color.Hex(0x625AA8),
        SkyTop = Color.Hex(0xA58BDB),
        SkyBottom = Color.Hex(0x1C2468),
        FogStart = 25,
        FogEnd = 74,
    };

    internal override IEnumerable<(Vector2[] Shape, float Shade)> Paving(Vector2 size)
    {
        // Columns of hexagons interlock, so they are only 1.5 radii apart, 1.95 here, while rows
        // are a full cell height apart, √3 radii or about 2.25.
        var (hexagon, step) = (Outline.Regular(6, CellRadius), new Vector2(1.5f, MathF.Sqrt(3)) * CellRadius);
        // Odd columns move up by half a cell. Adding 2 for them gives touching cells different
        // shades throughout. The 300 keeps the remainder from going negative for rows down to
        // -300: row -1 in an odd column gives 301 % 3 = 1, a shade of 0.955.
        return from cell in Grid(size, step)
               let odd = cell.Column & 1
               let shade = 1 - 0.045f * ((cell.Row + 2 * odd + 300) % 3)
               select (Moved(hexagon, cell.Column * step.X, (cell.Row + odd / 2f) * step.Y), shade);
    }

    internal override void Inlay(MeshBuilder mesh, RandomSource random)
    {
        // The glowing ring is lifted by 0.01 so that it does not flicker against the plate. A
        // six-pointed star looks the same after 60 degrees, so a turn within that range covers all
        // its positions. Only the star draws a second random value.
        if (random.Value() < 0.5f)
            mesh.Paint(Floor.Shaded(0.75f)).Ring(0, 0.7f, sides: 6)
                .Glow(Trim, 0.8f).Ring(0.38f, 0.52f, new(0, 0.01f, 0), sides: 6);
        else
            mesh.Paint(Color.Lerp(Floor, Snow, 0.3f)).Decal(Outline.Star(6, 0.22f, 0.65f), turn: Turn.Yaw(random.Range(0f, 60f)));
    }

    private protected override IEnumerable<MeshBuilder> BuildLandmarks() => [Coil(), Crystals(), Transformer(), Dish()];

    /// <summary>
    /// The two rings at height 0 meet at radius 3 without overlapping. The glowing one lies over
    /// the dark disc and is therefore raised by 0.1.
    /// </summary>
    private protected override MeshBuilder BuildColossus() => new MeshBuilder()
        .Paint(Floor, below: Cloud.Base).Lathe([new(5.5f, -10), new(3.8f, -6), new(3.2f, -2.5f), new(3.6f, 0)], sides: 14)
        .Paint(Rim).Ring(3, 3.6f, sides: 14)
        .Paint(Hull).Ring(0, 3, sides: 14)
        .Glow(Lamp).Ring(1.5f, 2.1f, new(0, 0.1f, 0), sides: 14);

    /// <summary>
    /// The coils shrink as they rise, 0.75 apart. The ball reaches down to 3.48 and so covers the
    /// column's end at 3.8.
    /// </summary>
    private MeshBuilder Coil() => new MeshBuilder()
        .Paint(Hull).Cone(1.4f, 0.8f, 0.9f, new(0, 0.45f, 0), bevel: 0.12f, sides: 10)
        .Paint(Copper).Cylinder(0.4f, 3, new(0, 2.3f, 0), bevel: 0, sides: 8)
        .Paint(Snow).Torus(0.95f, 0.17f, new(0, 1.6f, 0), sides: 12, tubeSides: 4)
        .Torus(0.78f, 0.16f, new(0, 2.35f, 0), sides: 12, tubeSides: 4)
        .Torus(0.6f, 0.15f, new(0, 3.1f, 0), sides: 12, tubeSides: 4)
        .Glow(Color.White, below: Lamp.Shaded(0.85f)).Sphere(0.72f, new(0, 4.2f, 0));

    private static MeshBuilder Crystals()
    {
        // The shards are planted at height 0, inside this mound of snow, which hides their lower
        // ends even where they lean.
        var mesh = new MeshBuilder().Paint(Snow, below: Ice).Dome(1.8f, 0.6f, sides: 10);
        Crystal(new(0, 0, 0.3f), new(4, 10, -5), 0.65f, 3.8f);
        Crystal(new(-0.6f, 0, -0.2f), new(-12, 0, 26), 0.48f, 2.6f);
        Crystal(new(0.6f, 0, -0.1f), new(-8, 20, -30), 0.42f, 2.2f);
        Crystal(new(0.1f, 0, -0.8f), new(-32, 0, -6), 0.3f, 1.4f);
        return mesh;

        // A shard is widest at three quarters of its height, so one of 3.8 starts to close at
        // 2.85. The last inset, 0.86 of the radius, stops just short of the hexagon's middle, as
        // its sides are 0.866 of the radius away; a larger one would fold the tip over.
        void Crystal(Vector3 at, Vector3 turn, float radius, float height) => mesh.Within(at, turn, shard => shard
            .Glow(Snow, 0.35f, below: Color.Hex(0x6FA0F0))
            .Moulding(Outline.Regular(6, radius), [new(-0.1f, 0), new(0, height * 0.75f), new(-radius * 0.86f, height)]));
    }

    /// <summary>
    /// The poles start at 2.1, slightly below the snow's top at 2.125, so no gap shows. The bolt is
    /// centred on the front face at z = -1, and only half its thickness stands out.
    /// </summary>
    private MeshBuilder Transformer() => new MeshBuilder()
        .Paint(Floor, below: Hull).Box(new(2.8f, 1.9f, 2), new(0, 0.95f, 0), bevel: 0.2f)
        .Paint(Snow).Box(new(2.95f, 0.35f, 2.15f), new(0, 1.95f, 0), bevel: 0.16f)
        .Row(3, new(0.9f, 0, 0), pole => pole
            .Paint(Copper).Lathe([new(0.32f, 2.1f), new(0.12f, 2.5f), new(0.32f, 2.55f), new(0.1f, 3)], sides: 7)
            .Glow(Lamp).Sphere(0.2f, new(0, 3.1f, 0), sides: 6))
        .Glow(Lamp).Extrude(
            [new(0.2f, 0.65f), new(-0.4f, -0.1f), new(-0.05f, -0.1f), new(-0.2f, -0.65f), new(0.4f, 0.12f), new(0.05f, 0.12f)],
            0.1f, new(0, 0.95f, -1), bevel: 0.01f);

    /// <summary>
    /// Bowl, feed and lamp share one tilted group, so they stay in line at any pitch. The profile
    /// runs out along the underside and back along the inside, which gives the bowl thickness and a
    /// surface on both sides.
    /// </summary>
    private MeshBuilder Dish() => new MeshBuilder()
        .Paint(Floor, below: Hull).TaperedBox(new(1.9f, 2.2f, 1.9f), new(0.4f), new(0, 1.1f, 0), bevel: 0.15f)
        .Within(new(0, 2.4f, 0), Turn.Pitch(-40), dish => dish
            .Paint(Snow, below: Ice)
            .Lathe([new(0, -0.3f), new(1, 0), new(1.75f, 0.6f), new(1.6f, 0.65f), new(0.9f, 0.2f), new(0, 0)], sides: 14)
            .Paint(Copper).Tube(default, new(0, 1.4f, 0), 0.14f, 0.06f, sides: 6)
            .Glow(Lamp).Sphere(0.24f, new(0, 1.5f, 0), sides: 8));
}
