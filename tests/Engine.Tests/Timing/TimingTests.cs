/*
 * Steps a `TestWorld` through simulated frames and checks what depends on time: physics steps,
 * frame lengths, routines, timers, work from other threads and the saving of preferences. `Run`
 * takes seconds, `RunFrames` a count and `RunFrame` the length of one frame, so no test waits for
 * a real clock.
 */
namespace Brevant.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly TestWorld _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Two seconds at scale 1 give 100 steps, or 50 per second of game time. At 0.05 the same two
    /// seconds are 0.1 of game time, hence 5 steps.
    /// </summary>
    [Theory]
    [InlineData(30, 1f, 100)]
    [InlineData(144, 1f, 100)]
    [InlineData(60, 0.05f, 5)]
    [InlineData(60, 0f, 0)]
    public void Physics_steps_follow_game_time_whatever_the_frame_rate(int framesPerSecond, float scale, int steps)
    {
        List<string> diary = [];
        _stage.Add("a").Add(new Diarist(diary));
        (_stage.FramesPerSecond, _stage.World.Clock.Scale) = (framesPerSecond, scale);

        _stage.Run(2);

        Assert.Equal(steps, diary.Count(line => line == "a.physics"));
    }

    [Fact]
    public void A_long_frame_is_capped_in_game_time_but_not_in_real_time()
    {
        _stage.RunFrame(30);

        Assert.Equal((Clock.LongestFrame, 30), (_stage.World.Clock.Delta, _stage.World.Clock.RealDelta));
    }

    [Fact]
    public void Deactivation_ends_a_routine_but_only_destruction_ends_a_timer()
    {
        var behaviour = _stage.Add().Add(new Diarist([]));
        var (resumed, ticks) = (false, 0);
        behaviour.StartRoutine(Later());
        behaviour.Every(0.5f, () => ticks++);

        // Switched off, on and off again, so that a routine revived by the reactivation would be
        // caught. The 1.1 seconds then outlast its wait of 0.2, while the timer ticks at 0.5 and
        // 1.0 although the object is inactive. The second after `Destroy` must add no third tick.
        behaviour.Object.IsActive = false;
        behaviour.Object.IsActive = true;
        behaviour.Object.IsActive = false;
        _stage.Run(1.1f);
        behaviour.Object.IsActive = true;
        behaviour.Object.Destroy();
        _stage.Run(1);

        Assert.Equal((false, 2), (resumed, ticks));

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.2f);
            resumed = true;
        }
    }

    [Fact]
    public void Work_finished_on_another_thread_resumes_inside_a_frame_and_its_exception_is_logged()
    {
        var work = new TaskCompletionSource();
        int? resumedOn = null;
        _stage.World.Scheduler.Post(Continue);
        _stage.RunFrames();
        var worker = new Thread(work.SetResult);
        worker.Start();
        // Once joined, the worker has returned from `SetResult`, so a null here proves that the
        // continuation did not run on it.
        worker.Join();
        Assert.Null(resumedOn);

        Assert.Contains("late fault", Assert.Single(_stage.ErrorsOf(() => _stage.RunFrames(2))));
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        // Being `async void`, it has no task to keep the exception, which goes to the
        // synchronization context that was current when the method started.
        async void Continue()
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
            throw new InvalidOperationException("late fault");
        }
    }

    [Fact]
    public void Preferences_are_written_within_a_second_and_at_a_pause()
    {
        _stage.World.Preferences.SetInt("a", 1);
        _stage.Run(0.9f);
        Assert.Equal(1, _stage.Storage.Values["a"]);

        _stage.World.Preferences.SetInt("a", 2);
        // No frame runs between the change and the pause, so the pause itself must have written
        // the value.
        _stage.World.SetPaused(true);
        Assert.Equal(2, _stage.Storage.Values["a"]);
    }
}
