/*
 * Checks which button or gesture gets a finger's press, and what takes it away again. The
 * constructor puts one button in the bottom left corner and registers one pan gesture, and the
 * cases compare the clicks and pan steps that these record. Most input goes through Hands, which
 * runs the frames it needs, while reports made straight to World.Input wait for RunFrames. A press
 * belongs to whatever it landed on: one that starts on a button never becomes a pan, and one that
 * starts outside never clicks.
 */
namespace Brevant.Engine.Tests;

public sealed class UiPointerTests : IDisposable
{
    private static readonly Vector2 OnButton = new(50);
    private static readonly Vector2 Outside = new(900);

    private readonly UiStage _stage = new();
    private readonly UiButton _button;
    private readonly List<string> _clicks;
    /// <summary>
    /// Each update of the constructor's pan as its state and focus, in order; pans that a case adds
    /// itself are not recorded here.
    /// </summary>
    private readonly List<(GestureState, Vector2)> _pans = [];

    /// <summary>
    /// The test runner builds a new instance for each case, so the records start empty.
    /// </summary>
    public UiPointerTests()
    {
        _button = _stage.Put(new UiButton(), 0, 0, 100, 100);
        _clicks = _stage.ClicksOf(("button", _button));
        var pan = new PanGesture();
        pan.Updated.Listen(_stage.World, () => _pans.Add((pan.State, pan.Focus)));
        _stage.World.Gestures.Add(pan);
    }

    private Hands Hands => _stage.Hands;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_press_and_a_release_within_one_frame_click_and_start_no_pan()
    {
        // Both reports are in before the frame runs, so the button must not rely on seeing the
        // finger down at the end of a frame.
        _stage.World.Input.ReportPointer(new(0, PointerPhase.Pressed, OnButton));
        _stage.World.Input.ReportPointer(new(0, PointerPhase.Released, OnButton));
        _stage.RunFrames();

        Assert.Single(_clicks);
        Assert.Empty(_pans);
    }

    /// <summary>
    /// In all rows but the first the finger is lifted over the spot where it went down, so the
    /// interruption alone has to cancel the click.
    /// </summary>
    [Theory]
    [InlineData("dragged off")]
    [InlineData("paused")]
    [InlineData("hidden for a moment")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("destroyed")]
    public void An_interrupted_press_lets_go_of_the_button_and_clicks_nothing(string how)
    {
        Hands.Press(OnButton);
        Assert.True(_button.IsPressed);

        switch (how)
        {
            case "dragged off":
                Hands.DragTo(Outside);
                break;
            case "paused":
                // No frame runs between the two calls, so the pause itself must end the press; a
                // check once per frame would miss it. The same goes for hiding the button for a
                // moment.
                _stage.World.SetPaused(true);
                _stage.World.SetPaused(false);
                break;
            case "hidden for a moment":
                _button.Object.IsActive = false;
                _button.Object.IsActive = true;
                break;
            case "disabled":
                _button.IsInteractable = false;
                break;
            case "covered":
                // Added last, the image lies on top of the button that is already pressed.
                _stage.Put(new UiImage { BlocksPointer = true }, 0, 0, 100, 100);
                break;
            default:
                _button.Object.DestroyNow();
                break;
        }
        Hands.Release();

        Assert.False(_button.IsPressed);
        Assert.Empty(_clicks);
        Assert.Empty(_pans);
    }

    /// <summary>
    /// All the buttons share the tapped point. Each round hides the one expected to win, so the
    /// next tap reaches the one below it. The plain image lies over the later button but does not
    /// block the pointer, so it must let the tap through.
    /// </summary>
    [Fact]
    public void The_topmost_taker_wins_by_canvas_order_and_then_by_tree_order()
    {
        var later = _stage.Put(new UiButton(), 0, 0, 100, 100);
        _stage.Put(new UiImage(), 0, 0, 100, 100);
        var high = _stage.Add().Add(new UiCanvas { SortOrder = 1 }).Object.Add(new UiButton());
        var low = _stage.Add().Add(new UiCanvas { SortOrder = -1 }).Object.Add(new UiButton());
        var clicks = _stage.ClicksOf(("first", _button), ("later", later), ("high", high), ("low", low));

        foreach (var gone in new[] { high, later, _button, low })
        {
            Hands.Tap(OnButton);
            gone.Object.IsActive = false;
        }

        Assert.Equal(["high", "later", "first", "low"], clicks);
    }

