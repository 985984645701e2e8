namespace Brevant.Engine;

/// <summary>
/// A world's interface: keeps the screen canvases in order, lays out what has changed, and says what a finger would hit.
/// </summary>
public sealed class UiSystem : IQuadSource
{
    /// <summary>Nested groups settle in a few rounds; two that fight over a size must not hang the frame.</summary>
    private const int MostLayoutRounds = 16;

    private readonly List<UiCanvas> _screens = [];
    private readonly Queue<UiLayoutGroup> _staleGroups = [];
    private readonly UiStack _stack = new();
    private readonly UiPainter _painter = new();
    private readonly PointerRouter _router;

    internal UiSystem(World world)
    {
        _router = new PointerRouter(world, this);
        world.Graphics.QuadSources.Add(this);
    }

    /// <summary>A finger has been lifted on the control that it pressed. Raised before the control acts on it.</summary>
    public Signal<UiControl> Tapped { get; } = new();

    /// <summary>
    /// The control that was pressed last, or a text field that has appeared since, until a press lands outside it.
    /// </summary>
    public UiControl? Focus
    {
        get;
        internal set
        {
            var before = field;
            field = value;
            if (before != value)
                before?.OnFocusLost();
        }
    }

    /// <summary>The topmost control or blocking graphic at a point of the screen.</summary>
    public UiElement? HitTest(Vector2 point)
    {
        for (var screen = _screens.Count - 1; screen >= 0; screen--)
        {
            var layers = _stack.Of(_screens[screen], _screens[screen].Object.Matrix);
            for (var i = layers.Length - 1; i >= 0; i--)
            {
                var element = layers[i].Element;
                if (element.StopsFingers && layers[i].Covers(point))
                    return element.Find<UiControl>() is { IsRunning: true } control ? control : element;
            }
        }
        return null;
    }

    /// <summary>Runs at the end of every frame; call it sooner to read places that have only just changed.</summary>
    public void Layout()
    {
        for (var i = 0; i < _screens.Count; i++)
            _screens[i].CoverScreen();
        for (var round = 0; round < MostLayoutRounds && _staleGroups.Count > 0; round++)
        {
            for (var left = _staleGroups.Count; left > 0 && _staleGroups.TryDequeue(out var group); left--)
                Guarded.Run(group, static stale => stale.RunLayout());
        }
    }

    /// <summary>
    /// The screen areas of the quads that a graphic on a screen canvas hands the renderer as things stand: posed, clipped and
    /// faded as the frame draws them, each glyph of a text apart. None while it is hidden or wholly clipped.
    /// </summary>
    public List<Rect> DrawnAreas(UiGraphic graphic)
    {
        var quads = new QuadList();
        if (graphic.FindInParents<UiCanvas>() is { } canvas && _screens.Contains(canvas) && graphic.IsRunning)
        {
            foreach (ref readonly var layer in _stack.Of(canvas, canvas.Object.Matrix))
            {
                if (layer.Element == graphic && graphic.Color.A > 0 && _painter.Begin(quads, layer, canvas.Scale))
                    graphic.Draw(_painter);
            }
        }
        var areas = new List<Rect>();
        var corners = quads.Vertices;
        for (var quad = 0; quad + 3 < corners.Length; quad += 4)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in corners.Slice(quad, 4))
                (min, max) = (Vector2.Min(min, corner.Position.AsVector2()), Vector2.Max(max, corner.Position.AsVector2()));
            areas.Add(Rect.Spanning(min, max));
        }
        return areas;
    }

    void IQuadSource.AddQuads(QuadLayers layers, Camera? camera)
    {
        foreach (var screen in _screens)
            Draw(screen, screen.Object.Matrix, layers.OnScreen);
    }

    internal void RoutePointers() => _router.Route();

    internal void Add(UiCanvas screen) =>
        _screens.Insert(_screens.FindLastIndex(other => other.SortOrder <= screen.SortOrder) + 1, screen);

    internal void Remove(UiCanvas screen) => _screens.Remove(screen);

    internal void QueueLayout(UiLayoutGroup group) => _staleGroups.Enqueue(group);

    internal void Draw(UiCanvas canvas, in Matrix4x4 pose, QuadList quads)
    {
        var pixelsPerUnit = canvas.Space == CanvasSpace.Screen ? canvas.Scale : (float?)null;
        foreach (ref readonly var layer in _stack.Of(canvas, pose))
        {
            if (layer.Element is UiGraphic graphic && graphic.Color.A > 0 && _painter.Begin(quads, layer, pixelsPerUnit))
                graphic.Draw(_painter);
        }
    }
}
