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
    /// A strip at a time, so that the pool is never left holding a second copy of an atlas. Each strip brings its own
    /// mipmaps, as a patch does: a software renderer spends a tenth of a second on the first mipmaps that it is asked to make,
    /// in the first frame of all. The smallest are left out: they would show a texture at less than a sixty-fourth of its size.
    /// </summary>
    private unsafe void Upload(Texture texture)
    {
        const int StripMipmaps = 6, StripRows = 1 << StripMipmaps;
        var levels = 1 + Math.Min(StripMipmaps, BitOperations.Log2((uint)Math.Min(texture.Width, texture.Height)));
        // The samplers overrule this, but without the hint a driver makes room for mipmaps later, by copying the texture.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, levels - 1);
        for (var level = 0; level < levels; level++)
        {
            gl.TexImage2D(GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)texture.Width >> level,
                (uint)texture.Height >> level, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        }
        for (var y = 0; y < texture.Height; y += StripRows)
        {
            var rows = Math.Min(StripRows, texture.Height - y);
            var pixels = RentPremultiplied(texture, 0, y, texture.Width, rows);
            for (var level = 0; level < levels && rows >> level > 0; level++)
            {
                gl.TexSubImage2D<byte>(GLEnum.Texture2D, level, 0, y >> level, (uint)texture.Width >> level,
                    (uint)rows >> level, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
                Halve(pixels, texture.Width >> level, rows >> level);
            }
            ArrayPool<byte>.Shared.Return(pixels);
        }
    }

    /// <summary>The driver can only remake a whole texture's mipmaps, so a patch brings its own.</summary>
    private void Patch(Texture texture, Rect area)
    {
        const int Block = 1 << PatchedMipmaps;
        var (x, y) = ((int)area.X / Block * Block, (int)area.Y / Block * Block);
        var width = Math.Min((int)MathF.Ceiling(area.Max.X / Block) * Block, texture.Width) - x;
        var height = Math.Min((int)MathF.Ceiling(area.Max.Y / Block) * Block, texture.Height) - y;
        var pixels = RentPremultiplied(texture, x, y, width, height);
        for (var level = 0; level <= PatchedMipmaps; level++)
        {
            gl.TexSubImage2D<byte>(GLEnum.Texture2D, level, x >> level, y >> level, (uint)width >> level, (uint)height >> level,
                GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
            Halve(pixels, width >> level, height >> level);
        }
        ArrayPool<byte>.Shared.Return(pixels);
    }

    private static void Halve(Span<byte> pixels, int width, int height)
    {
        var (stride, written) = (width * 4, 0);
        for (var row = 0; row < height / 2; row++)
        {
            for (var i = 0; i < width / 2 * 4; i++)
            {
                var from = row * 2 * stride + i / 4 * 8 + i % 4;
                var sum = pixels[from] + pixels[from + 4] + pixels[from + stride] + pixels[from + stride + 4];
                pixels[written++] = (byte)((sum + 2) / 4);
            }
        }
    }

    /// <summary>With premultiplied alpha, filtering never bleeds the colour of a clear pixel into an edge.</summary>
    private static byte[] RentPremultiplied(Texture texture, int x, int y, int width, int height)
    {
        var pixels = ArrayPool<byte>.Shared.Rent(width * height * 4);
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
        return pixels;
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
