/*
 * Checks how the settings windows share the screen with others, after a turn of the screen and
 * around the privacy question. Both tests launch in portrait and measure what is really laid out
 * or shown, after half a second for the layout and fades to settle.
 */
namespace Brevant.Content.Tests;

public class SettingsScreenTests
{
    [Fact]
    public void After_a_portrait_launch_is_made_wide_its_windows_are_as_large_as_the_other_screens_windows()
    {
        using var app = new SdkWorld(beforeBoot: world => world.Graphics.ScreenSize = new(540, 960)).Started();
        // A plain window of the SDK's screen kit serves as the yardstick, so the test holds no
        // pixel sizes of its own.
        var usual = app.Add().Screen().Window("Access code", 1040, 640);
        var debug = app.Sdk.settingManager.settingsWindow.debugWindow;

        app.World.Graphics.ScreenSize = new(1280, 720);
        app.Sdk.settingManager.Show();
        debug.Object.IsActive = true;
        app.Run(0.5f);

        var (expected, actual) = (usual.Rect.ScreenArea, UiRect.Of(debug.pwdInput.Object.Parent!).ScreenArea);
        // The distances between both pairs of corners are summed, and together may be at most one
        // pixel.
        Assert.Equal(0, Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max), 1f);
    }

    [Fact]
    public void Nothing_of_the_settings_window_shows_round_the_privacy_question_and_all_of_it_comes_back_after_the_answer()
    {
        using var app = new SdkWorld(beforeBoot: world => world.Graphics.ScreenSize = new(540, 960)).Started();
        var settings = app.Sdk.settingManager.settingsWindow;
        app.Sdk.settingManager.Show();
        app.Run(0.5f);

        app.Hands.Tap(settings.bDataPrivacy);
        app.Run(0.5f);
        var consent = app.Sdk.FindInChildren<ConsentScreen>()!;
        Assert.True(consent.Decline.IsShown);
        Assert.Equal(0, settings.bClose.ShownOpacity());
        app.Hands.Tap(consent.Decline);
        app.Run(0.5f);

        Assert.Equal(1, settings.bClose.ShownOpacity());
        Assert.True(app.Hands.CanReach(settings.bClose));
    }
}
