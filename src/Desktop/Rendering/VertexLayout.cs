/*
 * Describes tightly packed float attributes: one method switches the inputs on and sets how they
 * advance, the other aims them at a buffer. Both act on the vertex array bound at the time.
 */
using Silk.NET.OpenGL;

namespace Brevant.Desktop;

/// <summary>Feeds a struct of floats to neighbouring shader inputs, each so many floats wide.</summary>
internal sealed class VertexLayout(uint firstLocation, bool perInstance, params int[] widths)
{
    /// <summary>
    /// Widths of 3, 3 and 2 make 8 floats, or 32 bytes; element 10 then starts at byte 320.
    /// </summary>
    private readonly int _stride = widths.Sum() * sizeof(float);

    public void Enable(GL gl)
    {
        for (var location = firstLocation; location < firstLocation + widths.Length; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribDivisor(location, perInstance ? 1u : 0);
        }
    }

    public void PointAt(GL gl, uint buffer, int firstElement = 0)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        var (location, offset) = (firstLocation, firstElement * _stride);
        foreach (var width in widths)
        {
            gl.VertexAttribPointer(location++, width, GLEnum.Float, false, (uint)_stride, offset);
            offset += width * sizeof(float);
        }
    }
}
