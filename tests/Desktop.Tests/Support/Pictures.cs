using System.Runtime.InteropServices;

namespace Brevant.Desktop.Tests;

internal static class Pictures
{
    extension(Texture picture)
    {
        /// <param name="point">Pixels from the bottom left.</param>
        public Color At(Vector2 point)
        {
            var pixel = picture.Pixels[(((int)point.Y * picture.Width + (int)point.X) * 4)..];
            return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }

        /// <summary>
        /// The middle of the bright green between two heights, if there is enough. All are shares of the picture.
        /// </summary>
        public Vector2? FindGreen(float bottom, float top, float leastShare)
        {
            var (width, height) = (picture.Width, picture.Height);
            var green = Enumerable.Range(width * (int)(height * bottom), width * (int)(height * (top - bottom)))
                .Select(i => new Vector2(i % width, i / width))
                .Where(point => picture.At(point) is var color && color.G > MathF.Max(color.R, color.B) + 0.25f).ToList();
            return green.Count > width * height * leastShare ? green.Aggregate(Vector2.Add) / green.Count : null;
        }

        /// <summary>The share of the pixels between two heights (shares of the picture) that are of a colour.</summary>
        public float Share(Func<Color, bool> isOfTheColour, float bottom, float top)
        {
            var (width, rows) = (picture.Width, (int)(picture.Height * top) - (int)(picture.Height * bottom));
            return Enumerable.Range(width * (int)(picture.Height * bottom), width * rows)
                .Count(i => isOfTheColour(picture.At(new(i % width, i / width)))) / (float)(width * rows);
        }

        public int CountColors() => MemoryMarshal.Cast<byte, int>(picture.Pixels).ToArray().Distinct().Count();
    }

    public static void AssertNear(Color expected, Color actual, float tolerance = 0.06f) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= tolerance, $"Saw {actual}, not {expected}.");
}
