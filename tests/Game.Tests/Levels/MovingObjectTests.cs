/*
 * Checks an object that travels between its start and an end point 10 units away: on command, by
 * single steps, or as an automatic shuttle that begins with play. AddMover builds one with a
 * marker, and AssertAfter runs the game for some seconds and compares the position, so the checks
 * in a test add up to one timeline. With the speed set to 2, a full trip takes 2 seconds, or 5
 * units a second, and the expected places all follow from that.
 */
namespace Brevant.Tests;

public sealed class MovingObjectTests : IDisposable
{
    private const float End = 10;

    private readonly TestGame _game = new(maps: [TestMaps.Flat()]);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_run_begins_after_the_pause_and_the_marker_shows_that_it_is_active()
    {
        var mover = AddMover(stopTime: 1);

        mover.Activate();

        AssertAfter(1, mover, x: 0);
        Assert.Equal(0.4f, MarkerAlpha(mover), 0.001f);
        // One second of pause and one of travel put it half way. The 3 seconds after that are more
        // than the rest of the trip needs, so it must also stay at the end.
        AssertAfter(1, mover, x: End / 2);
        AssertAfter(3, mover, x: End);

        mover.Deactivate();

        // The way back begins without the pause: one second after the switch-off it is already
        // half way.
        AssertAfter(1, mover, x: End / 2);
        Assert.Equal(0.1f, MarkerAlpha(mover), 0.001f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, End / 2)]
    public void Switched_off_half_way_it_halts_or_is_back_in_half_the_time(bool goesBack, float x)
    {
        var mover = AddMover();
        mover.goToStartOnDeactivate = goesBack;
        mover.Activate();
        _game.Run(1);

        mover.Deactivate();

        AssertAfter(1, mover, x);
        AssertAfter(2, mover, x);
    }

    /// <summary>
    /// A step of 0.3 leads to 0.3 * 10 = 3. One of 1.5 stops at the end, 10, though the progression
    /// itself keeps the value 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 3)]
    [InlineData(1.5f, End)]
    public void A_step_takes_over_from_a_run_and_stays_within_the_way(float progression, float x)
    {
        var mover = AddMover();
        mover.Activate();

        mover.ActivateStep(progression);

        AssertAfter(1, mover, x);
        Assert.Equal(progression, mover.progression);
    }

    [Fact]
    public void An_automatic_shuttle_waits_for_play_and_then_goes_to_and_fro_until_it_is_stopped()
    {
        var mover = AddMover(stopTime: 1);
        mover.automaticMove = mover.infiniteMovement = true;
        AssertAfter(2, mover, x: 0);

        _game.Game.state = Game.States.Playing;

        // It leaves at 1 s, arrives at 3 and waits until 4, so at 3.5 it is at the end. It is back
        // at 6 and waits until 7, which puts it at the start at 6.5 and half way at 8.
        AssertAfter(3.5f, mover, x: End);
        AssertAfter(3, mover, x: 0);
        AssertAfter(1.5f, mover, x: End / 2);
        mover.Deactivate();
        // A shuttle halts where it is when switched off, while the commanded mover in the first
        // test, with the same setting for going back, returns to its start.
        AssertAfter(2, mover, x: End / 2);
    }

    [Fact]
    public void An_automatic_shuttle_tells_at_each_end_when_it_will_leave_and_leaves_then()
    {
        var mover = AddMover(stopTime: 1.5f);
        mover.automaticMove = mover.infiniteMovement = true;
        _game.Run(1);
        Assert.Equal(0, mover.SecondsUntilLeaving);

        _game.Game.state = Game.States.Playing;
        var (clock, frame, place) = (_game.World.Clock, 1f / _game.FramesPerSecond, mover.Position);
        // The promise starts as NaN, which lies in no range, so a departure that was never
        // announced fails the check below.
        var (departures, promise, wasMoving) = (0, float.NaN, false);
        for (var seconds = 0f; seconds < 12; seconds += frame)
        {
            // Taken before the frame runs, because the wait reads zero once the mover has left.
            // The last value kept is thus the one that the departure must meet, at most a frame
            // late.
            if (mover.SecondsUntilLeaving > 0)
                promise = clock.Time + mover.SecondsUntilLeaving;
            _game.RunFrames();
            var isMoving = mover.Position != place;
            place = mover.Position;
            var isAtAnEnd = place.X is 0 or End;
            Assert.True(isAtAnEnd || mover.SecondsUntilLeaving == 0, $"Under way at {place.X}, it still promises to wait.");
            if (isMoving && !wasMoving)
            {
                departures++;
                Assert.InRange(clock.Time - promise, 0, frame + 1e-4f);
            }
            // On the frame of arrival the full pause must be announced, give or take that one
            // frame.
            if (!isMoving && wasMoving)
                Assert.Equal(mover.stopTime, mover.SecondsUntilLeaving, frame + 1e-4f);
            wasMoving = isMoving;
        }
        // A pause of 1.5 s and a trip of 2 s make departures at about 1.5, 5 and 8.5 s. The count
        // guards against a mover that stands still and so passes the checks in the loop.
        Assert.True(departures >= 3, $"It left only {departures} times.");

        mover.Deactivate();
        Assert.Equal(0, mover.SecondsUntilLeaving);
    }

    private static float MarkerAlpha(MovingObject mover) => mover.quadRenderer!.MaterialAt(0).Color.A;

    private MovingObject AddMover(float stopTime = 0)
    {
        var slab = _game.Add("Slab");
        var faint = new Material { Color = Color.White.WithAlpha(0.1f) };
        return slab.Add(new MovingObject
        {
            objectToMove = slab,
            endPosition = _game.Add("End", new(End, 0, 0)),
            movementSpeed = 2,
            stopTime = stopTime,
            quadRenderer = _game.Add("Marker").Add(new MeshRenderer(new Mesh([], []), faint)),
        });
    }

    private void AssertAfter(float seconds, MovingObject mover, float x)
    {
        _game.Run(seconds);
        // The tolerance of 0.2 units equals 0.04 seconds of travel, which leaves room for the
        // frames on which a run starts and stops.
        Assert.Equal(x, mover.Position.X, 0.2f);
    }
}
