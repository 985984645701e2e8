/*
 * Lays graphics out on a `UiStage` and checks the quads they produce: box, part of the texture and
 * colour. `Drawn` gives the quads of the whole frame in drawing order, while `DrawnAreas` gives
 * the boxes of one graphic. Text uses `BlockFont`, whose visible glyphs are one quad each, so
 * letters and lines can be counted from the boxes. The last two tests cover a canvas placed in the
 * world and the memory used by an unchanging screen.
 */
namespace Brevant.Engine.Tests;

public sealed class UiDrawingTests : IDisposable
{
    /// <summary>
    /// Twice as wide as high; the expected widths and texture shares below rest on this shape.
    /// </summary>
    private static readonly Texture Sheet = new(128, 64);

    private readonly UiStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Filling_and_clipping_cut_the_picture_rather_than_squeeze_it()
    {
        var window = _stage.Box(0, 0, 1000, 50);
        (window.ClipsChildren, window.Opacity) = (true, 0.5f);
        // Keeping its 2:1 shape in 400 by 100, the picture is 200 wide and centred from x 100. A
        // quarter of the fill leaves 50 of width, and the window cuts the height to 50, so a
        // quarter by a half of the texture is shown.
        var image = new UiImage { Sprite = new(Sheet), KeepsAspect = true, FillAmount = 0.25f };
        _stage.Put(image, 0, 0, 400, 100, window.Object);

        Assert.Equal([(new(100, 0, 50, 50), new(0, 0, 0.25f, 0.5f), Color.White.WithAlpha(0.5f))], _stage.Drawn());

        // A fill above 1 counts as full, so the width is 200 and not 600.
        image.FillAmount = 3;
        Assert.Equal(new(100, 0, 200, 50), _stage.Drawn()[0].Box);
    }

    /// <summary>What a test measures of one graphic is its own part of the frame: clipped, and each glyph apart.</summary>
    [Fact]
    public void A_graphic_s_drawn_areas_are_its_own_quads_of_the_frame()
    {
        var window = _stage.Box(0, 0, 1000, 50);
        window.ClipsChildren = true;
        var image = _stage.Put(new UiImage { Sprite = new(Sheet), KeepsAspect = true, FillAmount = 0.25f }, 0, 0, 400, 100, window.Object);
        var text = _stage.Put(new UiText { Text = "ab c", Font = new UiStage.BlockFont(), FontSize = 20 }, 500, 0, 100, 20);
        // Starts at 60, above the window's upper edge at 50, so it is clipped away completely.
        var hidden = _stage.Put(new UiImage(), 0, 60, 10, 10, window.Object);

        // The image was put first and makes one quad, so the rest of the list belongs to the text.
        // The space in "ab c" draws nothing, which leaves three.
        var drawn = _stage.Drawn().ConvertAll(quad => quad.Box);
        Assert.Equal([new(100, 0, 50, 50)], _stage.World.Ui.DrawnAreas(image));
        Assert.Equal(drawn[1..], _stage.World.Ui.DrawnAreas(text));
        Assert.Equal(3, _stage.World.Ui.DrawnAreas(text).Count);
        Assert.Empty(_stage.World.Ui.DrawnAreas(hidden));
    }

    /// <summary>
    /// At height 200 the corners keep the border of 16, which is 0.125 of the texture's width and
    /// 0.25 of its height. A height of 8 has no room for two of them, so they shrink to 4 both
    /// ways, and the middle row vanishes, leaving 6 quads of 9.
    /// </summary>
    [Theory]
    [InlineData(200, 9, 16)]
    [InlineData(8, 6, 4)]
    public void The_corners_of_a_sliced_image_stay_square(float height, int quads, float corner)
    {
        _stage.Put(new UiImage { Sprite = new Sprite(Sheet) with { Border = 16 } }, 0, 0, 400, height);

        Assert.Equal(quads, _stage.Drawn().Count);
        Assert.Equal((new(0, 0, corner, corner), new(0, 0, 0.125f, 0.25f), Color.White), _stage.Drawn()[0]);
    }

