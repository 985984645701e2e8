/*
 * Supplies the colours, light, floor pattern and backdrop models of one theme by overriding what
 * Theme asks for. Paving lays out the floor as shaded outlines, and Inlay adds a small detail
 * picked at random. The landmarks and the colossus are handed over as unfinished builders, so that
 * more can be added before they are built. Most models take their colours from the theme's own
 * properties, so a new colour there changes floor and backdrop together.
 */
namespace Brevant.Content;

/// <summary>Sunset over the smelters: pale iron, verdigris, brass and molten metal. On a floor, only what burns glows.</summary>
internal sealed class FoundryTheme : Theme
{
    private static readonly Color Brick = Color.Hex(0xC2767A);
    private static readonly Color Molten = Color.Hex(0xFFC56B);

    internal override Color Floor => Color.Hex(0xB3A9BD);
    internal override Color Rim => Color.Hex(0x4F8CA6);
    internal override Color Hull => Color.Hex(0x65487A);
    internal override Color Trim => Color.Hex(0xF0C384);
    internal override Color Lamp => Color.Hex(0xFFD590);
    /// <summary>
    /// The base colour is also the lower paint of the colossus and of the tower shafts, which lets
    /// them sink into the clouds without a visible end.
    /// </summary>
    internal override (Color Top, Color Base) Cloud => (Color.Hex(0xFFD3AE), Color.Hex(0xD9788F));

    internal override Atmosphere NewAtmosphere() => new()
    {
        SunDirection = new Vector3(-0.55f, -0.75f, 0.3f).Normalized,
        Sunlight = Color.Hex(0xFFE8C8),
        SkyLight = Color.Hex(0xA89CD6),
        GroundLight = Color.Hex(0xC9806E),
        SkyTop = Color.Hex(0xFFC98F),
        SkyBottom = Color.Hex(0xA8498C),
        FogStart = 25,
        FogEnd = 74,
    };

    /// <summary>
    /// Lays bricks in running bond: odd rows move by half a brick. The sum is taken before the
    /// &amp; 3, so it gives four shades, also for negative cells. Column 1, row 1 lies at x = 4.5
    /// with (2 + 1) &amp; 3 = 3, a shade of 0.895.
    /// </summary>
    internal override IEnumerable<(Vector2[] Shape, float Shade)> Paving(Vector2 size) =>
        from cell in Grid(size, new(3, 1.7f))
        let x = (cell.Column + (cell.Row & 1) / 2f) * 3
        select (Moved(Outline.Rectangle(3, 1.7f), x, cell.Row * 1.7f), 1 - 0.035f * (cell.Column * 2 + cell.Row & 3));

    internal override void Inlay(MeshBuilder mesh, RandomSource random)
    {
        // A grate comes up in 45 of 100 cases, otherwise four rivets at x ±0.55 and z ±0.45.
        if (random.Value() < 0.45f)
            Grate(mesh, Hull);
        else
            mesh.Paint(Floor.Shaded(1.15f)).Mirrored(side => side.Within(new(0.55f, 0, 0), rivets => rivets
                .Row(2, new(0, 0, 0.9f), rivet => rivet.Dome(0.13f, 0.06f, sides: 6))));
    }

    private protected override IEnumerable<MeshBuilder> BuildLandmarks() => [Chimneys(), Crucible(), Furnace(), Boiler()];

    /// <summary>
    /// The rings on top lie at one height and share their radii, 2.45 and 2.9, so they meet without
    /// overlapping. The bubbles must stay inside the inner one.
    /// </summary>
    private protected override MeshBuilder BuildColossus() => new MeshBuilder()
        .Paint(Hull, below: Cloud.Base)
        .Lathe([new(5, -10), new(3.6f, -5), new(3.3f, -1), new(3.7f, -0.8f), new(3.7f, 0)], sides: 14)
        .Paint(Brick).Ring(2.9f, 3.7f, sides: 14)
        .Paint(Trim).Torus(3.65f, 0.2f, sides: 14, tubeSides: 4)
        .Glow(Color.Hex(0xF2803C)).Ring(2.45f, 2.9f, sides: 14)
        .Glow(Molten).Ring(0, 2.45f, sides: 14)
        .Glow(Color.Hex(0xFFEDB0), below: Molten)
        .Dome(0.7f, 0.45f, new(-0.8f, 0, 0.6f), sides: 8).Dome(0.45f, 0.3f, new(1.1f, 0, 0.2f), sides: 8)
        .Dome(0.3f, 0.2f, new(0.1f, 0, -1.3f), sides: 6);

