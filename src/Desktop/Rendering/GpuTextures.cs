using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brevant.Desktop;

internal sealed class GpuTextures(GL gl) : GpuCache<Texture, (uint Name, int Version, int Patches)>(framesKept: 600)
{
    /// <summary>Prefers the larger of two mipmaps, which keeps small text crisp.</summary>
    private const float SpriteSharpening = -0.4f;

    /// <summary>A patch reaches this many mipmaps; nothing in an atlas is shown smaller than the last of them.</summary>
    private const int PatchedMipmaps = 4;

    private readonly uint _surfaceSampler = Sampler(gl, GLEnum.Repeat, GLEnum.LinearMipmapLinear, 0);
    private readonly uint _spriteSampler = Sampler(gl, GLEnum.ClampToEdge, GLEnum.LinearMipmapNearest, SpriteSharpening);

    public void BindForSurface(Texture texture) => Bind(texture, _surfaceSampler);

    public void BindForSprites(Texture texture) => Bind(texture, _spriteSampler);

    protected override (uint Name, int Version, int Patches) Create(Texture texture) => (gl.GenTexture(), -1, 0);

    protected override void Free((uint Name, int Version, int Patches) copy) => gl.DeleteTexture(copy.Name);

    private void Bind(Texture texture, uint sampler)
    {
        ref var copy = ref CopyOf(texture);
        gl.BindTexture(GLEnum.Texture2D, copy.Name);
        gl.BindSampler(ShaderLibrary.BaseMapUnit, sampler);
        if (copy.Version != texture.Version)
        {
            Upload(texture);
            (copy.Version, copy.Patches) = (texture.Version, texture.Patches.Count);
        }
        while (copy.Patches < texture.Patches.Count)
            Patch(texture, texture.Patches[copy.Patches++]);
    }

    /// <summary>
    /// A few strips at a time, so that the pool is never left holding a second copy of an atlas. Each strip brings its own
    /// mipmaps, as a patch does: a software renderer spends a tenth of a second on the first mipmaps that it is asked to make,
    /// in the first frame of all. The smallest are left out: they would show a texture at less than a sixty-fourth of its size.
    /// The strips of a batch are made ready on every core, since an atlas takes the first frame a tenth of a second to
    /// premultiply and shrink; they are sent to the driver in order.
    /// </summary>
    private unsafe void Upload(Texture texture)
    {
        const int StripMipmaps = 6, StripRows = 1 << StripMipmaps, StripsAtOnce = 8;
        var levels = 1 + Math.Min(StripMipmaps, BitOperations.Log2((uint)Math.Min(texture.Width, texture.Height)));
        // The samplers overrule this, but without the hint a driver makes room for mipmaps later, by copying the texture.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, levels - 1);
        for (var level = 0; level < levels; level++)
        {
            gl.TexImage2D(GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)texture.Width >> level,
                (uint)texture.Height >> level, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        }
        // The texture paints itself when first asked for its pixels, which must happen once, here, before the cores share them.
        _ = texture.Pixels.Length;
        var strips = (texture.Height + StripRows - 1) / StripRows;
        var ready = new byte[Math.Min(strips, StripsAtOnce)][];
        for (var first = 0; first < strips; first += ready.Length)
        {
            var count = Math.Min(ready.Length, strips - first);
            Parallel.For(0, count, strip => ready[strip] = RentMipmapped(texture, Strip(first + strip), levels));
            for (var strip = 0; strip < count; strip++)
                Send(ready[strip], Strip(first + strip), levels);
        }

        (int X, int Y, int Width, int Height) Strip(int strip) =>
            (0, strip * StripRows, texture.Width, Math.Min(StripRows, texture.Height - strip * StripRows));
    }

    /// <summary>The driver can only remake a whole texture's mipmaps, so a patch brings its own.</summary>
    private void Patch(Texture texture, Rect area)
    {
        const int Block = 1 << PatchedMipmaps;
        var (x, y) = ((int)area.X / Block * Block, (int)area.Y / Block * Block);
        var width = Math.Min((int)MathF.Ceiling(area.Max.X / Block) * Block, texture.Width) - x;
        var height = Math.Min((int)MathF.Ceiling(area.Max.Y / Block) * Block, texture.Height) - y;
        Send(RentMipmapped(texture, (x, y, width, height), PatchedMipmaps + 1), (x, y, width, height), PatchedMipmaps + 1);
    }

    /// <summary>Sends an area's mipmaps from <see cref="RentMipmapped"/>, and returns them to the pool.</summary>
    private void Send(byte[] mipmaps, (int X, int Y, int Width, int Height) area, int levels)
    {
        var start = 0;
        for (var level = 0; level < levels && area.Width >> level > 0 && area.Height >> level > 0; level++)
        {
            var (width, height) = (area.Width >> level, area.Height >> level);
            gl.TexSubImage2D<byte>(GLEnum.Texture2D, level, area.X >> level, area.Y >> level, (uint)width, (uint)height,
                GLEnum.Rgba, GLEnum.UnsignedByte, mipmaps.AsSpan(start, width * height * 4));
            start += width * height * 4;
        }
        ArrayPool<byte>.Shared.Return(mipmaps);
    }

    /// <summary>An area's pixels, premultiplied, and after them each of its mipmaps down to the given number of levels.</summary>
    private static byte[] RentMipmapped(Texture texture, (int X, int Y, int Width, int Height) area, int levels)
    {
        var size = 0;
        for (var level = 0; level < levels; level++)
            size += (area.Width >> level) * (area.Height >> level) * 4;
        var pixels = ArrayPool<byte>.Shared.Rent(size);
        Premultiply(texture, area, pixels);
        var start = 0;
        for (var level = 0; level + 1 < levels; level++)
        {
            var (width, height) = (area.Width >> level, area.Height >> level);
            Halve(pixels.AsSpan(start, width * height * 4), pixels.AsSpan(start + width * height * 4), width, height);
            start += width * height * 4;
        }
        return pixels;
    }

    private static void Halve(ReadOnlySpan<byte> pixels, Span<byte> half, int width, int height)
    {
        var (stride, written) = (width * 4, 0);
        for (var row = 0; row < height / 2; row++)
        {
            for (var i = 0; i < width / 2 * 4; i++)
            {
                var from = row * 2 * stride + i / 4 * 8 + i % 4;
                var sum = pixels[from] + pixels[from + 4] + pixels[from + stride] + pixels[from + stride + 4];
                half[written++] = (byte)((sum + 2) / 4);
            }
        }
    }

    /// <summary>With premultiplied alpha, filtering never bleeds the colour of a clear pixel into an edge.</summary>
    private static void Premultiply(Texture texture, (int X, int Y, int Width, int Height) area, byte[] pixels)
    {
        var (x, y, width, height) = area;
        for (var row = 0; row < height; row++)
            texture.Pixels.Slice(((y + row) * texture.Width + x) * 4, width * 4).CopyTo(pixels.AsSpan(row * width * 4));
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(0, width * height * 4)))
        {
            if (pixel == 0)
                continue;
            var channels = MemoryMarshal.AsBytes(new Span<uint>(ref pixel));
            for (var channel = 0; channels[3] < 255 && channel < 3; channel++)
                channels[channel] = (byte)((channels[channel] * channels[3] + 127) / 255);
        }
    }

    private static uint Sampler(GL gl, GLEnum wrap, GLEnum shrinking, float bias)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, GLEnum.TextureWrapS, (int)wrap);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapT, (int)wrap);
        gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)shrinking);
        gl.SamplerParameter(sampler, GLEnum.TextureLodBias, bias);
        return sampler;
    }
}