    [Fact]
    public void A_panel_shields_its_backdrop_and_the_pan_and_hands_refuse_what_they_cannot_reach()
    {
        var backdrop = _stage.Put(new UiButton(), 0, 0, 500, 500);
        _stage.Put(new UiImage { BlocksPointer = true }, 100, 100, 300, 300, backdrop.Object);
        var away = _stage.Put(new UiButton(), -200, 0, 100, 100);
        var clicks = _stage.ClicksOf(("backdrop", backdrop));

        Hands.Tap(new Vector2(250));
        Assert.Empty(clicks);
        Assert.Empty(_pans);
        // The centre of the backdrop, (250, 250), lies under the panel, so Hands has to find a
        // point that is still uncovered.
        Hands.Tap(backdrop);
        Assert.Single(clicks);

        // The backdrop was added after the button and spans 500 by 500, so it covers the button
        // completely.
        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => Hands.Tap(_button)).Message);
        Assert.Contains("off the screen", Assert.Throws<InvalidOperationException>(() => Hands.Tap(away)).Message);
        backdrop.Object.IsActive = false;
        Assert.Contains("hidden", Assert.Throws<InvalidOperationException>(() => Hands.Tap(backdrop)).Message);
    }

    [Fact]
    public void One_finger_pans_over_a_button_while_others_click_it_or_land_elsewhere()
    {
        Hands.Press(Outside, finger: 1);
        Hands.Tap(_button, finger: 2);
        Hands.Tap(new Vector2(700), finger: 3);
        Hands.DragTo(OnButton, finger: 1);
        Hands.Release(finger: 1);
        // Finger 1 is already up, so this move must add no pan step.
        _stage.World.Input.ReportPointer(new(1, PointerPhase.Moved, Outside));
        _stage.RunFrames();

        Assert.Single(_clicks);
        // Executing repeats while the finger rests, so repeats are dropped before comparing. The
        // focus stays with finger 1 although finger 3 also lands outside the button.
        Assert.Equal(
            [
                (GestureState.Began, Outside), (GestureState.Executing, Outside),
                (GestureState.Executing, OnButton), (GestureState.Ended, OnButton),
            ],
            _pans.Distinct());
    }

    /// <summary>
    /// The threshold counts from where the finger went down: 19 pixels are too few, and the next
    /// step of 2 makes 21, which is enough.
    /// </summary>
    [Fact]
    public void A_pan_waits_for_its_threshold_and_ends_with_a_pause_or_a_scene()
    {
        var pan = new PanGesture { Threshold = 20 };
        _stage.World.Gestures.Add(pan);
        Hands.Press(Outside);
        Hands.DragTo(Outside + new Vector2(19, 0));
        Assert.Equal(GestureState.Possible, pan.State);
        Hands.DragTo(Outside + new Vector2(21, 0));
        Assert.Equal(GestureState.Began, pan.State);

        // Opens an empty scene and unloads it while the finger is still down; the result is not
        // awaited, and the two frames let the change take effect.
        _ = _stage.World.Scenes.UnloadAsync(_stage.World.Scenes.Open(new("Map", _ => { })));
        _stage.RunFrames(2);
        Assert.Equal(GestureState.Possible, pan.State);

        Hands.DragTo(Outside);
        _stage.World.SetPaused(true);
        _stage.World.SetPaused(false);
        _stage.RunFrames();
        // These steps come from the constructor's pan, which has no threshold set. The scene ends
        // it, the same held finger begins it again with the next drag, and the pause ends it once
        // more.
        Assert.Equal([GestureState.Ended, GestureState.Began, GestureState.Ended], _pans[^3..].Select(step => step.Item1));
    }
}
