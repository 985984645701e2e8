/*
 * Checks how a robot moves under keys, buttons and drags: speed, short taps, jumps, walls, and
 * input that outlives a robot or a level. Each test sets up a flat level already in play, holds or
 * taps an input, runs the game and compares positions, with D and Right as +X, A and Left as -X,
 * and W as +Z. Speeds and taps are tried at several frame rates, because distance must depend on
 * time and not on the number of frames. The last test measures memory instead of motion.
 */
namespace Brevant.Tests;

public class MovementTests
{
    [Theory]
    [InlineData(30, 1, Key.D)]
    [InlineData(144, 1, Key.Left)]
    [InlineData(60, 1, Key.W, Key.D)]
    [InlineData(60, 0.25f, Key.D, Key.LeftControl)]
    public void The_robot_runs_at_its_speed_at_any_frame_rate_and_no_faster_on_a_diagonal(int fps, float share, params Key[] keys)
    {
        using var game = TestGame.OnFlatGround(framesPerSecond: fps);

        game.Hands.Hold(keys);
        // The first half second leaves the start from a standstill out of the measured distance.
        game.Run(0.5f);
        var start = game.Robot.Position;
        game.Run(1);

        Assert.Equal(RobotTuning.Hero.Speed * share, Vector3.Distance(start, game.Robot.Position), 0.05);
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(144, 0)]
    [InlineData(30, 0)]
    [InlineData(60, 0.08f)]
    [InlineData(144, 0.08f)]
    public void The_shortest_tap_on_a_key_moves_the_robot_a_step_that_one_sees_and_no_leap(int fps, float seconds)
    {
        using var game = TestGame.OnFlatGround(framesPerSecond: fps);
        game.Run(0.5f);
        var start = game.Robot.Position;

        // A tap has no duration of its own, so it is the shortest press there can be; the other
        // rows hold the key for 0.08 seconds.
        if (seconds == 0)
            game.Hands.Tap(Key.A);
        else
            game.Hands.Hold(Key.A, seconds);
        game.Run(0.5f);

        Assert.InRange(start.X - game.Robot.Position.X, 0.3f, 1);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("Space")]
    public void There_are_two_jumps_to_a_landing_and_the_second_turns_the_robot_over_and_upright_again(string by)
    {
        using var game = TestGame.OnFlatGround();
        var (legs, top, lowestUp) = (game.Robot.Get<CharacterMovement>(), 0f, 1f);

        // The three presses follow one another before the robot can land, so the third must be
        // ignored and the count stays at 2.
        for (var press = 0; press < 3; press++)
        {
            if (by == "Space")
                game.Hands.Tap(Key.Space);
            else
                game.Hands.Tap(game.Hud.bJump);
        }
        Assert.Equal(2, legs.isJumping);
        // The condition also serves as a probe: every time it is asked, it records the highest
        // point and the lowest upward tilt. A tilt of -1 means that the robot was upside down at
        // some moment before it landed.
        game.RunUntil(() =>
        {
            (top, lowestUp) = (MathF.Max(top, game.Robot.Position.Y), MathF.Min(lowestUp, game.Robot.Object.Up.Y));
            return legs.isJumping == 0;
        });

        Assert.InRange(top - RobotScale.OriginHeight, 4, 4.5f);
        Assert.Equal(-1, lowestUp, 0.05);
        Assert.Equal(1, game.Robot.Object.Up.Y, 0.001);
    }

    [Fact]
    public void No_robot_gets_through_a_thin_wall_by_running_and_flipping_against_it()
    {
        // The wall is 0.2 thick around x = 3, so its near face is at 2.9, the limit checked below.
        // It reaches from the floor to a height of 200, so no jump clears it.
        using var game = TestGame.OnFlatGround(map => map.AddSolid(at: new(3, 100, 0), size: new(0.2f, 200, 60)));
        foreach (var wreck in new[] { null, Enemies.Roller, Enemies.MissileWalker })
        {
            if (wreck is not null)
            {
                // Backs away from the wall first, so that the new body does not begin pressed
                // against it.
                game.Hands.Hold(Key.A, seconds: 0.3f);
                game.Possess(wreck);
                // A take-over ends the jumps of the level; this wall is for a host that jumps all the same.
                game.Hud.bJump.Object.IsActive = true;
            }
            game.Hands.Hold(Key.D);
            for (var press = 0; press < 12; press++)
            {
                game.Hands.Tap(game.Hud.bJump);
                game.Run(0.15f);
                var at = game.Robot.Position;
                Assert.True(at is { X: < 2.9f, Y: > 0.4f }, $"{game.Robot.Object.Name} at {at}");
            }
            game.Hands.LetGo(Key.D);
            // The next robot is taken only after this one has come down, so no jump carries over
            // into its turn.
            game.RunUntil(() => game.Robot.Position.Y < 1);
        }
    }

    [Fact]
    public void A_drag_steers_also_a_robot_taken_under_a_resting_finger_and_never_outlasts_its_level()
    {
        using var game = TestGame.OnFlatGround();
        game.Hands.Press(new(270, 500));
        game.Hands.DragTo(new(370, 500));
        game.Run(0.5f);
        Assert.True(game.Robot.Position.X > 4);

        // The finger stays down without a new press or move, and the fresh robot must still run
        // right from the spawn point.
        game.Player.RespawnBaseCharacter(game.Game.map.spawnPoint);
        game.Run(0.5f);
        Assert.True(game.Robot.Position.X > 4);

        game.Robot.Kill();
        game.Hands.Release();
        game.Run(1);
        game.Hands.Tap(game.Game.menuLose.bRetry);
        game.WaitForHome();
        game.Play();
        game.Hands.Hold(Key.A, seconds: 0.5f);

        // Running left at full pace shows that nothing of the old drag to the right is still mixed
        // into the steering.
        Assert.True(game.Robot.Position.X < -4);
        Assert.False(game.Hud.uiJoystick.iBg.Object.IsActive);
    }

    [Fact]
    public void Reading_the_keys_adds_no_garbage_to_a_frame_of_play()
    {
        using var game = TestGame.OnFlatGround();
        var input = game.Player.Object.Get<PlayerInput>();
        game.Run(1);

        long Garbage(bool reading)
        {
            // Ten frames after the switch are left out, so that one-time costs do not count. The
            // counter covers this thread alone and does not fall when garbage is collected, which
            // makes an exact comparison of the two runs possible.
            input.IsEnabled = reading;
            game.RunFrames(10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames(60);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The rest of the frame has garbage of its own, the same with the keys read or not.
        Assert.Equal(Garbage(reading: false), Garbage(reading: true));
    }
}
