namespace Brevant.Engine;

/// <summary>An element that takes fingers, one at a time, anywhere in its rectangle.</summary>
public abstract class UiControl : UiElement
{
    /// <summary>A control that is not interactable does nothing, but still blocks what lies under it.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Release(clicks: false);
            StateChanged.Raise();
        }
    } = true;

    public bool IsPressed { get; private set; }

    /// <summary><see cref="IsPressed"/> or <see cref="IsInteractable"/> has changed, and so should the control's look.</summary>
    public Signal StateChanged { get; } = new();

    /// <summary>Keeps its finger when that travels, where others give it up to a scroll view round them.</summary>
    internal virtual bool FollowsDrags => false;

    internal override bool StopsFingers => true;

    protected override void OnDisable()
    {
        Release(clicks: false);
        if (World.Ui.Focus == this)
            World.Ui.Focus = null;
    }

    internal void Press(Vector2 point)
    {
        IsPressed = true;
        OnPress(point);
        StateChanged.Raise();
    }

    internal void Release(bool clicks)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        StateChanged.Raise();
        if (!clicks)
            return;
        World.Ui.Tapped.Raise(this);
        OnClick();
    }

    internal virtual void OnDrag(Vector2 point) { }

    internal virtual void OnFocusLost() { }

    private protected virtual void OnPress(Vector2 point) { }

    private protected virtual void OnClick() { }
}
