namespace Brevant.Engine;

/// <summary>A value from 0 to <see cref="MaxValue"/>, chosen from left to right.</summary>
public sealed class UiSlider : UiControl
{
    public float MaxValue { get; init; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>Is stretched from its parent's left edge to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Travels the width of its parent, which is also the track that a finger is measured against.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Setting another value raises <see cref="Changed"/>, as a drag does.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, 0, MaxValue);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed.Raise(value);
        }
    }

    public Signal<float> Changed { get; } = new();

    internal override bool FollowsDrags => true;

    protected override void OnEnable() => ShowValue();

    internal override void OnDrag(Vector2 point)
    {
        var track = Handle?.Object.Parent?.Find<UiRect>() ?? Rect;
        if (track.Area.Width > 0)
            Value = (track.FromScreen(point).X - track.Area.X) / track.Area.Width * MaxValue;
    }

    private protected override void OnPress(Vector2 point) => OnDrag(point);

    private void ShowValue()
    {
        var share = Value / MaxValue;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