    /// <summary>
    /// At size 50 a letter is 25 wide, so four fill a line of the 100 by 100 box. A no-break space
    /// offers no place to wrap, nor does a hyphen right after a full stop, so those texts shrink
    /// instead. Sixteen letters in one word stick out even when shrunk.
    /// </summary>
    [Theory]
    [InlineData("abcd", false, 1, false, false)]
    [InlineData("ab\ncd", false, 2, false, false)]
    [InlineData("abcd efgh", true, 2, false, false)]
    [InlineData("abc efg", false, 1, true, false)]
    [InlineData("abc\u00A0efg", true, 1, true, false)]
    [InlineData("abc-efg", true, 2, false, false)]
    [InlineData("ab.-efg", true, 1, true, false)]
    [InlineData("abcdefghijklmnop", true, 1, true, true)]
    public void Text_wraps_then_shrinks_then_overflows(string words, bool wraps, int lines, bool shrinks, bool overflows)
    {
        var text = new UiText { Text = words, Font = new UiStage.BlockFont(), FontSize = 50, Wraps = wraps };
        _stage.Put(text, 0, 0, 100, 100);

        var letters = _stage.Drawn().ConvertAll(quad => quad.Box);

        // Letters of one line share their y, so distinct values count the lines.
        Assert.Equal(lines, letters.DistinctBy(box => box.Y).Count());
        Assert.Equal((shrinks, overflows), (text.FittedSize < 50, text.Overflows));
        Assert.Equal(overflows, letters.Exists(box => MathF.Min(box.X, box.Y) < -0.01f || box.Max.X > 100.01f));
    }

    [Theory]
    [InlineData(false, new[] { 4, 1 })]
    [InlineData(true, new[] { 2, 3 })]
    public void A_balanced_text_wraps_into_as_few_lines_but_leaves_no_word_alone(bool balanced, int[] lettersInEachLine)
    {
        // Letters are 25 wide, so "ab cd" takes 125 of the 150 and "e" falls to a second line by
        // itself. Balancing keeps two lines but moves "cd" down to it.
        var font = new UiStage.BlockFont();
        var text = new UiText { Text = "ab cd e", Font = font, FontSize = 50, Wraps = true, Balanced = balanced };
        _stage.Put(text, 0, 0, 150, 100);

        // The y axis points up, so descending order puts the top line first.
        var lines = _stage.Drawn().GroupBy(quad => quad.Box.Y).OrderByDescending(line => line.Key);

        Assert.Equal(lettersInEachLine, lines.Select(line => line.Count()));
        Assert.Equal(50, text.FittedSize);
    }

    [Theory]
    [InlineData(true, 2, 8, false)]
    [InlineData(false, 1, 7, true)]
    public void A_soft_hyphen_breaks_a_long_word_and_shows_only_where_it_does(bool wraps, int lines, int blocks, bool shrinks)
    {
        // Wrapped, it reads "abc-" and "efgh": seven letters and the one hyphen where the line
        // breaks make 8 blocks. On a single line no hyphen shows, and the 7 letters have to shrink
        // to fit.
        var text = new UiText { Text = "abc\u00ADefg\u00ADh", Font = new UiStage.BlockFont(), FontSize = 50, Wraps = wraps };
        _stage.Put(text, 0, 0, 100, 100);

        var letters = _stage.Drawn().ConvertAll(quad => quad.Box);

        Assert.Equal((lines, blocks, shrinks), (letters.DistinctBy(box => box.Y).Count(), letters.Count, text.FittedSize < 50));
        Assert.False(text.Overflows);
    }

    [Fact]
    public void A_canvas_in_the_world_can_face_the_camera_and_takes_no_fingers()
    {
        _stage.Add("Camera", at: new(0, 0, -10)).Add(new Camera());
        // The rotation is there to be overruled: facing the camera, the corner lies half a unit
        // left of and below the centre, at the same depth.
        var bar = _stage.Add("Bar", at: new(1, 2, 3));
        (bar.LocalScale, bar.Rotation) = (new(0.01f), Quaternion.CreateFromYawPitchRoll(2, 1, 0));
        bar.Add(new UiCanvas { Space = CanvasSpace.OverWorld, FacesCamera = true });
        bar.Add(new UiImage { BlocksPointer = true });

        var corner = _stage.World.Graphics.CollectQuads().OverWorld.Vertices[0].Position;

        AssertNear(new(0.5f, 1.5f, 3), corner, within: 0.001f);
        Assert.Null(_stage.World.Ui.HitTest(new(1, 2)));
    }

    [Fact]
    public void A_screen_at_rest_is_run_and_drawn_without_allocating()
    {
        var row = _stage.Put(new UiRow(), 0, 0, 500, 100);
        var text = new UiText { Text = "12 345", Font = new UiStage.BlockFont(), OutlineColor = Color.Black };
        _stage.Put(text, 0, 0, 99, 99, row.Object);
        _stage.Put(new UiImage { Sprite = new Sprite(Sheet) with { Border = 20 } }, 0, 0, 99, 99, row.Object);

        // Counts bytes allocated on this thread while ten frames are run and their quads
        // collected.
        long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 10; frame++)
            {
                _stage.RunFrames();
                _stage.World.Graphics.CollectQuads();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may fill caches and grow buffers; the second must then allocate nothing.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());
    }
}
