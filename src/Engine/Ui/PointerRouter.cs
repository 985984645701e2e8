namespace Brevant.Engine;

/// <summary>
/// Gives each finger, from its press to its release, to one taker: a control, a scroll view, a panel or the gestures.
/// </summary>
internal sealed class PointerRouter(World world, UiSystem ui)
{
    /// <summary>How far, as a share of the screen's height, a tap may wander before it becomes a scroll.</summary>
    private const float TapSlack = 0.012f;

    private readonly Dictionary<int, Grip> _grips = [];

    public void Route()
    {
        foreach (var pointer in world.Input.PointerEvents)
            Guarded.Run((self: this, pointer), static call => call.self.Route(call.pointer));
    }

    private void Route(PointerEvent pointer)
    {
        if (pointer.Phase == PointerPhase.Scrolled)
            ui.HitTest(pointer.Position)?.FindInParents<UiScrollView>()?.TurnWheel(pointer.Scroll);
        else if (pointer.Phase == PointerPhase.Pressed)
            Press(pointer);
        else if (!_grips.TryGetValue(pointer.Finger, out var grip))
            world.Gestures.Feed(pointer);
        else if (pointer.Phase == PointerPhase.Moved)
            Move(pointer, grip);
        else
            Release(pointer, grip);
    }

    private void Press(PointerEvent pointer)
    {
        // A host that lost a release must not leave a button held for ever.
        Route(pointer with { Phase = PointerPhase.Cancelled });

        var hit = ui.HitTest(pointer.Position);
        if (ui.Focus is { } focus && hit?.Object.IsWithin(focus.Object) != true)
            ui.Focus = null;
        if (hit is null)
        {
            world.Gestures.Feed(pointer);
            return;
        }

        var control = hit is UiControl { IsInteractable: true, IsPressed: false } free ? free : null;
        var scroll = control is { FollowsDrags: true } ? null : hit.FindInParents<UiScrollView>();
        _grips[pointer.Finger] = new(control, scroll, pointer.Position);
        ui.Focus ??= control;
        control?.Press(pointer.Position);
    }

    private void Move(PointerEvent pointer, Grip grip)
    {
        var slack = world.Graphics.ScreenSize.Y * TapSlack;
        if (grip.Scroll is { IsRunning: true, IsInteractable: true, IsPressed: false, CanScroll: true } scroll
            && Vector2.Distance(pointer.Position, grip.Start) > slack)
        {
            grip.Control?.Release(clicks: false);
            _grips[pointer.Finger] = grip = new(scroll, null, grip.Start);
            scroll.Press(grip.Start);
        }
        if (grip.Control is { IsPressed: true } control)
            control.OnDrag(pointer.Position);
    }

    private void Release(PointerEvent pointer, Grip grip)
    {
        _grips.Remove(pointer.Finger);
        grip.Control?.Release(clicks: pointer.Phase == PointerPhase.Released && ui.HitTest(pointer.Position) == grip.Control);
    }

    /// <param name="Scroll">Takes the finger from the control if it travels.</param>
    private readonly record struct Grip(UiControl? Control, UiScrollView? Scroll, Vector2 Start);
}
