/*
 * Reads the opacity of a mesh renderer's first part, and writes an opacity, a colour or a material
 * to each of its parts.
 */
namespace Brevant;

/// <summary>Colours change on the renderer's own materials, never on those that it shares.</summary>
public static class BvRendererExtensions
{
    /// <summary>
    /// A renderer without parts reads as 0, since there is no first material to ask.
    /// </summary>
    public static float GetOpacity(this MeshRenderer that) => that.PartCount == 0 ? 0 : that.MaterialAt(0).Color.A;

    public static void SetOpacity(this MeshRenderer that, float a)
    {
        // Only alpha changes: each part keeps its own red, green and blue.
        for (var part = 0; part < that.PartCount; part++)
            that.OwnMaterial(part).Color = that.MaterialAt(part).Color.WithAlpha(a);
    }

    public static void SetColor(this MeshRenderer that, Color color)
    {
        for (var part = 0; part < that.PartCount; part++)
            that.OwnMaterial(part).Color = color;
    }

    public static void ChangeAllMaterial(this MeshRenderer that, Material m)
    {
        for (var part = 0; part < that.PartCount; part++)
            that.SetMaterial(m, part);
    }
}
