/*
 * Works controls on a `UiStage` through `Hands`, which presses, drags, scrolls and types, then
 * checks values, events and positions. Areas are given as x, y, width and height with y growing
 * upwards, so expected numbers can be computed from the layout. `ScrollView` builds the view and
 * bar that two of the tests share.
 */
namespace Brevant.Engine.Tests;

public sealed class UiControlTests : IDisposable
{
    private readonly UiStage _stage = new();

    private Hands Hands => _stage.Hands;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_toggle_and_a_slider_tell_of_real_changes_only()
    {
        var check = _stage.Put(new UiImage(), 0, 0, 10, 10);
        var toggle = _stage.Put(new UiToggle { Graphic = check }, 0, 0, 100, 100);
        var slider = _stage.Put(new UiSlider { MaxValue = 10, WholeNumbers = true }, 200, 0, 500, 100);
        List<object> heard = [];
        // The alpha is read inside the handler, so the check mark must already be updated when the
        // change is told.
        toggle.Changed.Listen(toggle, isOn => heard.Add((isOn, check.Alpha)));
        slider.Changed.Listen(slider, value => heard.Add(value));

        Hands.Tap(toggle);
        toggle.IsOn = true;
        toggle.IsOn = false;
        // The slider starts at x 200 and is 500 wide, so 540 gives 6.8, rounded to 7. 560 gives
        // 7.2, again 7, and is not told; 990 is held at 10, and so is the 11 set afterwards.
        Hands.Press(new(540, 50));
        Hands.DragTo(new(560, 50));
        Hands.DragTo(new(990, 600));
        slider.Value = 11;

        Assert.Equal([(true, 1f), (false, 0f), 7f, 10f], heard);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_instead_of_clicking_and_what_is_clipped_cannot_be_touched()
    {
        var (view, _) = ScrollView(contentHeight: 1000);
        var top = _stage.Put(new UiButton(), 0, 800, 200, 200, view.Content!.Object);
        var bottom = _stage.Put(new UiButton(), 0, 400, 200, 100, view.Content.Object);
        var clicks = _stage.ClicksOf(("top", top), ("bottom", bottom));
        // The content's top meets the view's top at 700, so this button lies at 100 to 200, below
        // the view's lower edge at 300.
        Assert.False(Hands.CanReach(bottom));

        // A slip of 5 still counts as a click on the top button. The next drag, of 170, starts on
        // the same button but scrolls, and lifts the bottom one to 270 to 370, where it can be
        // tapped.
        Hands.Press(new(100, 600));
        Hands.DragTo(new(100, 605));
        Hands.Release();
        Hands.Drag(new(100, 520), new(100, 690));

        Assert.Equal(170, view.Offset, 0.01f);
        Hands.Tap(bottom);
        Assert.Equal(["top", "bottom"], clicks);
    }

    [Fact]
    public void The_wheel_a_fling_and_the_bar_scroll_within_the_content_and_stay_in_step()
    {
        var (view, bar) = ScrollView(contentHeight: 1000);

        // Content of 1000 in a view of 400 can scroll by 600, and so many notches run into that
        // limit.
        Hands.Scroll(new(100, 500), notches: -100);
        Assert.Equal((600, 1), (view.Offset, bar.Value));
        bar.Value = 0;
        UiStage.AssertArea(new(0, -300, 200, 1000), view.Content!);

        // The view shows 0.4 of the content, so the handle is 160 long and has 240 to travel.
        // Dragging it by 120 is half of that, hence 300.
        Hands.Drag(new(210, 690), new(210, 570));
        Assert.Equal(300, view.Offset, 0.01f);

        // The drag itself reaches 400; the speed left at release carries on to the limit of 600.
        Hands.Press(new(100, 400));
        Hands.DragTo(new(100, 500), frames: 3);
        Hands.Release();
        _stage.Run(1);
        Assert.Equal(600, view.Offset);

        // Shorter content leaves 100 to scroll, and the offset is pulled back to it. New content
        // starts at its top again.
        view.Content!.Size = new(200, 500);
        Assert.Equal(100, view.Offset);
        view.Content = _stage.Box(0, 0, 200, 800, view.Object);
        UiStage.AssertArea(new(0, -100, 200, 800), view.Content);
        Assert.Equal((0, 0.5f), (bar.Value, bar.HandleShare));
    }

    [Fact]
    public void A_dropdown_opens_over_later_controls_and_closes_on_a_choice_or_a_press_elsewhere()
    {
        var box = _stage.Box(0, 500, 200, 100).Object;
        var list = _stage.Put(new UiColumn(), 0, -200, 200, 200, box);
        list.Rect.Floats = true;
        var dropdown = box.Add(new UiDropdown
        {
            Label = box.Add(new UiText()),
            List = list.Object,
            Items = list.Object,
            ItemTemplate = new("Item", item => item.Add(new UiButton())),
        });
        // This button comes later and covers the open list's area, so the tap on an item gets
        // through only if the floating list is hit first.
        _stage.Put(new UiButton(), 0, 0, 200, 500);
        dropdown.SetOptions(["stale"]);
        // Options must replace the earlier ones; a leftover "stale" would shift the item picked by
        // index below.
        dropdown.SetOptions(["one", "two"]);

        Hands.Tap(dropdown);
        Hands.Tap(list.Object.Children[1].Get<UiButton>());
        Assert.Equal((1, "two", false), (dropdown.Value, dropdown.Label.Text, list.IsShown));

        Hands.Tap(dropdown);
        Hands.Tap(new Vector2(900));
        Assert.False(list.IsShown);
    }

    [Fact]
    public void An_input_field_takes_typing_only_while_it_has_the_focus_and_a_masked_one_never_shows_it()
    {
        var box = _stage.Box(0, 0, 200, 100).Object;
        var input = box.Add(new UiInputField { Label = box.Add(new UiText()), IsMasked = true, Text = "old" });

        // Nothing was tapped, yet "er" is taken, so the field has the focus here already. Enter
        // gives it up, and "unheard" is lost.
        Hands.Type("er");
        Hands.Tap(Key.Enter);
        Hands.Type("unheard");
        Assert.Equal("older", input.Text);
        // The emoji is two UTF-16 units. After a single Backspace neither half of it may remain,
        // nor the tab, and the label shows one dot for each of the two letters.
        Hands.Type(input, "sé\t😀");
        Hands.Tap(Key.Backspace);
        Hands.Tap(new Vector2(900));
        Hands.Type("late");

        Assert.Equal(("sé", "••"), (input.Text, input.Label.Text));
    }

    private (UiScrollView View, UiScrollbar Bar) ScrollView(float contentHeight)
    {
        var bar = _stage.Put(new UiScrollbar(), 200, 300, 20, 400);
        var view = _stage.Put(new UiScrollView { Scrollbar = bar }, 0, 300, 200, 400);
        view.Content = _stage.Box(0, 0, 200, contentHeight, view.Object);
        return (view, bar);
    }
}
