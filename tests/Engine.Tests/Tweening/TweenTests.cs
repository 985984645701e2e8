/*
 * Plays tweens on objects of a `TestWorld` at 20 frames a second and compares position, scale,
 * completion calls and the count of live tweens with values worked out by hand. Most of them use
 * linear easing or run to the end, so the expected numbers follow from elapsed time alone.
 */
namespace Brevant.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _stage = new() { FramesPerSecond = 20 };

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void An_endless_sequence_plays_its_steps_in_turn_with_their_delays()
    {
        var lift = _stage.Add();
        // One round lasts 2 seconds: 0.5 of delay, 1 of rising to 4 and 0.5 of falling. That is
        // eight samples of 0.25 seconds, so the expected list is the same eight heights twice.
        _stage.World.Tweens.Sequence(
            lift,
            lift.TweenPosition(Vector3.Up * 4, 1).Eased(Ease.Linear).Delayed(0.5f),
            lift.TweenPosition(Vector3.Zero, 0.5f).Eased(Ease.Linear)).Repeated(Tween.Forever);

        // The query is lazy: the frames run when `ToArray` below asks for the heights, one sample
        // after another.
        var heights = Enumerable.Range(0, 16).Select(_ =>
        {
            _stage.Run(0.25f);
            return MathF.Round(lift.Position.Y, 2);
        });

        Assert.Equal([0, 0, 1, 2, 3, 4, 2, 0, 0, 0, 1, 2, 3, 4, 2, 0], heights.ToArray());
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 4, 1)]
    public void Stopping_halts_a_tween_and_completing_finishes_it(bool complete, float x, int completions)
    {
        var (mover, completed) = (_stage.Add(), 0);
        mover.TweenPosition(Vector3.Right * 4, 1).Eased(Ease.Linear).Then(() => completed++);
        _stage.Run(0.25f);

        // A quarter of the way to 4 is 1, where stopping leaves it; completing jumps to 4 and
        // calls `Then` once. The 2 seconds that follow would expose a tween that went on or
        // completed again.
        mover.StopTweens(complete);
        _stage.Run(2);

        Assert.Equal(x, mover.Position.X, 1e-3);
        Assert.Equal((completions, 0), (completed, _stage.World.Tweens.Count));
    }

    [Fact]
    public void A_tween_dies_with_its_target_and_a_sequence_with_a_step_s()
    {
        var (mover, completed) = (_stage.Add(), false);
        mover.TweenScale(2, 1).Then(() => completed = true);
        // The sequence's own target stays alive, so what ends it is the loss of the object that
        // its step moves.
        _stage.World.Tweens.Sequence(_stage.Add(), mover.TweenPosition(Vector3.One, 1)).Then(() => completed = true);

        mover.Destroy();
        _stage.Run(2);

        Assert.Equal((false, 0), (completed, _stage.World.Tweens.Count));
    }

    /// <summary>
    /// With 3 legs, 0.25 is three quarters up the first leg, 0.5 is halfway down the second (1.5
    /// legs) and 0.75 a quarter up the third (2.25 legs). An odd count therefore ends at 1 and an
    /// even one at 0.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0, 1, 0, 1, 0f })]
    [InlineData(3, new[] { 0, 0.75f, 0.5f, 0.25f, 1 })]
    public void A_flash_runs_there_and_back_in_equal_legs_and_a_blink_that_asks_again_makes_no_garbage(
        int legs, float[] ways)
    {
        // The first request may allocate, so it is made before measuring; the second, for the same
        // count, must not.
        _ = Ease.Flash(legs);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var flash = Ease.Flash(legs);
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(ways, new[] { 0, 0.25f, 0.5f, 0.75f, 1 }.Select(t => flash(t)).ToArray());
        Assert.Equal(0, garbage);
    }

    [Fact]
    public void Only_a_real_time_tween_plays_while_game_time_stands_still()
    {
        var (frozen, live) = (_stage.Add(), _stage.Add());
        _stage.World.Clock.Scale = 0;
        frozen.TweenScale(2, 0.2f);
        live.TweenScale(2, 0.2f).InRealTime();

        _stage.Run(0.2f);

        Assert.Equal((1, 2), (frozen.LocalScale.X, live.LocalScale.X));
    }
}
