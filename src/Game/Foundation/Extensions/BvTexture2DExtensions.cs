namespace Brevant;

public static class BvTexture2DExtensions
{
    private const float SameColorSquaredDistance = 1e-10f;

    public static Texture Duplicate(this Texture that)
    {
        var copy = new Texture(that.Width, that.Height);
        that.Pixels.CopyTo(copy.Pixels);
        return copy;
    }

    /// <summary>An uploaded copy. Every texture keeps its pixels in memory, so none is read back from the device.</summary>
    public static Texture DuplicateReadable(this Texture that)
    {
        var copy = that.Duplicate();
        copy.Upload();
        return copy;
    }

    /// <summary>A texture that is already on show changes at its next <see cref="Texture.Upload"/>.</summary>
    public static void ReplaceColor(this Texture that, Color color, Color colorReplace)
    {
        var scaled = Vector4.Round(Vector4.Clamp(colorReplace.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue);
        ReadOnlySpan<byte> replacement = [(byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W];
        for (var rest = that.Pixels; !rest.IsEmpty; rest = rest[replacement.Length..])
        {
            var pixel = new Vector4(rest[0], rest[1], rest[2], rest[3]) / byte.MaxValue;
            if (Vector4.DistanceSquared(pixel, color.ToVector()) < SameColorSquaredDistance)
                replacement.CopyTo(rest);
        }
    }
}
