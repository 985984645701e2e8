/*
 * Draws one frame of a world into a given framebuffer. With a camera, it sorts the renderers into
 * lists, shares the frame's uniforms, fills the shadow map if the quality has one, and draws the
 * scene, going through the multisampled and the shrunk target where they are needed. Without a
 * camera, only the sky and the screen's quads are drawn. The passes hand blending, depth and
 * viewport state on to one another, so their order matters.
 */
using Silk.NET.OpenGL;

namespace Brevant.Desktop;

/// <summary>Draws a world, pass by pass. What it holds on the graphics card goes with the OpenGL context.</summary>
internal sealed class Renderer(GL gl)
{
    private static readonly Atmosphere DefaultAir = new();

    private readonly DrawList _list = new();
    private readonly Painter _painter = new(gl);
    private readonly ShadowMap _shadowMap = new(gl);
    private readonly RenderTarget _smoothTarget = new(gl, samples: 4);
    private readonly RenderTarget _shrunkTarget = new(gl, samples: 0);
    private readonly uint _uniforms = gl.GenBuffer();

    public RenderStats Stats { get; private set; }

    /// <param name="framebuffer">Of the screen's size and with a depth buffer; 0 is the window's.</param>
    /// <param name="detail">What the frame can afford of the world's quality.</param>
    public void Draw(World world, uint framebuffer, Detail detail)
    {
        var graphics = world.Graphics;
        var air = graphics.Atmosphere ?? DefaultAir;
        var quality = QualityProfile.Of(graphics.Quality).Within(detail);
        var quads = graphics.CollectQuads();
        var (width, height) = ((int)graphics.ScreenSize.X, (int)graphics.ScreenSize.Y);
        // Colours must arrive already multiplied by their alpha: the result is source + target ×
        // (1 − alpha), so a source with alpha 0 only adds light.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);

        if (graphics.Camera is { } camera)
        {
            var view = new View(camera);
            var sceneSize = SceneSize(graphics.ScreenSize, detail.Scale);
            // At 540 × 960, a scale of 0.75 gives 405 × 720 and takes the detour through the
            // shrunk target; a scale of 1 gives the same size back and skips it.
            var isShrunk = sceneSize != graphics.ScreenSize;
            // Comes before the uniforms are shared, because they take in the list's shadows.
            _list.Collect(graphics.Renderers, view, air, quality);
            Share(new FrameUniforms(view, air, _list.Shadows, sceneSize));
            if (quality.ShadowMapSize > 0)
                DrawShadowMap(quality.ShadowMapSize);

            var (sceneWidth, sceneHeight) = ((int)sceneSize.X, (int)sceneSize.Y);
            // Must follow the shadow pass, which leaves its own framebuffer and viewport bound.
            Bind(framebuffer, sceneWidth, sceneHeight);
            if (isShrunk)
                _shrunkTarget.Bind(sceneWidth, sceneHeight);
            if (quality.SmoothsEdges)
                _smoothTarget.Bind(sceneWidth, sceneHeight);
            DrawScene(quads.InWorld);
            if (quality.SmoothsEdges)
                _smoothTarget.CopyInto(isShrunk ? _shrunkTarget.Framebuffer : framebuffer, sceneWidth, sceneHeight);
            if (isShrunk)
            {
                // The menus and the text over the world are drawn at the window's own size, so that they stay sharp.
                _shrunkTarget.CopyInto(framebuffer, width, height);
                gl.Viewport(0, 0, (uint)width, (uint)height);
                // The uniforms still hold the smaller scene size, which no longer matches the
                // viewport.
                Share(new FrameUniforms(view, air, _list.Shadows, graphics.ScreenSize));
            }
            _painter.DrawQuads(quads.OverWorld);
        }
        else
        {
            Share(new FrameUniforms(default, air, _list.Shadows, graphics.ScreenSize));
            Bind(framebuffer, width, height);
            _painter.DrawSky();
            gl.Enable(EnableCap.Blend);
        }
        _painter.DrawQuads(quads.OnScreen, ShaderFeatures.OnScreen);
        // The next frame's shadow and opaque passes count on blending being off.
        gl.Disable(EnableCap.Blend);
        Stats = _painter.EndFrame();
    }

    /// <summary>Whole pixels, and never fewer than half the screen's width.</summary>
    public static Vector2 SceneSize(Vector2 screenSize, float scale) =>
        Vector2.Max(Vector2.Round(screenSize * MathF.Max(scale, DetailLadder.SmallestScale)), Vector2.One);

    private void Share(in FrameUniforms frame)
    {
        // This also binds the buffer to the general uniform target, which the upload below writes
        // to. Each upload replaces the whole store, so draws already issued keep the values they
        // were given.
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, _uniforms);
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), GLEnum.StreamDraw);
    }

    private void Bind(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private void DrawShadowMap(int size)
    {
        _shadowMap.Bind(size);
        BeginDepth();
        // Pushes the stored depths away from the sun, more on steep slopes, so that surfaces do
        // not shade themselves. It is switched off again so that the scene's own depths stay
        // unshifted.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        _painter.DrawMeshes(_list.Casters, "Shadow");
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Leaves blending on and the depth test off, as the flat layers that follow need them.</summary>
    private void DrawScene(QuadList quads)
    {
        BeginDepth();
        _painter.DrawMeshes(_list.Opaque, "Mesh");
        // From here on, layers are tested against the opaque depths but write none, so they cannot
        // hide one another and their drawing order decides.
        gl.DepthMask(false);
        _painter.DrawSky();
        gl.Enable(EnableCap.Blend);
        _painter.DrawMeshes(_list.Blobs.Queue, "Mesh");
        _painter.DrawMeshes(_list.Transparent, "Mesh");
        _painter.DrawMeshes(_list.Additive, "Mesh");
        _painter.DrawQuads(quads);
        gl.Disable(EnableCap.DepthTest);
    }

    private void BeginDepth()
    {
        gl.Enable(EnableCap.DepthTest);
        // A clear obeys the depth mask, which the last scene pass left off; without this line the
        // old depths would stay.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
