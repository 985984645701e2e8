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

        public int CountColors() => MemoryMarshal.Cast<byte, int>(picture.Pixels).ToArray().Distinct().Count();
    }

    public static void AssertNear(Color expected, Color actual, float tolerance = 0.06f) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= tolerance, $"Saw {actual}, not {expected}.");
}
