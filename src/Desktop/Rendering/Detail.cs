namespace Brevant.Desktop;

/// <summary>How much of its quality's detail a frame draws.</summary>
/// <param name="SmoothsEdges">False to leave edges unsmoothed even where the quality smooths them.</param>
/// <param name="SoftShadows">False for one look-up in the shadow map where the quality takes several.</param>
/// <param name="Scale">The share of the window's width and height that the 3D image is drawn at. Menus and text never shrink.</param>
public readonly record struct Detail(bool SmoothsEdges, bool SoftShadows, float Scale)
{
    public static readonly Detail Full = new(SmoothsEdges: true, SoftShadows: true, Scale: 1);
}
