using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brevant.Desktop;

/// <summary>
/// The game's renderer with no window to be seen, for screenshots and measurements. A picture has the size and the quality
/// that the world's <see cref="GraphicsState"/> names. Use it from the thread that made it.
/// </summary>
public sealed class Studio : IDisposable
{
    private readonly GlWindow _window;
    private readonly Renderer _renderer;
    private readonly RenderTarget _film;

    public Studio()
    {
        _window = new GlWindow("Studio", needsDisplay: false);
        _renderer = new Renderer(_window.Gl);
        _film = new RenderTarget(_window.Gl, samples: 0);
    }

    /// <summary>Of the frame drawn last.</summary>
    public RenderStats Stats => _renderer.Stats;

    /// <summary>What a picture draws of the world's quality: all of it, unless this says less.</summary>
    public Detail Detail { get; set; } = Detail.Full;

    /// <summary>Draws a frame and waits until it is finished.</summary>
    public void Draw(World world)
    {
        _film.Bind((int)world.Graphics.ScreenSize.X, (int)world.Graphics.ScreenSize.Y);
        _renderer.Draw(world, _film.Framebuffer, Detail);
        _window.Gl.Finish();
    }

    /// <summary>Draws a frame and returns its pixels.</summary>
    public Texture Photograph(World world)
    {
        Draw(world);
        var picture = new Texture(_film.Width, _film.Height);
        _window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _film.Framebuffer);
        _window.Gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels);
        return picture;
    }

    /// <summary>Draws a frame into a PNG file.</summary>
    public void Capture(World world, string path)
    {
        var picture = Photograph(world);
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rowBytes = picture.Width * 4;
        for (var row = 0; row < picture.Height; row++)
            picture.Pixels.Slice(row * rowBytes, rowBytes).CopyTo(bitmap.GetPixelSpan()[^((row + 1) * rowBytes)..]);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => _window.Dispose();
}
