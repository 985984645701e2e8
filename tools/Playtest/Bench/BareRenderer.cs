/*
 * Draws a world's meshes with plain OpenGL, as a cost to compare the game's renderer with. The
 * constructor links two programs and makes the shadow map; Draw then collects the visible meshes,
 * renders the casters' depth from the sun, and shades the opaque and blended queues into a
 * multisampled target that is copied to the window. Use sets a program's uniforms and must come
 * before DrawMeshes, which uploads a queue's instances and draws its batches. The passes share one
 * instance buffer and depend on the GL state that the pass before leaves.
 */
using Brevant.Desktop;
using Silk.NET.OpenGL;

namespace Brevant.Playtest;

/// <summary>
/// The yardstick for drawing: the meshes that the game's renderer would draw at High, through the same passes (the sun's
/// shadow map, then four samples a pixel, averaged into the window), with the least shading that shows a shadow. No sky, no
/// sprites, no menus.
/// </summary>
internal sealed unsafe class BareRenderer
{
    private const string Header = "#version 330 core\nuniform mat4 worldToClip, worldToShadow;\nuniform vec3 toSun;\n";

    /// <summary>
    /// The matrix has three columns of four, so a row vector times it gives the three world
    /// coordinates, with the translation in the fourth components. It takes up attribute locations
    /// 5 to 7, which is why the colour in LitVertex comes at 8. The locations must agree with those
    /// that the mesh and instance layouts fill.
    /// </summary>
    private const string DepthVertex = Header + """
        layout(location = 0) in vec3 position;
        layout(location = 5) in mat3x4 toWorld;
        void main() { gl_Position = worldToShadow * vec4(vec4(position, 1.0) * toWorld, 1.0); }
        """;

