using System.Text.RegularExpressions;

namespace Brevant.Desktop.Tests;

/// <summary>
/// A newcomer who has only the window's pixels, a mouse and a keyboard, and goes by what shows, never by the clock.
/// </summary>
public sealed class FirstLevelTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private const string Level = "LEVEL1";

    /// <summary>Every launch has a seed of its own, and a newcomer may lose a try.</summary>
    private const int MostTries = 3;

    private const float JoystickReach = 40;

    // In a window of 180x320.
    private static readonly Vector2 JumpButton = new(151, 50), Robot = new(90, 140);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("scrap-hopper-");
    private readonly RunningGame _game;

    public FirstLevelTests(VirtualDisplay display) => _game = new(display, _data.FullName, ["--size", "180x320"]);

    public void Dispose()
    {
        _game.Dispose();
        _data.Delete(recursive: true);
    }

    [Fact]
    public void The_first_level_is_won_with_mouse_and_keys_and_the_win_outlasts_a_crash()
    {
        _game.SetFocus(true);
        var play = WaitForButton(isOnHome: true);
        for (var tries = 0; tries < MostTries && _game.Saved(Level) < 2; tries++)
        {
            _game.Click(play);
            _game.WaitUntil(() => _game.FindGreenButton() is null);
            PlayUntil(() => Regex.Count(_game.Read("services.jsonl"), "bv_level_finished") > tries);
            _game.Click(WaitForButton(isOnHome: false));
            play = WaitForButton(isOnHome: true);
        }

        Assert.Equal("", _game.End("KILL").Errors);
        Assert.Equal(2, _game.Saved(Level));
        Assert.DoesNotContain("[Error]", _game.Read("log.txt"));
    }

    /// <summary>
    /// Play is at the bottom, Next and Retry are higher up, and a window that pops in moves its button at first.
    /// </summary>
    private Vector2 WaitForButton(bool isOnHome)
    {
        Vector2? found = null;
        _game.WaitUntil(() =>
        {
            var before = found;
            found = _game.FindGreenButton();
            return found == before && found is { } button && (button.Y < Robot.Y / 2) == isOnHome;
        }, isOnHome ? "Play shows" : "Next or Retry shows");
        return found!.Value;
    }

    /// <summary>Runs and jumps straight ahead, taking any wreck, and then steers for the green exit by dragging.</summary>
    private void PlayUntil(Func<bool> isOver)
    {
        _game.HoldKey("w", true);
        _game.WaitUntil(() =>
        {
            _game.Click(JumpButton);
            _game.HoldKey("e", true);
            _game.HoldKey("e", false);
            return isOver() || FindExit() is not null;
        }, "the exit is in sight");

        _game.MoveMouse(Robot);
        _game.HoldMouse(true);
        _game.HoldKey("w", false);
        _game.WaitUntil(() =>
        {
            if (FindExit() - Robot is { } way && way != Vector2.Zero)
                _game.MoveMouse(Robot + Vector2.Normalize(way) * JoystickReach);
            return isOver();
        }, "the level is over");
        _game.HoldMouse(false);
    }

    private Vector2? FindExit() => _game.Screenshot().FindGreen(bottom: 0.2f, top: 0.9f, leastShare: 0.001f);
}
