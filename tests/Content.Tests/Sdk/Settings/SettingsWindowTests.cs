/*
 * Works the settings window by hand and compares its controls with the managers behind them and
 * with what a restart brings back. Open shows the window and lets it settle; the debug window's
 * tests use it too. A test that needs other features or a replacement window sets them in the
 * configuration, which has to happen as the world is created.
 */
using Brevant.LocalServices;
using Brevant.Velmora;

namespace Brevant.Content.Tests;

public class SettingsWindowTests
{
    [Fact]
    public void A_switch_and_its_slider_move_each_other_and_are_kept_across_a_restart()
    {
        using var app = new SdkWorld();
        var (window, sound) = (Open(app), app.Sdk.soundManager);

        app.Hands.Tap(window.bSoundEffect);
        // The slider runs from 0 to 10 and the volume from 0 to 1, so 10 gives 1 and 5 gives 0.5.
        Assert.Equal((0, 0, false), (window.sSoundEffect.Value, sound.GetEffectsVolume(), sound.AreEffectsEnabled()));
        app.Hands.Tap(window.bSoundEffect);
        Assert.Equal((10, 1, true), (window.sSoundEffect.Value, sound.GetEffectsVolume(), sound.AreEffectsEnabled()));

        // Dragging to the screen's corner pulls the slider to its lowest value, which must also
        // turn the switch off.
        app.Hands.Drag(app.Hands.SpotOn(window.sSoundMusic), Vector2.Zero);
        Assert.Equal((false, false), (window.bSoundMusic.IsOn, sound.IsMusicEnabled()));
        // A tap lands on the middle of the slider, so it jumps to 5 and turns the switch back on.
        app.Hands.Tap(window.sSoundMusic);
        Assert.Equal((true, 5, 0.5f), (window.bSoundMusic.IsOn, window.sSoundMusic.Value, sound.GetMusicVolume()));

        // Leaves one switch off and the other on, so that the restart has to restore both states.
        app.Hands.Tap(window.bSoundEffect);
        using var restarted = new SdkWorld(storage: app.Quit());
        window = Open(restarted);
        Assert.Equal((false, true, 5), (window.bSoundEffect.IsOn, window.bSoundMusic.IsOn, window.sSoundMusic.Value));
    }

    [Fact]
    public void Switching_vibration_on_gives_one_tap_and_off_gives_none()
    {
        using var app = new SdkWorld(config => config.Vibration = true);
        var window = Open(app);

        app.Hands.Tap(window.bVibration);
        // Vibration starts switched on, so the first tap turns it off and must play nothing.
        Assert.Equal((false, 0), (app.Sdk.dataManager.GetVibration(), app.Calls(JournalHaptics.Service, "preset").Count()));
        app.Hands.Tap(window.bVibration);
        Assert.Equal((true, 1), (app.Sdk.dataManager.GetVibration(), app.Calls(JournalHaptics.Service, "preset").Count()));
    }

    [Fact]
    public void Choosing_a_language_translates_the_window_and_returns_to_its_controls()
    {
        using var app = new SdkWorld();
        var window = Open(app);

        app.Hands.Tap(window.bLang);
        app.Run(0.5f);
        Assert.False(window.bDataPrivacy.IsShown);
        Assert.Equal(["EN", "FR", "DE", "ES"], window.langSelectors.Select(entry => entry.Lang));
        // Index 2 is DE in the order checked above.
        app.Hands.Tap(window.langSelectors[2].bLang);

        Assert.Equal("Datenschutz", window.bDataPrivacy.FindInChildren<UiText>()!.Text);
        Assert.Same(app.Sdk.i18nManager.GetLangSprite("DE"), window.iLang.Sprite);
        Assert.Equal((true, false), (window.bDataPrivacy.IsShown, window.langsContent.IsActive));
    }

    [Fact]
    public void Features_that_are_not_configured_have_no_controls_and_the_backdrop_closes_the_window()
    {
        using var app = new SdkWorld(config => (config.SoundEffect, config.ABSamples) = (false, []));
        var window = Open(app);

        Assert.Equal((false, true, false), (window.sSoundEffect.IsShown, window.sSoundMusic.IsShown, window.bVibration.IsShown));
        // Without samples the version stands alone; with them the player's sample follows in
        // brackets, as the double-tap test checks.
        Assert.Equal("v1.0.0  sdk2.16.0", window.tVersion.Text);
        Assert.False(window.debugWindow.bChooseAB.IsInteractable);
        app.Hands.Tap(window.bCloseBlackBG);
        Assert.False(window.Object.IsActive);
    }

    /// <summary>
    /// The limit for a double tap lies between 0.2 and 0.3 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, false)]
    public void Two_quick_taps_on_the_version_open_the_debug_window(float gap, bool opens)
    {
        using var app = new SdkWorld();
        var window = Open(app);

        app.Hands.Tap(window.bVersion);
        app.Run(gap);
        app.Hands.Tap(window.bVersion);

        Assert.Equal(opens, window.debugWindow.Object.IsLive);
        Assert.EndsWith($" ({app.Sdk.dataManager.GetPlayerSample()})", window.tVersion.Text);
    }

    [Theory]
    [InlineData(540, 960, 1600, 600, 0)]
    [InlineData(1280, 720, 400, 1000, 0.69f)]
    public void The_window_stays_within_reach_after_the_screen_turns(int width, int height, int newWidth, int newHeight,
        float match)
    {
        using var app = new SdkWorld(beforeBoot: world => world.Graphics.ScreenSize = new(width, height));
        var window = Open(app);

        app.World.Graphics.ScreenSize = new(newWidth, newHeight);
        // The new size takes effect as frames run, so the layout is only checked after a few of
        // them.
        app.RunFrames(3);

        Assert.Equal(match, window.Get<UiCanvas>().Match);
        Assert.All(window.Object.FindAllInChildren<UiControl>(), control => Assert.True(app.Hands.CanReach(control)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_replacement_window_is_used_only_when_the_configuration_switches_it_on(bool isSwitchedOn)
    {
        using var usual = new SdkWorld();
        var standard = usual.Sdk.settingManager.defaultSettingsWindowTemplate;
        // Wraps the standard window under a root of another name, so the name of the window's
        // parent tells which template was used.
        var replacement = new Template<SettingsWindow>("Replacement", root => standard.Instantiate(root));

        // The replacement is supplied in both cases; only the switch differs, so supplying one
        // must not be enough.
        using var app = new SdkWorld(config =>
            (config.overrideSettingsWindow, config.newSettingsWindowTemplate) = (isSwitchedOn, replacement));

        Assert.Equal(isSwitchedOn, Open(app).Object.Parent!.Name == "Replacement");
    }

    internal static SettingsWindow Open(SdkWorld app)
    {
        app.Sdk.settingManager.Show();
        app.Run(0.5f);
        return app.Sdk.settingManager.settingsWindow;
    }
}
