/*
 * Draws small scenes with the real renderer and checks the colours of chosen pixels, along with
 * draw counts, buffers and memory use. The constructor sets up a sky of one colour, a slanting sun
 * and a camera at z = -10 that looks towards positive z. Tests add cubes with Put or flat pictures
 * with OneQuad, and Seen then runs the world, photographs it and returns the pixel where a point
 * of the world lands. Quality is set on the world's graphics state and detail on the studio, and
 * both may change between pictures.
 */
using Brevant.Content;
using static Brevant.Desktop.Tests.Pictures;

namespace Brevant.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Sky = new(0.2f, 0.4f, 0.8f);
    /// <summary>
    /// Two units across, so it reaches one unit from its centre; positions in the tests count on
    /// that.
    /// </summary>
    private static readonly Mesh Cube = new MeshBuilder().Paint(Color.White).Box(new(2)).Build();

    private readonly TestWorld _test = new();
    private readonly Studio _studio = new();
    private readonly Camera _camera;

    public RendererTests()
    {
        Graphics.ScreenSize = new(160, 200);
        // Top and bottom share one colour, so an uncovered pixel reads as Sky at any height. The
        // light travels one unit to the right for each unit that it falls.
        _test.Add().Add(new Atmosphere { SkyTop = Sky, SkyBottom = Sky, SunDirection = new(1, -1, 0) });
        _camera = _test.Add(at: new(0, 0, -10)).Add(new Camera());
    }

    private GraphicsState Graphics => _test.World.Graphics;

    public void Dispose()
    {
        _studio.Dispose();
        _test.Dispose();
    }

    [Theory]
    [InlineData(QualityLevel.Low)]
    [InlineData(QualityLevel.Medium)]
    [InlineData(QualityLevel.High)]
    public void Things_appear_where_the_camera_says_and_the_nearer_hides_the_farther(QualityLevel quality)
    {
        Graphics.Quality = quality;
        Vector3 upRight = new(2.5f, 3, 0), downLeft = new(-2.5f, -3, 0), lostInFog = new(0, 0, 99);
        Put(Flat(Color.Red), upRight);
        // This is (3.75, 4.5, 5), which is 15 in front of the camera where the red cube is 10.
        // Both offsets are 1.5 times as large, so it lies exactly behind the red one.
        Put(Flat(Color.Green), upRight * 1.5f + new Vector3(0, 0, 5));
        // A negative scale turns the triangles' winding round. If the wrong faces were then left
        // out, the small red cube inside would show.
        Put(Flat(Color.Green), downLeft).LocalScale = new(-1, 1, 1);
        Put(Flat(Color.Red), downLeft).LocalScale = new(0.5f);
        // The cube is wide enough to cover its pixel, so reading the sky's colour there means that
        // fog has swallowed it.
        Put(Flat(Color.Red), lostInFog).LocalScale = new(4, 4, 1);

        AssertNear(Color.Red, Seen(upRight));
        AssertNear(Color.Green, Seen(downLeft));
        AssertNear(Sky, Seen(lostInFog));
    }

    [Theory]
    [InlineData(QualityLevel.Low, 0.5f)]
    [InlineData(QualityLevel.High, 0.5f)]
    [InlineData(QualityLevel.High, 0.1f)]
    public void A_world_drawn_smaller_still_fills_the_window_softly_and_the_menus_keep_their_sharp_edges(
        QualityLevel quality, float scale)
    {
        (Graphics.Quality, _studio.Detail) = (quality, new(SmoothsEdges: true, SoftShadows: true, scale));
        Vector3 upRight = new(2.5f, 3, 0), downLeft = new(-2.5f, -3, 0);
        Put(Flat(Color.Red), upRight);
        Put(Flat(Color.Green), downLeft);
        // A panel along the top, from the left edge to the middle of the 61st column.
        Graphics.QuadSources.Add(new OneQuad(new(Texture.White), reach: 60.5f)
        {
            Layer = static layers => layers.OnScreen,
            Center = new(0, Graphics.ScreenSize.Y, 0),
        });

        AssertNear(Color.Red, Seen(upRight));
        AssertNear(Color.Green, Seen(downLeft));
        var picture = _studio.Photograph(_test.World);
        // The panel's edge is at 60.5, so column 59 is wholly inside it and column 61 wholly
        // outside. An edge blurred like the world's would tint one of them.
        AssertNear(Color.White, picture.At(new(59, picture.Height - 1)));
        AssertNear(Sky, picture.At(new(61, picture.Height - 1)));
        var row = _camera.ToScreen(upRight).Y;
        // Counts the pixels that are neither red nor sky along one row. Starting from the middle
        // leaves out the green cube's half of the picture.
        var blurred = Enumerable.Range(picture.Width / 2, picture.Width / 2).Select(x => picture.At(new(x, row)))
            .Count(color => Vector4.Distance(color.ToVector(), Color.Red.ToVector()) > 0.1f
                && Vector4.Distance(color.ToVector(), Sky.ToVector()) > 0.1f);
        // Both sides of the cube, each softened by a pixel or two.
        Assert.InRange(blurred, 2, 8);
    }

    [Fact]
    public void A_blinding_red_emission_reads_as_red_and_only_while_switched_on()
    {
        var material = new Material { EmissionColor = new(9, 0, 0) };
        Put(material, Vector3.Zero);
        var plain = Seen(Vector3.Zero);
        material.IsEmissive = true;

        // Without the switch, the red emission must not show: red and green stay nearly equal.
        Assert.InRange(plain.R - plain.G, -0.2f, 0.1f);
        // The side in view is turned from the sun, and must still show that.
        AssertNear(Color.Red.Shaded(0.7f), Seen(Vector3.Zero), tolerance: 0.15f);
    }

    [Theory]
    [InlineData(QualityLevel.Low, 0, 4)]
    [InlineData(QualityLevel.Medium, 4, 0)]
    [InlineData(QualityLevel.High, 4, 0)]
    public void A_tinted_shadow_follows_the_sun_or_at_low_quality_lies_below(QualityLevel quality, float shadedX, float litX)
    {
        Graphics.Quality = quality;
        _camera.Object.Position = new(0, 12, -12);
        _camera.Object.LookAt(Vector3.Zero);
        // The floor's centre is at -1 and its half height is 1, so its top is at 0, the height of
        // the points looked at below.
        var floor = Put(new Material(), Vector3.Down);
        floor.LocalScale = new(10, 1, 10);
        floor.Add(new BoxCollider { Size = new(2) });
        // The cube hangs at height 4, so the slanting light throws its shadow 4 to the right. The
        // simple blob of low quality lies straight below, at 0.
        _test.Add(at: new(0, 4, 0)).Add(new MeshRenderer(Cube, new Material()) { BlobShadowRadius = 1 });

        var (shaded, lit) = (Seen(new(shadedX, 0, 0)), Seen(new(litX, 0, 0)));

        // The shadow has to be clearly darker than the lit floor but not black, and the next check
        // wants it bluish.
        Assert.InRange(shaded.R, 0.3f, lit.R - 0.15f);
        Assert.True(shaded.B > shaded.R + 0.05f);
        // The point at -4 is in neither kind of shadow, so it shows what full light looks like.
        AssertNear(Seen(new(-4, 0, 0)), lit);
    }

    [Fact]
    public void Only_high_quality_smooths_edges_and_quality_can_change_between_frames()
    {
        // Tilted edges cut through pixels, which gives smoothing something to mix. Without it
        // there are just two colours, red and sky.
        Put(Flat(Color.Red), Vector3.Zero).Rotation = Quaternion.Euler(0, 0, 20);

        foreach (var quality in new[] { QualityLevel.High, QualityLevel.Low, QualityLevel.Medium, QualityLevel.High })
        {
            Graphics.Quality = quality;
            Assert.Equal(quality == QualityLevel.High, _studio.Photograph(_test.World).CountColors() > 2);
        }
    }

    [Fact]
    public void Glass_is_layered_from_far_to_near_and_light_is_added()
    {
        Put(Flat(Color.Red.WithAlpha(0.5f), BlendMode.Transparent), Vector3.Zero);
        // Farther away but added later: drawn in the order of adding, it would cover the red. From
        // far to near, black hides the sky, half of red gives about 0.5, and the green light adds
        // 0.5 on top.
        Put(Flat(Color.Black, BlendMode.Transparent), new(0, 0, 4));
        Put(Flat(new(0, 0.5f, 0), BlendMode.Additive), new(0, 0, -4));

        AssertNear(new(0.48f, 0.5f, 0), Seen(Vector3.Zero));
    }

    [Fact]
    public void A_mesh_hides_quads_in_the_world_but_not_those_over_it_and_a_changed_texture_shows()
    {
        Put(Flat(Color.Black), Vector3.Zero);
        // An alpha of 128 out of 255 is about a half, so over the black cube the red comes out as
        // 0.5.
        var texture = new Texture(1, 1, static () => [255, 0, 0, 128]);
        var quad = new OneQuad(new(texture)) { Layer = static layers => layers.InWorld, Center = new(0, 0, 5) };
        Graphics.QuadSources.Add(quad);
        AssertNear(Color.Black, Seen(Vector3.Zero));

        quad.Layer = static layers => layers.OverWorld;
        AssertNear(new(0.5f, 0, 0), Seen(Vector3.Zero));

        (quad.Layer, quad.Center) = (static layers => layers.OnScreen, new(Graphics.ScreenSize / 2, 0));
        // Half of yellow over black is (0.5, 0.5, 0). The old texture would show no green, so this
        // proves that the upload arrived.
        texture.Pixels[1] = 255;
        texture.Upload();
        AssertNear(new(0.5f, 0.5f, 0), Seen(Vector3.Zero));
    }

    [Theory]
    [InlineData(256, 256, 8)]
    [InlineData(1024, 64, 16)]
    [InlineData(96, 1000, 8)]
    [InlineData(300, 300, 60)]
    public void A_picture_drawn_far_smaller_than_it_is_shows_the_mean_of_its_pixels(int width, int height, int pixelsAcross)
    {
        // Squares of 4 by 4 in red and green: without mipmaps, a pixel on the screen would land on one colour or the other.
        var checks = new Texture(width, height, () => [.. Enumerable.Range(0, width * height).SelectMany(i =>
            (i % width / 4 + i / width / 4) % 2 == 0 ? new byte[] { 255, 0, 0, 255 } : [0, 255, 0, 255])]);
        // The reach is half a side. A picture of 256 shrunk to 8 puts 32 of its pixels, or eight
        // squares, under each one on the screen; 1024 by 64 shrinks by different amounts along its
        // two sides.
        Graphics.QuadSources.Add(new OneQuad(new(checks), reach: pixelsAcross / 2f)
        {
            Layer = static layers => layers.OnScreen,
            Center = new(Graphics.ScreenSize / 2, 0),
        });

        AssertNear(new(0.5f, 0.5f, 0), Seen(Vector3.Zero), tolerance: 0.12f);
    }

    [Fact]
    public void A_base_map_slides_by_its_offset_and_repeats()
    {
        var material = new Material { IsUnlit = true, BaseMap = new(2, 1, static () => [255, 0, 0, 255, 0, 255, 0, 255]) };
        // All corners share one texture coordinate, the middle of the red pixel, so the whole
        // triangle has a single colour.
        MeshVertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.Forward, new(0.25f, 0.5f), Color.White);
        _test.Add().Add(new MeshRenderer(new Mesh([Corner(-2, -2), Corner(0, 2), Corner(2, -2)], [0, 1, 2]), material));
        AssertNear(Color.Red, Seen(Vector3.Zero));

        // The coordinate 0.25 becomes -0.25, which wraps round to 0.75, the middle of the green
        // pixel. Without repeating, it would stay on red.
        material.BaseMapOffset = new(-0.5f, 0);
        AssertNear(Color.Green, Seen(Vector3.Zero));
    }

    [Fact]
    public void Copies_of_a_mesh_share_their_draw_calls_and_what_is_out_of_sight_costs_nothing()
    {
        Put(new Material(), Vector3.Zero);
        _studio.Draw(_test.World);
        var one = _studio.Stats;

        // One is behind the camera, one far to the side and one very far ahead. None may change
        // the figures of the single cube.
        foreach (var away in new Vector3[] { new(0, 0, -50), new(90, 0, 0), new(0, 0, 300) })
            Put(new Material(), away);
        _studio.Draw(_test.World);
        Assert.Equal(one, _studio.Stats);

        for (var i = 0; i < 50; i++)
            Put(new Material { Color = new(i / 50f, 0, 0), IsEmissive = i % 2 == 0 }, new(0, 0, i));
        _studio.Draw(_test.World);
        // Colour and emission differ from cube to cube, yet must not split the draw. The rise in
        // triangles shows that the copies really were drawn.
        Assert.Equal(one.DrawCalls, _studio.Stats.DrawCalls);
        Assert.True(_studio.Stats.Triangles > one.Triangles * 20);
    }

    [Fact]
    public void Meshes_and_textures_that_are_no_longer_drawn_are_freed_and_come_back_when_needed()
    {
        (Graphics.ScreenSize, Graphics.Quality) = (Vector2.One, QualityLevel.Low);
        var thing = Put(new Material { IsUnlit = true, Color = Color.Red, BaseMap = Texture.White }, Vector3.Zero);
        _studio.Draw(_test.World);
        Assert.Equal(2, _studio.Stats.GpuBuffers);

        thing.IsActive = false;
        // Buffers outlive a thing that is hidden for a moment, so it takes a long run of frames
        // without it before they are given up.
        for (var frame = 0; frame < 700; frame++)
            _studio.Draw(_test.World);
        Assert.Equal(0, _studio.Stats.GpuBuffers);

        thing.IsActive = true;
        AssertNear(Color.Red, Seen(Vector3.Zero));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0.5f)]
    public void Drawing_makes_no_garbage(bool smoothsEdges, float scale)
    {
        _studio.Detail = new(smoothsEdges, SoftShadows: true, scale);
        foreach (var blend in Enum.GetValues<BlendMode>())
            Put(Flat(Color.Red, blend), Vector3.Zero).AddHalo(Color.White, size: 3);
        // The first draw may allocate while it creates shaders and buffers. Only the second is
        // measured, and it may not allocate a single byte on this thread.
        _studio.Draw(_test.World);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _studio.Draw(_test.World);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_shader_first_needed_when_the_detail_drops_in_play_is_compiled_without_garbage()
    {
        Put(new Material(), Vector3.Zero);
        Put(new Material { BaseMap = Texture.White, Blend = BlendMode.Transparent }, new(0, 0, -2));
        _studio.Draw(_test.World);
        // Here the detail changes before the measured draw, so what that draw has to prepare for
        // the new detail is counted as well.
        _studio.Detail = new(SmoothsEdges: false, SoftShadows: false, 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _studio.Draw(_test.World);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Material Flat(Color color, BlendMode blend = BlendMode.Opaque) =>
        new() { Color = color, IsUnlit = true, Blend = blend };

    private SceneObject Put(Material material, Vector3 at) => _test.Add(at: at).Add(new MeshRenderer(Cube, material)).Object;

    /// <summary>
    /// Running two frames first lets the world take in what the test has just changed. It also
    /// moves the world on, so each call shows a slightly later moment.
    /// </summary>
    private Color Seen(Vector3 point)
    {
        _test.RunFrames(2);
        return _studio.Photograph(_test.World).At(_camera.ToScreen(point).AsVector2());
    }

    /// <summary>
    /// A square picture facing the camera, whose reach is the distance from its centre to each
    /// side: the default of 3 makes it 6 across. Layer is asked again at each draw, so a test can
    /// move the quad to another list between pictures.
    /// </summary>
    private sealed class OneQuad(Sprite sprite, float reach = 3) : IQuadSource
    {
        public required Func<QuadLayers, QuadList> Layer { get; set; }
        public Vector3 Center { get; set; }

        public void AddQuads(QuadLayers layers, Camera? camera) =>
            Layer(layers).Add(sprite, Center, Vector3.Right * reach, Vector3.Up * reach, Color.White);
    }
}
