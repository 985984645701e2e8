namespace Brevant.Engine;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(int Left, int Right, int Top, int Bottom)
{
    public Padding(int all) : this(all, all, all, all) { }

    /// <summary>Left and right together, and top and bottom together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect area) => Rect.Spanning(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
