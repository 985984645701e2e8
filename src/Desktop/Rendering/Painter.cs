/*
 * Turns closed mesh queues, quad lists and the sky into OpenGL calls. Instances and quad vertices
 * are streamed anew for each queue or list, while meshes and textures come from caches that upload
 * on first use. Each draw reports to EndCall, which keeps the frame's totals; EndFrame, due once
 * after the last draw, hands them out, resets them and lets the caches age.
 */
using Silk.NET.OpenGL;

namespace Brevant.Desktop;

/// <summary>Issues the draw calls, with the target, depth and blend state that are set, and counts them.</summary>
internal sealed unsafe class Painter
{
    /// <summary>Until a flush, a software renderer's other cores idle while this one works through the vertices.</summary>
    private const int TrianglesPerFlush = 10_000;

    private static readonly VertexLayout QuadLayout = new(firstLocation: 0, perInstance: false, 3, 2, 4, 1);

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly GpuMeshes _meshes;
    private readonly GpuTextures _textures;
    private readonly uint _instances, _quadVertices, _quadArray, _emptyArray;
    /// <summary>
    /// How many quads the index buffer covers; it only grows.
    /// </summary>
    private int _quadsIndexed;
    private int _drawCalls;
    private int _triangles;

    public Painter(GL gl)
    {
        _gl = gl;
        (_shaders, _meshes, _textures) = (new(gl), new(gl), new(gl));
        (_instances, _quadVertices) = (gl.GenBuffer(), gl.GenBuffer());
        (_quadArray, _emptyArray) = (gl.GenVertexArray(), gl.GenVertexArray());
        // The index buffer's binding is stored in the bound vertex array, so this has to come
        // first.
        gl.BindVertexArray(_quadArray);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        QuadLayout.Enable(gl);
        QuadLayout.PointAt(gl, _quadVertices);
    }

    public void DrawMeshes(MeshQueue queue, string shader)
    {
        if (queue.Batches.IsEmpty)
            return;
        Stream(_instances, queue.Instances);
        _gl.Enable(EnableCap.CullFace);
        // Null differs from None too, so the first batch sets its shader whatever its features.
        ShaderFeatures? inUse = null;
        foreach (var ((mesh, map, features, isMirrored), first, count) in queue.Batches)
        {
            if (features != inUse)
                _shaders.Use(shader, features);
            inUse = features;
            if (map is not null)
                _textures.BindForSurface(map);
            _meshes.Bind(mesh);
            // Each batch finds its instances by moving the pointers to its first one. They are
            // part of the vertex array's state, so this must follow the mesh's Bind.
            MeshInstance.Layout.PointAt(_gl, _instances, first);
            _gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            _gl.DrawElementsInstanced(GLEnum.Triangles, (uint)mesh.Indices.Length, GLEnum.UnsignedInt, null, (uint)count);
            EndCall(mesh.Indices.Length / 3 * count);
        }
        _gl.Disable(EnableCap.CullFace);
    }

    public void DrawQuads(QuadList quads, ShaderFeatures features = ShaderFeatures.None)
    {
        if (quads.Runs.IsEmpty)
            return;
        _shaders.Use("Quad", features);
        _gl.BindVertexArray(_quadArray);
        Stream(_quadVertices, quads.Vertices);
        // Needs the quad array bound, as IndexQuads fills that array's index buffer. Half the
        // vertex count is twice the quads, which leaves room to grow: 6,000 quads have 24,000
        // vertices, and 12,000 get indexed.
        if (quads.Vertices.Length / 4 > _quadsIndexed)
            IndexQuads(Math.Max(quads.Vertices.Length / 2, 4096));
        foreach (var (texture, first, count) in quads.Runs)
        {
            _textures.BindForSprites(texture);
            // The offset is in bytes, at six indices a quad: a run starting at quad 10 begins at
            // byte 240.
            _gl.DrawElements(GLEnum.Triangles, (uint)count * 6, GLEnum.UnsignedInt, (void*)(first * 6 * sizeof(int)));
            EndCall(count * 2);
        }
    }

    /// <summary>
    /// The triangle has no vertex inputs, so the shader must place its three corners itself.
    /// </summary>
    public void DrawSky()
    {
        _shaders.Use("Sky");
        _gl.BindVertexArray(_emptyArray);
        _gl.DrawArrays(GLEnum.Triangles, 0, 3);
        EndCall(1);
    }

    public RenderStats EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
        // Counted after the caches have let go of what was idle too long.
        var stats = new RenderStats(_drawCalls, _triangles, _meshes.Count + _textures.Count);
        _drawCalls = _triangles = 0;
        return stats;
    }

    private void Stream<T>(uint buffer, ReadOnlySpan<T> data) where T : unmanaged
    {
        _gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        _gl.BufferData(GLEnum.ArrayBuffer, data, GLEnum.StreamDraw);
    }

    private void IndexQuads(int count)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[count * 6];
        // Two triangles share the corners 0 and 2 of each quad; quad 1 gives 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        _gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices.AsSpan(), GLEnum.StaticDraw);
        _quadsIndexed = count;
    }

    private void EndCall(int triangles)
    {
        _drawCalls++;
        // Flushes when the total passes a multiple of the limit: going from 9,000 to 11,000 does,
        // from 11,000 to 19,000 does not.
        if ((_triangles + triangles) / TrianglesPerFlush > _triangles / TrianglesPerFlush)
            _gl.Flush();
        _triangles += triangles;
    }
}
