namespace Brevant.Engine;

/// <summary>
/// A rectangle hung by anchors in its parent's. The object's position is the pivot's, and moving the object moves the
/// rectangle, so pose tweens work. Changes reach the children at once.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchoredPosition;
    private Vector2 _extraSize = new(100);
    private Vector2 _anchorPoint;
    private Vector2 _placedAt;
    private SceneObject? _placedUnder;
    private Signal? _resized;

    /// <summary>Shares of the parent, from its bottom left. Anchors that stand apart stretch the rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that the rectangle turns and scales about, in shares of itself.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>Of the pivot, from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowObject();
            return _anchoredPosition;
        }
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 ExtraSize { get => _extraSize; set => Change(ref _extraSize, value); }

    public Vector2 Size
    {
        get => AnchorSpan + _extraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>Of the bottom left corner, from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _extraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>Of the top right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _extraSize * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>The upright box round the rectangle; on a screen canvas, in pixels.</summary>
    public Rect ScreenArea => Area.Transformed(Object.Matrix);

    public Signal Resized => _resized ??= new();

    /// <summary>Whatever lies below is neither seen nor touched outside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Lies over the rest of its canvas and outside any clipping, as an open list does.</summary>
    public bool Floats { get; set; }

    /// <summary>Fades the object and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Keeps its own place although its parent carries a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The root of a screen canvas answers to the screen, whatever object it hangs under.</summary>
    internal bool IsScreen { get; set; }

    private Rect ParentArea => IsAttached && !IsScreen && Object.Parent?.Find<UiRect>() is { } parent ? parent.Area : default;

    private Vector2 AnchorSpan => ParentArea.Size * (AnchorMax - AnchorMin);

    /// <summary>The object's rectangle; one is added if it has none.</summary>
    public static UiRect Of(SceneObject target) => target.Find<UiRect>() ?? target.Add(new UiRect());

    /// <summary>Sets the anchors and the corners' offsets from them in one go.</summary>
    public UiRect Span(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        (AnchorMin, AnchorMax) = (anchorMin, anchorMax);
        SetOffsets(offsetMin, offsetMax);
        return this;
    }

    /// <summary>Hangs the rectangle by one point of itself from the same point of its parent.</summary>
    public UiRect Pin(Vector2 point, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = point;
        (ExtraSize, AnchoredPosition) = (size, offset);
        return this;
    }

    public Tween TweenAnchoredPosition(Vector2 goal, float seconds) => World.Tweens.Play(
        this, static rect => rect.AnchoredPosition, static (rect, v) => rect.AnchoredPosition = v, Vector2.Lerp, goal, seconds);

    /// <summary>A point of the screen in the object's own space.</summary>
    public Vector2 FromScreen(Vector2 point) => Object.ToLocal(new(point, 0)).AsVector2();

    protected override void OnEnable() => Rejoin();

    protected override void OnReparent() => Rejoin();

    protected override void OnDisable() => ParentGroup()?.Invalidate();

    private protected override void OnAttach() => Place();

    /// <summary>Puts the rectangle on an area of its parent's space, and leaves its pivot as it is.</summary>
    internal void Occupy(Rect area)
    {
        AnchorMin = AnchorMax = Vector2.Zero;
        ExtraSize = area.Size;
        AnchoredPosition = area.Min + area.Size * Pivot - ParentArea.Min;
    }

    private UiLayoutGroup? ParentGroup() => Object.Parent?.Find<UiLayoutGroup>();

    private void Rejoin()
    {
        _placedUnder?.Find<UiLayoutGroup>()?.Invalidate();
        Place();
        ParentGroup()?.Invalidate();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + (max - min) * Pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        FollowObject();
        if (setting == value)
            return;
        setting = value;
        if (IsAttached)
            Place();
    }

    private Vector2 AnchorPointIn(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>If somebody else has moved the object, that is where the rectangle now wants to be.</summary>
    private void FollowObject()
    {
        if (!IsAttached || Object.LocalPosition.AsVector2() == _placedAt)
            return;
        _placedAt = Object.LocalPosition.AsVector2();
        _anchoredPosition = _placedAt - (Object.Parent == _placedUnder ? _anchorPoint : AnchorPointIn(ParentArea));
    }

    private void Place()
    {
        FollowObject();
        var parent = ParentArea;
        _placedUnder = Object.Parent;
        _anchorPoint = AnchorPointIn(parent);
        if (_anchorPoint + _anchoredPosition != _placedAt)
        {
            _placedAt = _anchorPoint + _anchoredPosition;
            Object.LocalPosition = new(_placedAt, Object.LocalPosition.Z);
        }

        var size = parent.Size * (AnchorMax - AnchorMin) + _extraSize;
        var before = Area;
        Area = new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (Area == before)
            return;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Find<UiRect>()?.Place();
        if (size == before.Size)
            return;
        Find<UiLayoutGroup>()?.Invalidate();
        ParentGroup()?.Invalidate();
        _resized?.Raise();
    }
}
