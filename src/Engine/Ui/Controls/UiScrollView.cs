/*
 * Offset is the one state that scrolling works on: drags, the glide, the wheel and the bar all
 * write it. Its setter clamps to Travel, moves the content and copies the result to the scrollbar.
 * OnPress notes the grip and OnDrag moves by the difference, while OnFrame turns the distance
 * dragged into a speed and spends it once the press ends.
 */
namespace Brevant.Engine;

/// <summary>A window onto a taller child, moved by a drag, a fling, the wheel or a scrollbar.</summary>
public sealed class UiScrollView : UiControl
{
    private const float UnitsPerNotch = 160;
    private const float Friction = 4;
    private const float SlowestGlide = 20;
    private const float SpeedSmoothing = 0.5f;

    private float _lastGrip;
    private float _draggedThisFrame;
    private float _speed;
    /// <summary>
    /// True while ShowOffset writes to the bar, whose Changed would otherwise reach FollowBar and
    /// stop the glide.
    /// </summary>
    private bool _isUpdatingBar;

    /// <summary>The child that is scrolled. Another one is shown from its top.</summary>
    public UiRect? Content
    {
        get;
        set
        {
            if (field == value)
                return;
            field?.Resized.Remove(Settle);
            field = value;
            field?.Resized.Listen(this, Settle);
            (_speed, Offset) = (0, 0);
        }
    }

    public UiScrollbar? Scrollbar
    {
        get;
        set
        {
            field?.Changed.Remove(FollowBar);
            field = value;
            field?.Changed.Listen(this, FollowBar);
            Settle();
        }
    }

    /// <summary>How far the content's top has been scrolled out of sight.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Travel);
            ShowOffset();
        }
    }

    internal bool CanScroll => Travel > 0;

    internal override bool FollowsDrags => true;

    /// <summary>
    /// Content 1000 tall in a view of 400 gives 600. It is 0 before attachment or without content,
    /// so an offset set then ends as 0.
    /// </summary>
    private float Travel => IsAttached && Content is not null ? MathF.Max(Content.Area.Height - Rect.Area.Height, 0) : 0;

    protected override void OnCreate()
    {
        Rect.ClipsChildren = true;
        Rect.Resized.Listen(this, Settle);
        Settle();
    }

    protected override void OnEnable() => _speed = 0;

    protected override void OnFrame()
    {
        var seconds = Clock.CappedRealDelta;
        // A finger held still halves the speed each frame, so a pause before letting go leaves
        // little or no fling.
        if (IsPressed && seconds > 0)
            _speed = float.Lerp(_speed, _draggedThisFrame / seconds, SpeedSmoothing);
        else if (MathF.Abs(_speed) > SlowestGlide)
        {
            Offset += _speed * seconds;
            // Exponential decay makes the slowing independent of the frame rate: about 37% of the
            // speed is left after a quarter of a second.
            _speed *= MathF.Exp(-Friction * seconds);
        }
        _draggedThisFrame = 0;
    }

    internal void TurnWheel(Vector2 notches)
    {
        _speed = 0;
        if (IsInteractable)
            Offset -= notches.Y * UnitsPerNotch;
    }

    internal override void OnDrag(Vector2 point)
    {
        var dragged = GripAt(point) - _lastGrip;
        _lastGrip += dragged;
        _draggedThisFrame += dragged;
        Offset += dragged;
    }

    private protected override void OnPress(Vector2 point) => (_lastGrip, _speed) = (GripAt(point), 0);

    private float GripAt(Vector2 point) => Rect.FromScreen(point).Y;

    /// <summary>
    /// The assignment runs the setter again, which clamps to the present Travel and puts the
    /// content back in place after a resize.
    /// </summary>
    private void Settle() => Offset = Offset;

    private void FollowBar(float value)
    {
        if (!_isUpdatingBar)
            (_speed, Offset) = (0, value * Travel);
    }

    private void ShowOffset()
    {
        if (!IsAttached || Content is null)
            return;
        var top = Rect.Area.Max.Y + Offset;
        // Y points up, so a larger offset lifts the content's top edge above the view's.
        Content.Object.LocalPosition = Content.Object.LocalPosition with { Y = top - Content.Area.Max.Y };

        _isUpdatingBar = true;
        // With a view of 400 and content of 1000, the share is 1 - 600 / 1000 = 0.4.
        Scrollbar?.HandleShare = CanScroll ? 1 - Travel / Content.Area.Height : 1;
        Scrollbar?.Value = CanScroll ? Offset / Travel : 0;
        _isUpdatingBar = false;
    }
}
