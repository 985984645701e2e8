/*
 * Checks the interface kit by itself, on one screen built in a fresh TestWorld for each case: how
 * a window fits, how a button answers a finger, and which quads a text draws.
 */
namespace Brevant.Content.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestWorld _stage = new();
    private readonly UiRect _screen;

    public KitTests() => _screen = _stage.Add("Menu").Screen();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(400, 1000)]
    [InlineData(800, 800)]
    [InlineData(2100, 900)]
    public void A_window_too_large_for_the_screen_shrinks_to_stay_on_it_and_above_the_banner(int width, int height)
    {
        var window = _screen.Panel(1400, 2000);
        window.Object.Add(new PopIn());
        // The game's clock is stopped, so the window has to finish opening without it. The screen
        // size changes only after the window is built, so the window must also adapt to a new
        // size.
        _stage.World.Clock.Scale = 0;
        _stage.World.Graphics.ScreenSize = new(width, height);

        _stage.Run(0.5f);

        var (area, room) = (window.Rect.ScreenArea, _screen.ScreenArea);
        Assert.True(room.Y > 0 && room.Contains(area.Min) && room.Contains(area.Max));
        // The tighter side decides: the window must fill at least 90% of the room in width or
        // height, so shrinking far too much fails as well.
        Assert.InRange(MathF.Max(area.Width / room.Width, area.Height / room.Height), 0.9f, 1);
    }

    [Fact]
    public void A_button_sinks_under_a_finger_and_comes_back_up_when_it_is_hidden_meanwhile()
    {
        var button = _screen.IconButton(Icons.Gear, Tone.Blue);
        var icon = button.Object.Children[0];
        var atRest = icon.Position;

        _stage.Hands.Press(_stage.Hands.SpotOn(button));
        Assert.True(icon.Position.Y < atRest.Y);
        // The finger is never lifted. Hiding the button must itself undo the press, and the change
        // to grey made while it is hidden must show once it is back.
        button.Object.IsActive = false;
        button.IsInteractable = false;
        button.Object.IsActive = true;

        Assert.Equal(0, Vector3.Distance(atRest, icon.Position), 0.001f);
        Assert.Same(Tone.Grey.Button(), button.Image.Sprite);
    }

    [Fact]
    public void The_font_draws_accents_leaves_blanks_empty_and_paints_a_letter_once()
    {
        _screen.Text("¿ß\u00A0é ñ");

        var first = _stage.World.Graphics.CollectQuads().OnScreen.Vertices.ToArray();

        const int Letters = 4, Passes = 2;
        // Of the six characters, the no-break space and the space draw nothing. Four letters in
        // two passes make 8 quads, or 32 vertices.
        Assert.Equal(Letters * Passes, first.Length / 4);
        Assert.Equal(first, _stage.World.Graphics.CollectQuads().OnScreen.Vertices.ToArray());
    }
}
