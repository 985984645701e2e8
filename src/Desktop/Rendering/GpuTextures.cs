using System.Buffers;
using Silk.NET.OpenGL;

namespace Brevant.Desktop;

internal sealed class GpuTextures(GL gl) : GpuCache<Texture, (uint Name, int Version)>(framesKept: 600)
{
    /// <summary>Prefers the larger of two mipmaps, which keeps small text crisp.</summary>
    private const float SpriteSharpening = -0.4f;

    private readonly uint _surfaceSampler = Sampler(gl, GLEnum.Repeat, GLEnum.LinearMipmapLinear, 0);
    private readonly uint _spriteSampler = Sampler(gl, GLEnum.ClampToEdge, GLEnum.LinearMipmapNearest, SpriteSharpening);

    public void BindForSurface(Texture texture) => Bind(texture, _surfaceSampler);

    public void BindForSprites(Texture texture) => Bind(texture, _spriteSampler);

    protected override (uint Name, int Version) Create(Texture texture) => (gl.GenTexture(), -1);

    protected override void Free((uint Name, int Version) copy) => gl.DeleteTexture(copy.Name);

    private void Bind(Texture texture, uint sampler)
    {
        ref var copy = ref CopyOf(texture);
        gl.BindTexture(GLEnum.Texture2D, copy.Name);
        gl.BindSampler(ShaderLibrary.BaseMapUnit, sampler);
        if (copy.Version == texture.Version)
            return;
        Upload(texture);
        copy.Version = texture.Version;
    }

    /// <summary>With premultiplied alpha, so that filtering never bleeds the colour of a clear pixel into an edge.</summary>
    private void Upload(Texture texture)
    {
        var straight = texture.Pixels;
        var pixels = ArrayPool<byte>.Shared.Rent(straight.Length);
        straight.CopyTo(pixels);
        for (var i = 0; i < straight.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            for (var channel = i; alpha < 255 && channel < i + 3; channel++)
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }
        gl.TexImage2D<byte>(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        gl.GenerateMipmap(GLEnum.Texture2D);
        ArrayPool<byte>.Shared.Return(pixels);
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