    private MeshBuilder Chimneys()
    {
        var mesh = new MeshBuilder().Paint(Hull).Box(new(3.2f, 0.9f, 2.4f), new(0, 0.45f, 0), bevel: 0.15f);
        Chimney(new(-0.75f, 0.9f, 0.2f), 3.6f);
        Chimney(new(0.8f, 0.9f, -0.2f), 2.3f);
        // The smoke is placed by hand over the taller chimney, whose glowing mouth is at 0.9 + 3.6
        // + 0.19 = 4.69. Change that height and the puffs must move too.
        return mesh.Glow(Cloud.Top, 0.6f, below: Cloud.Base)
            .Sphere(0.42f, new(-0.7f, 5.1f, 0.2f), sides: 8).Sphere(0.62f, new(-0.3f, 5.8f, 0.5f), sides: 8);

        // The mouth lies 0.19 above the stack's end because the collar, centred there, rises 0.175
        // and would cover it.
        void Chimney(Vector3 at, float height) => mesh.Within(at, stack => stack
            .Paint(Brick, below: Brick.Shaded(0.75f)).Cone(0.72f, 0.52f, height, new(0, height / 2, 0), sides: 10)
            .Paint(Trim).Cylinder(0.68f, 0.35f, new(0, height, 0), bevel: 0.07f, sides: 10)
            .Glow(Molten).Ring(0, 0.45f, new(0, height + 0.19f, 0), sides: 10));
    }

    /// <summary>
    /// The pot's origin is on the axle at height 2, so lip and melt tilt together. The stream is
    /// outside that tilted group to fall straight, and starts where the lip ends up at -24 degrees;
    /// another tilt needs a new start point.
    /// </summary>
    private MeshBuilder Crucible() => new MeshBuilder()
        .Paint(Trim).Mirrored(side => side.TaperedBox(new(0.35f, 2.4f, 1.5f), new(1, 0.35f), new(1.55f, 1.2f, 0), bevel: 0.08f))
        .Paint(Rim).Cylinder(0.2f, 3.7f, new(0, 2, 0), Turn.AlongX, sides: 6)
        .Within(new(0, 2, 0), Turn.Pitch(-24), pot => pot
            .Lathe([new(0, -1.2f), new(0.8f, -1.1f), new(1.2f, -0.4f), new(1.2f, 0.6f),
                new(1.35f, 0.7f), new(1.3f, 0.9f), new(1, 0.9f)])
            .Glow(Molten).Ring(0, 1.02f, new(0, 0.88f, 0), sides: 12))
        .Glow(Molten).Tube(new(0, 2.4f, -1.5f), new(0, 0.3f, -1.45f), 0.16f, 0.1f, sides: 6)
        .Decal(Outline.Rectangle(1.1f, 0.6f), new(0, 0.42f, -1.3f))
        .Paint(Rim).Box(new(1.5f, 0.4f, 1), new(0, 0.2f, -1.3f), bevel: 0.08f);

    /// <summary>
    /// The pipe starts at 2.9, inside the roof that ends at 3.05, which hides its open end. The
    /// slots sit 0.01 in front of the door block and are turned to face -Z.
    /// </summary>
    private MeshBuilder Furnace() => new MeshBuilder()
        .Paint(Brick, below: Brick.Shaded(0.75f)).TaperedBox(new(3, 2.2f, 2.6f), new(0.85f), new(0, 1.1f, 0), bevel: 0.25f)
        .Paint(Rim).TaperedBox(new(2.8f, 0.9f, 2.5f), new(0.45f), new(0, 2.6f, 0), bevel: 0.12f)
        .Box(new(2, 1.4f, 0.4f), new(0, 0.95f, -1.2f), bevel: 0.15f)
        .Paint(Trim).Pipe([new(0, 2.9f, 0), new(0, 4, 0), new(1.5f, 4, 0.9f), new(1.5f, 0, 0.9f)], 0.3f)
        .Glow(Molten).Within(new(0, 0.95f, -1.41f), Turn.Yaw(180), door => door
            .Row(4, new(0.4f, 0, 0), slot => slot.Panel(Outline.Rounded(0.26f, 0.95f, 0.1f, steps: 1))));

    /// <summary>
    /// The bands have a radius of 1.12 to show around the tank's 1.05. The lamp sits on the tank's
    /// skin, 0.45 above and 0.95 in front of its axis, and that direction is about 65 degrees from
    /// upright, hence the pitch.
    /// </summary>
    private MeshBuilder Boiler() => new MeshBuilder()
        .Paint(Rim).Row(2, new(1.8f, 0, 0), foot => foot.Box(new(0.5f, 0.8f, 1.8f), new(0, 0.4f, 0), bevel: 0.1f)
            .Cylinder(1.12f, 0.25f, new(0, 1.5f, 0), Turn.AlongX, bevel: 0))
        .Paint(Trim, below: Brick).Capsule(1.05f, 3.7f, new(0, 1.5f, 0), Turn.AlongX, sides: 12)
        .Paint(Brick).Tube(new(0, 2, 0), new(0, 3.1f, 0), 0.16f, sides: 6)
        .Torus(0.5f, 0.1f, new(0, 3.1f, 0), sides: 10, tubeSides: 4)
        .Box(new(1, 0.1f, 0.14f), new(0, 3.1f, 0))
        .Glow(Lamp).Cylinder(0.36f, 0.2f, new(0, 1.95f, -0.95f), Turn.Pitch(-65), sides: 10);
}
