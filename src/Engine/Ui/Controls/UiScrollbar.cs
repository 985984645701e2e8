namespace Brevant.Engine;

/// <summary>Shows and sets how far down a view is scrolled.</summary>
public sealed class UiScrollbar : UiControl
{
    private float _grabOffset;

    /// <summary>A child, whose anchors the bar sets.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed.Raise(value);
        }
    }

    /// <summary>The share of the bar that the handle covers.</summary>
    public float HandleShare
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.1f, 1);
            ShowValue();
        }
    } = 0.2f;

    public Signal<float> Changed { get; } = new();

    internal override bool FollowsDrags => true;

    private float HandleStart => Value * (1 - HandleShare);

    protected override void OnEnable() => ShowValue();

    internal override void OnDrag(Vector2 point)
    {
        if (HandleShare < 1)
            Value = (ShareAt(point) - _grabOffset) / (1 - HandleShare);
    }

    private protected override void OnPress(Vector2 point)
    {
        _grabOffset = ShareAt(point) - HandleStart;
        if (_grabOffset >= 0 && _grabOffset <= HandleShare)
            return;
        _grabOffset = HandleShare / 2;
        OnDrag(point);
    }

    private float ShareAt(Vector2 point) => 1 - (Rect.FromScreen(point).Y - Rect.Area.Y) / Rect.Area.Height;

    private void ShowValue()
    {
        var (start, end) = (HandleStart, HandleStart + HandleShare);
        Handle?.AnchorMin = new(0, 1 - end);
        Handle?.AnchorMax = new(1, 1 - start);
    }
}
