namespace Brevant.Harness;

/// <summary>Plays a test world as a person would: only through its input, with a frame after each move.</summary>
public sealed class Hands(TestWorld stage)
{
    /// <summary>Shares of a control's width and height at which a free spot is looked for, the middle first.</summary>
    private static readonly float[] Aims = [0.5f, 0.25f, 0.75f, 0.02f, 0.98f];

    private readonly Dictionary<int, Vector2> _fingers = [];

    /// <summary>Tells of each move as it is made, in a form that can be made again.</summary>
    public event Action<Action<InputState>>? Moved;

    private World World => stage.World;

    /// <summary>Whether some part of the control is on the screen with nothing over it.</summary>
    public bool CanReach(UiControl control) => FreeSpotOn(control) is not null;

    /// <summary>A point at which a finger lands on the control. Throws if it is hidden, off the screen or covered.</summary>
    public Vector2 SpotOn(UiControl control) =>
        FreeSpotOn(control) ?? throw new InvalidOperationException($"{control.Object} is {WhyOutOfReach(control)}.");

    /// <inheritdoc cref="SpotOn"/>
    public void Tap(UiControl control, int finger = 0) => Tap(SpotOn(control), finger);

    /// <summary>Down and up within one frame, so that a moving target cannot slip away between the two.</summary>
    public void Tap(Vector2 point, int finger = 0)
    {
        _fingers.Remove(finger);
        Move(input => input.ReportPointer(new(finger, PointerPhase.Pressed, point)));
        Report(new(finger, PointerPhase.Released, point));
    }

    public void Press(Vector2 point, int finger = 0) => Report(new(finger, PointerPhase.Pressed, _fingers[finger] = point));

    /// <summary>Moves a pressed finger in a straight line.</summary>
    public void DragTo(Vector2 point, int frames = 1, int finger = 0)
    {
        var start = _fingers[finger];
        for (var frame = 1; frame <= frames; frame++)
            Report(new(finger, PointerPhase.Moved, _fingers[finger] = Vector2.Lerp(start, point, frame / (float)frames)));
    }

    /// <summary>Lifts the finger, if it is down.</summary>
    public void Release(int finger = 0)
    {
        if (_fingers.Remove(finger, out var point))
            Report(new(finger, PointerPhase.Released, point));
    }

    /// <summary>Presses, drags, comes to rest, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        DragTo(to, frames: 4);
        stage.RunFrames(10);
        Release();
    }

    /// <param name="notches">Positive turns the wheel up.</param>
    public void Scroll(Vector2 point, float notches) => Report(new(0, PointerPhase.Scrolled, point, new(0, notches)));

    /// <summary>The keys stay down until <see cref="LetGo"/>. No frame passes.</summary>
    public void Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Move(input => input.ReportKey(key, isDown: true));
    }

    /// <summary>No frame passes.</summary>
    public void LetGo(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Move(input => input.ReportKey(key, isDown: false));
    }

    public void Hold(Key key, float seconds)
    {
        Hold(key);
        stage.Run(seconds);
        LetGo(key);
    }

    public void Tap(Key key)
    {
        Hold(key);
        stage.RunFrames();
        LetGo(key);
    }

    public void Type(string text)
    {
        Move(input => input.ReportText(text));
        stage.RunFrames();
    }

    /// <summary>Taps the field, rubs out what it holds, and types the text.</summary>
    public void Type(UiInputField field, string text)
    {
        Tap(field);
        for (var letters = field.Text.Length; letters > 0; letters--)
            Tap(Key.Backspace);
        Type(text);
    }

    private void Report(PointerEvent pointer)
    {
        Move(input => input.ReportPointer(pointer));
        stage.RunFrames();
    }

    private void Move(Action<InputState> move)
    {
        move(World.Input);
        Moved?.Invoke(move);
    }

    private Rect PartOnScreen(UiControl control) =>
        control.Rect.ScreenArea.Overlap(Rect.Spanning(default, World.Graphics.ScreenSize));

    private Vector2? FreeSpotOn(UiControl control)
    {
        if (!control.IsShown)
            return null;
        World.Ui.Layout();
        if (PartOnScreen(control) is not { Width: > 0, Height: > 0 } area)
            return null;
        foreach (var x in Aims)
        {
            foreach (var y in Aims)
            {
                var spot = area.Min + area.Size * new Vector2(x, y);
                if (World.Ui.HitTest(spot) == control)
                    return spot;
            }
        }
        return null;
    }

    private string WhyOutOfReach(UiControl control) =>
        !control.IsShown ? "hidden"
        : PartOnScreen(control) is not { Width: > 0, Height: > 0 } area ? "off the screen"
        : World.Ui.HitTest(area.Center) is { } cover ? $"covered by {cover.Object}"
        : "clipped, or on no screen canvas";
}
