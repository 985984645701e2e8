namespace Brevant.Desktop;

/// <summary>What a frame cost, shadows and menus included.</summary>
/// <param name="GpuBuffers">The meshes and textures that are held on the graphics card.</param>
public readonly record struct RenderStats(int DrawCalls, int Triangles, int GpuBuffers);