    /// <summary>
    /// A normal has 0 as its fourth component, so the translation leaves it alone. A face turned
    /// from the sun keeps 0.3 of its colour, one square to it 1.0. The last line maps clip space,
    /// -1 to 1, onto the texture's 0 to 1; with no division by w, it relies on a parallel
    /// projection for the sun.
    /// </summary>
    private const string LitVertex = Header + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 3) in vec4 paint;
        layout(location = 5) in mat3x4 toWorld;
        layout(location = 8) in vec4 color;
        out vec4 tint;
        out vec3 shadowPoint;
        void main()
        {
            vec3 point = vec4(position, 1.0) * toWorld;
            gl_Position = worldToClip * vec4(point, 1.0);
            float sunward = max(dot(normalize(vec4(normal, 0.0) * toWorld), toSun), 0.0);
            tint = vec4(paint.rgb * color.rgb * (0.3 + 0.7 * sunward), paint.a * color.a);
            shadowPoint = (worldToShadow * vec4(point, 1.0)).xyz * 0.5 + 0.5;
        }
        """;

    /// <summary>
    /// The shadow lookup gives 0 in full shadow and 1 in light, so shadow halves the colour: a face
    /// turned away and shadowed ends at 0.3 * 0.5 = 0.15. The colour is multiplied by alpha here,
    /// to match the blend function in Draw.
    /// </summary>
    private const string LitFragment = Header + """
        uniform sampler2DShadow shadowMap;
        in vec4 tint;
        in vec3 shadowPoint;
        out vec4 pixel;
        void main() { pixel = vec4(tint.rgb * (0.5 + 0.5 * texture(shadowMap, shadowPoint)) * tint.a, tint.a); }
        """;

    private const string NoFragment = "#version 330 core\nvoid main() { }";

    /// <summary>Past those that the game's renderer keeps its own maps on.</summary>
    private const int ShadowMapUnit = 2;

    /// <summary>
    /// The profile is fixed, whatever quality the world itself runs at. It sizes both the shadow
    /// texture and the viewport drawn into it, so the two agree.
    /// </summary>
    private static readonly QualityProfile High = QualityProfile.Of(QualityLevel.High);
    private static readonly Atmosphere DefaultAir = new();

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly GpuMeshes _meshes;
    private readonly RenderTarget _smoothTarget;
    private readonly uint _depthProgram, _litProgram, _instances, _shadowFramebuffer, _shadowMap;

    public BareRenderer(GL gl)
    {
        (_gl, _meshes, _smoothTarget) = (gl, new(gl), new(gl, samples: 4));
        _depthProgram = Link(DepthVertex, NoFragment);
        _litProgram = Link(LitVertex, LitFragment);
        _instances = gl.GenBuffer();
        (_shadowFramebuffer, _shadowMap) = (gl.GenFramebuffer(), gl.GenTexture());
        // The map stays bound to this unit, and Draw does not bind it again. Going back to unit 0
        // afterwards keeps later texture binds from displacing it.
        gl.ActiveTexture(TextureUnit.Texture0 + ShadowMapUnit);
        gl.BindTexture(GLEnum.Texture2D, _shadowMap);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, (uint)High.ShadowMapSize, (uint)High.ShadowMapSize,
            0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        // Makes a lookup return the result of a depth comparison, as sampler2DShadow requires;
        // with linear filtering, neighbouring results are blended into a softer edge.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shadowFramebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _shadowMap, 0);
        // The framebuffer has depth only, so colour output and reading are switched off; otherwise
        // it could count as incomplete.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    /// <summary>Into the window's framebuffer, at the screen's size.</summary>
    public void Draw(World world)
    {
        var graphics = world.Graphics;
        if (graphics.Camera is not { } camera)
            return;
        var air = graphics.Atmosphere ?? DefaultAir;
        var view = new View(camera);
        // Has to come before Use, which reads the shadow matrix from the list, and before the
        // queues are drawn.
        _list.Collect(graphics.Renderers, view, air, High);
        var (width, height) = ((int)graphics.ScreenSize.X, (int)graphics.ScreenSize.Y);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shadowFramebuffer);
        _gl.Viewport(0, 0, (uint)High.ShadowMapSize, (uint)High.ShadowMapSize);
        _gl.Enable(EnableCap.DepthTest);
        // Clearing obeys the depth mask, and the blended pass of the previous frame left it off.
        // Without this line neither depth buffer would be cleared from the second frame on.
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth a little away from the sun, more on steep slopes, so that lit
        // surfaces do not speckle themselves with shadow. It is turned off again before the lit
        // pass, which needs true depths.
        _gl.PolygonOffset(1.5f, 2);
        Use(_depthProgram, view, air);
        DrawMeshes(_list.Casters);
        _gl.Disable(EnableCap.PolygonOffsetFill);

        _smoothTarget.Bind(width, height);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        var sky = air.SkyBottom;
        _gl.ClearColor(sky.R, sky.G, sky.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Use(_litProgram, view, air);
        DrawMeshes(_list.Opaque);
        // Blended meshes are still tested against the opaque depth, but write none, so they do not
        // cut holes in one another.
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawMeshes(_list.Transparent);
        DrawMeshes(_list.Additive);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        _smoothTarget.CopyInto(0, width, height);
        _meshes.EndFrame();
    }

    private void Use(uint program, in View view, Atmosphere air)
    {
        _gl.UseProgram(program);
        // Copied to locals because a pointer can be taken to a local without pinning.
        var (worldToClip, worldToShadow) = (view.WorldToClip, _list.Shadows.WorldToShadow);
        _gl.UniformMatrix4(_gl.GetUniformLocation(program, "worldToClip"), 1, false, (float*)&worldToClip);
        _gl.UniformMatrix4(_gl.GetUniformLocation(program, "worldToShadow"), 1, false, (float*)&worldToShadow);
        var toSun = -air.SunDirection.Normalized;
        _gl.Uniform3(_gl.GetUniformLocation(program, "toSun"), toSun.X, toSun.Y, toSun.Z);
        // The depth program has no such uniform. Its location is then -1, which OpenGL ignores
        // without an error, so one method serves both programs.
        _gl.Uniform1(_gl.GetUniformLocation(program, "shadowMap"), ShadowMapUnit);
    }

    private void DrawMeshes(MeshQueue queue)
    {
        if (queue.Batches.IsEmpty)
            return;
        _gl.BindBuffer(GLEnum.ArrayBuffer, _instances);
        // Replaces the whole buffer with this queue's instances; the batches below index into it
        // by their first instance.
        _gl.BufferData(GLEnum.ArrayBuffer, queue.Instances, GLEnum.StreamDraw);
        _gl.Enable(EnableCap.CullFace);
        foreach (var ((mesh, _, _, isMirrored), first, count) in queue.Batches)
        {
            _meshes.Bind(mesh);
            // OpenGL 3.3 has no base instance for a draw call, so the attributes are pointed at
            // the batch's first instance instead.
            MeshInstance.Layout.PointAt(_gl, _instances, first);
            // Mirroring reverses the winding of a triangle, so the front face is swapped too;
            // otherwise culling would remove the near sides and show the far ones.
            _gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            _gl.DrawElementsInstanced(GLEnum.Triangles, (uint)mesh.Indices.Length, GLEnum.UnsignedInt, null, (uint)count);
        }
        _gl.Disable(EnableCap.CullFace);
    }

    private uint Link(string vertex, string fragment)
    {
        var program = _gl.CreateProgram();
        foreach (var (stage, source) in new[] { (ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment) })
        {
            var shader = _gl.CreateShader(stage);
            _gl.ShaderSource(shader, source);
            _gl.CompileShader(shader);
            if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"The bare {stage} does not compile: {_gl.GetShaderInfoLog(shader)}");
            _gl.AttachShader(program, shader);
            // Only marks the shader for deletion: it lives on while it is attached to the program.
            _gl.DeleteShader(shader);
        }
        _gl.LinkProgram(program);
        return _gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0 ? program
            : throw new InvalidOperationException($"The bare renderer does not link: {_gl.GetProgramInfoLog(program)}");
    }
}
