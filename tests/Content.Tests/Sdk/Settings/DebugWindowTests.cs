/*
 * Tests the hidden debug window: its access code, the sample chooser and the number tools. Open
 * reaches the window through the settings, and Unlocked goes on to enter the right code and hands
 * the running world to the caller, who must dispose it. The local Tap waits half a second after
 * each tap so that animations are over before the next step.
 */
using System.Globalization;
using Brevant.Velmora;

namespace Brevant.Content.Tests;

public class DebugWindowTests
{
    private const string Code = "Bolt42";

    /// <summary>
    /// The first entry differs from Code only in the case of a letter, so the comparison must be
    /// case-sensitive.
    /// </summary>
    [Theory]
    [InlineData(Code, "bolt42")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_wrong_code_turns_red_until_it_is_edited_and_is_never_shown(string? code, string typed)
    {
        using var app = new SdkWorld(config => config.gameBvId = code);
        var debug = Open(app);

        app.Hands.Type(debug.pwdInput, typed);
        app.Hands.Tap(debug.bPwdOk);

        Assert.Equal((false, Color.Red), (debug.cheatsWindow.IsLive, debug.pwdInput.TextColor));
        Assert.Equal(new string('•', typed.Length), debug.pwdInput.Label.Text);
        app.Hands.Type(debug.pwdInput, "x");
        Assert.Equal(Color.Black, debug.pwdInput.TextColor);
    }

    [Fact]
    public void The_right_code_is_asked_for_once_also_across_a_restart()
    {
        using var first = Unlocked(out _);
        // This world is not given Code at all; only the saved unlock can make the tools reachable.
        using var second = new SdkWorld(storage: first.Quit());

        Assert.True(second.Hands.CanReach(Open(second).bMediationDebugger));
    }

    [Fact]
    public void Choosing_a_sample_wipes_the_save_and_quits()
    {
        using var app = Unlocked(out var debug);
        // Gives the wipe something to remove; the final comparison allows no key but the sample's.
        app.World.Preferences.SetInt("COINS", 500);

        Tap(app, debug.bChooseAB);
        Tap(app, debug.abDropdown);
        // Index 1 is the second sample, saved as 1-variant.
        Tap(app, debug.abDropdown.Items.FindAllInChildren<UiButton>()[1]);
        Tap(app, debug.bAbOk);

        Assert.True(app.World.WantsToQuit);
        Assert.Equal(new() { ["BV_PLAYER_SAMPLE1"] = "1-variant" }, app.Quit().Values);
    }

    [Theory]
    [InlineData("Change Timescale", "0,5", true)]
    [InlineData("Change Timescale", "0", true)]
    [InlineData("Change Timescale", "-1", false)]
    [InlineData("Change Timescale", "NaN", false)]
    [InlineData("Change Timescale", "0.5", false)]
    [InlineData("Change Interstitial Delay", "45", true)]
    [InlineData("Change Interstitial Delay", "1e99", false)]
    [InlineData("Change Interstitial Delay", "soon", false)]
    public void A_tool_takes_a_usable_number_in_the_device_format_and_refuses_the_rest(string tool, string typed, bool isTaken)
    {
        using var app = Unlocked(out var debug);
        // German writes decimals with a comma, so 0,5 is taken and 0.5 is refused. Zero is a valid
        // time scale, while negative numbers, NaN and 1e99, which is beyond a float's range, are
        // not.
        app.Platform.Device = app.Platform.Device with { Locale = CultureInfo.GetCultureInfo("de-DE") };
        var button = debug.cheatsContent.FindAllInChildren<UiButton>().Single(each =>
            each.FindInChildren<UiText>()?.Text == tool);
        Tap(app, button);
        var before = debug.customInput.Text;

        app.Hands.Type(debug.customInput, typed);
        var errors = app.ErrorsOf(() => Tap(app, debug.bInputOk));

        // A refused number logs one error and leaves the input window open, which is why it has to
        // be cancelled before the tool is tapped again.
        Assert.Equal((isTaken ? 0 : 1, !isTaken), (errors.Count, debug.customInputWindow.IsActive));
        if (!isTaken)
            Tap(app, debug.bInputCancel);
        Tap(app, button);
        // Reopening the tool shows the value in force: the typed text if it was taken, otherwise
        // the earlier one.
        Assert.Equal(isTaken ? typed : before, debug.customInput.Text);
    }

    [Fact]
    public void A_game_can_add_a_tool_of_its_own()
    {
        using var app = Unlocked(out _);
        var taps = 0;

        var button = SettingsDebugWindow.AddDirectCustomDebug("Give coins", () => taps++);
        app.RunFrames();
        Tap(app, button);

        Assert.Equal((1, "Give coins"), (taps, button.FindInChildren<UiText>()!.Text));
    }

    private static SettingsDebugWindow Open(SdkWorld app)
    {
        var window = SettingsWindowTests.Open(app);
        // Tapped without the waiting helper: its half second would pass between the taps and they
        // would no longer count as a double tap.
        app.Hands.Tap(window.bVersion);
        Tap(app, window.bVersion);
        return window.debugWindow;
    }

    private static SdkWorld Unlocked(out SettingsDebugWindow debug)
    {
        var app = new SdkWorld(config => config.gameBvId = Code);
        debug = Open(app);
        app.Hands.Type(debug.pwdInput, Code);
        Tap(app, debug.bPwdOk);
        return app;
    }

    /// <summary>Taps, and waits for whatever opens to settle.</summary>
    private static void Tap(SdkWorld app, UiControl control)
    {
        app.Hands.Tap(control);
        app.Run(0.5f);
    }
}
