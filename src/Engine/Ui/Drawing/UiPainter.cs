/*
 * Begin takes in one layer's pose, opacity and clip, and must come before the Add calls that use
 * them. Add cuts a box against the clip while it is still upright, trims the texture coordinates
 * to match, and only then poses the four corners.
 */
namespace Brevant.Engine;

/// <summary>Turns upright boxes in an element's own space into posed, clipped and faded quads.</summary>
internal sealed class UiPainter
{
    private QuadList _quads = null!;
    private Matrix4x4 _pose;
    private Rect? _clip;
    private float _opacity;

    /// <summary>Null in the world, where it changes with the distance.</summary>
    public float? PixelsPerUnit { get; private set; }

    /// <summary>False when nothing of the layer could be seen.</summary>
    public bool Begin(QuadList quads, in UiStack.Layer layer, float? pixelsPerUnit)
    {
        (_quads, _pose, _opacity, _clip, PixelsPerUnit) = (quads, layer.Pose, layer.Opacity, null, pixelsPerUnit);
        if (layer.Clip is { } clip)
        {
            // A pose without an inverse, such as one scaled to zero along an axis, has flattened
            // the layer, so there is nothing to draw.
            if (!Matrix4x4.Invert(_pose, out var inverse))
                return false;
            _clip = clip.Transformed(inverse);
        }
        return _opacity > 0;
    }

    public void Add(Sprite sprite, Rect box, Color color) => Add(sprite.Texture, box, sprite.Uv, color);

    public void Add(Texture texture, Rect box, Rect uv, Color color)
    {
        var seen = _clip?.Overlap(box) ?? box;
        if (seen.Width <= 0 || seen.Height <= 0)
            return;
        var uvPerUnit = uv.Size / box.Size;
        // If a box 100 wide loses its left 25 units, a uv that ran from 0 to 1 now starts at 0.25,
        // so the picture is cut and not squeezed.
        var (from, to) = (uv.Min + (seen.Min - box.Min) * uvPerUnit, uv.Min + (seen.Max - box.Min) * uvPerUnit);
        var corner = Vector3.Transform(new Vector3(seen.Min, 0), _pose);
        // The matrix's first two rows are the posed x and y axes, so one transformed corner plus
        // two edges gives the whole quad.
        var right = new Vector3(_pose.M11, _pose.M12, _pose.M13) * seen.Width;
        var up = new Vector3(_pose.M21, _pose.M22, _pose.M23) * seen.Height;
        color = color.WithAlpha(color.A * _opacity);
        _quads.Add(texture,
            new(corner, from, color),
            new(corner + up, new(from.X, to.Y), color),
            new(corner + right + up, to, color),
            new(corner + right, new(to.X, from.Y), color));
    }
}
