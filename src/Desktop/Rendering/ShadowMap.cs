/*
 * Owns a depth-only framebuffer and its texture, which is allocated on the first bind and again
 * whenever the size changes. A caller binds it, clears it and draws the casters; shaders then read
 * the texture from its reserved unit.
 */
using Silk.NET.OpenGL;

namespace Brevant.Desktop;

/// <summary>The depth of the scene as the sun sees it. It stays bound to its texture unit.</summary>
internal sealed class ShadowMap(GL gl)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _texture = gl.GenTexture();
    private int _size;

    public void Bind(int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        // The framebuffer must be bound by now, since allocating attaches the texture to whichever
        // one is bound.
        if (size != _size)
            Allocate(_size = size);
    }

    private unsafe void Allocate(int size)
    {
        const GLEnum Map = GLEnum.Texture2D;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderLibrary.ShadowMapUnit);
        gl.BindTexture(Map, _texture);
        gl.TexImage2D(Map, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            GLEnum.DepthComponent, GLEnum.Float, null);
        gl.TexParameter(Map, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Map, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Map, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Map, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Sampling returns the result of a depth comparison instead of the depth, and linear
        // filtering blends neighbouring results.
        gl.TexParameter(Map, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // Otherwise the next texture bound would push the shadow map off its unit.
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderLibrary.BaseMapUnit);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, Map, _texture, 0);
        // With no colour attachment, the framebuffer is complete in OpenGL 3.3 only if it neither
        // draws nor reads colour.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }
}
