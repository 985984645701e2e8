/*
 * Adds a hundred sprites of varied sizes to the atlas, each cleared to its own shade of red, then
 * checks that their corners kept that shade and that no two share any ground.
 */
using SkiaSharp;

namespace Brevant.Content.Tests;

public class AtlasTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sprites_get_places_of_their_own_and_are_painted_there_before_and_after_the_sheet_is_first_shown(
        bool paintsAhead)
    {
        Paint.PaintsAhead = paintsAhead;
        try
        {
            AssertSpritesPainted();
        }
        finally
        {
            Paint.PaintsAhead = false;
        }
    }

    private static void AssertSpritesPainted()
    {
        List<(Sprite Sprite, byte Shade)> added = [];
        for (var i = 1; i <= 100; i++)
        {
            var shade = (byte)i;
            added.Add((Atlas.Add(i * 37 % 500 + 1, i * 91 % 700 + 1, canvas => canvas.Clear(new SKColor(shade, 0, 0))), shade));
            // Reading the pixels after five sprites leaves the other 95 to be added to a sheet
            // already in use.
            if (i == 5)
                _ = added[^1].Sprite.Texture.Pixels;
        }

        Assert.All(added, entry =>
        {
            var (texture, area, _) = entry.Sprite;
            // Max lies just outside the area, so the last pixel is one less each way.
            foreach (var corner in new[] { area.Min, area.Max - Vector2.One })
                Assert.Equal(entry.Shade, texture.Pixels[((int)corner.Y * texture.Width + (int)corner.X) * 4]);
            // An area overlaps itself, so a single match means no other sprite does.
            Assert.Single(added,
                other => other.Sprite.Texture == texture && other.Sprite.Area.Overlap(area) is { Width: > 0, Height: > 0 });
        });
    }
}
