using Silk.NET.OpenGL;

namespace Brevant.Desktop;

/// <summary>A colour and a depth buffer off the screen.</summary>
internal sealed class RenderTarget(GL gl, uint samples)
{
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();

    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public int Width { get; private set; }
    public int Height { get; private set; }

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (width == Width && height == Height)
            return;
        (Width, Height) = (width, height);
        Attach(_color, InternalFormat.Rgb8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>
    /// Averages the samples into another framebuffer, stretched smoothly to its size, and leaves that one bound. Samples can
    /// only be averaged into a framebuffer of their own size.
    /// </summary>
    public void CopyInto(uint framebuffer, int width, int height)
    {
        var filter = width == Width && height == Height ? GLEnum.Nearest : GLEnum.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
