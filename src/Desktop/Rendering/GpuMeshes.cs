/*
 * Uploads a mesh on its first bind and records its buffers in a vertex array, so that later binds
 * take one call. The inputs per instance are enabled here but pointed nowhere: Painter aims them
 * at its own buffer after each Bind.
 */
using Silk.NET.OpenGL;

namespace Brevant.Desktop;

internal sealed class GpuMeshes(GL gl) : GpuCache<Mesh, (uint Layout, uint Vertices, uint Indices)>(framesKept: 120)
{
    private static readonly VertexLayout VertexLayout = new(firstLocation: 0, perInstance: false, 3, 3, 2, 4, 1);

    public void Bind(Mesh mesh) => gl.BindVertexArray(CopyOf(mesh).Layout);

    protected override (uint Layout, uint Vertices, uint Indices) Create(Mesh mesh)
    {
        var (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        // The vertex array remembers this binding, so it must already be bound.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        VertexLayout.Enable(gl);
        VertexLayout.PointAt(gl, vertices);
        MeshInstance.Layout.Enable(gl);
        return (layout, vertices, indices);
    }

    /// <summary>
    /// The instance buffer is Painter's, so it stays.
    /// </summary>
    protected override void Free((uint Layout, uint Vertices, uint Indices) copy)
    {
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }
}
