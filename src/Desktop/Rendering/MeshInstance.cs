using System.Runtime.InteropServices;

namespace Brevant.Desktop;

/// <summary>All that may differ between the copies of a mesh in one draw call, laid out as the inputs of Mesh.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct MeshInstance(in Matrix4x4 pose, Material material)
{
    public static readonly VertexLayout Layout = new(firstLocation: 5, perInstance: true, 4, 4, 4, 4, 3, 1, 4, 2);

    private readonly Vector4 _toWorldX = new(pose.M11, pose.M21, pose.M31, pose.M41);
    private readonly Vector4 _toWorldY = new(pose.M12, pose.M22, pose.M32, pose.M42);
    private readonly Vector4 _toWorldZ = new(pose.M13, pose.M23, pose.M33, pose.M43);
    private readonly Color _color = material.Color;
    private readonly Color _emission = material.EmissionColor.WithAlpha(material.IsEmissive ? 1 : 0);
    private readonly Vector4 _finish =
        new(material.Gloss, material.Rim, material.IsUnlit ? 1 : 0, material.Blend == BlendMode.Additive ? 1 : 0);
    private readonly Vector2 _mapOffset = material.BaseMapOffset;
}
