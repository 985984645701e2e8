/*
 * Drives the on-screen joystick with simulated fingers in a whole running game and checks three
 * results: where base and knob stand, what the listeners hear, and what stays on screen. One test
 * follows a single long drag from press to release. The other ends the level under a finger that
 * is still down, then starts the next level.
 */
using static Brevant.UiJoystick.e_Action;

namespace Brevant.Tests;

public class JoystickTests
{
    private static readonly Vector2 Start = new(200, 700);

    [Theory]
    [InlineData(2688, false, 100, 300, 1)]
    [InlineData(2688, true, 0, 200, 1.5f)]
    [InlineData(1344, false, 200, 300, 1)]
    public void A_drag_of_300_pixels_moves_base_and_knob_by_a_reach_that_follows_the_screens_height(
        int screenHeight, bool isStatic, float baseMoves, float knobMoves, float strength)
    {
        using var game = TestGame.OnFlatGround();
        game.World.Graphics.ScreenSize = new(1248, screenHeight);
        game.RunFrames();
        var joystick = game.Hud.uiJoystick;
        joystick.isStatic = isStatic;
        List<(Vector2, UiJoystick.e_Action)> moves = [];
        joystick.onMove.Listen(joystick, (knob, phase) => moves.Add((knob, phase)));

        game.Hands.Press(Start);
        // At height 2688 the reach is 200 pixels, so a loose base trails by 300 - 200 = 100. A
        // static base stays put and its knob stops at 200, yet the reported strength is 300 / 200
        // = 1.5, unclamped.
        game.Hands.DragTo(Start + new Vector2(300, 0));
        Assert.True(joystick.iPoint.IsShown);
        Assert.Equal(Start.X + baseMoves, joystick.iBg.Rect.ScreenArea.Center.X, tolerance: 0.1f);
        Assert.Equal(Start.X + knobMoves, joystick.iPoint.Rect.ScreenArea.Center.X, tolerance: 0.1f);
        game.Hands.Release();

        Assert.Equal([(Vector2.Zero, BEGAN), (new(strength, 0), EXECUTING), (new(strength, 0), ENDED)], moves);
        Assert.False(joystick.iBg.IsShown);
    }

    [Fact]
    public void A_drag_that_outlasts_its_level_leaves_no_ring_and_a_working_keyboard()
    {
        using var game = TestGame.OnFlatGround();
        game.Hands.Press(Start);
        game.Hands.DragTo(Start + new Vector2(40, 0));
        // The level must end before the finger lifts, so that the release reaches a joystick whose
        // level is already over.
        game.Game.Lose();
        game.Hands.Release();
        game.ReturnHome();
        game.Play();

        game.Hands.Hold(Key.W, seconds: 0.5f);

        Assert.False(game.Hud.uiJoystick.iBg.IsShown);
        Assert.True(game.Robot.Position.Z > 2);
    }
}
