/*
 * Checks how a rider keeps its place on floors that lift, slide and turn, and how poses are drawn
 * between physics steps. The stage supplies the floor and the hero, a tween moves the floor, and
 * running the world lets the rider follow before its position is compared with the expected one.
 * xUnit makes a new instance for each case, so no case sees another's world. The floors are 1
 * thick with their top at height 0, so a rider's centre belongs 0.5 + Standing above the floor's
 * centre.
 */
using static Brevant.Engine.Tests.PhysicsStage;

namespace Brevant.Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly PhysicsStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(12, false, 8, 0)]
    [InlineData(12, true, 0, 10)]
    [InlineData(60, true, 8, 0)]
    [InlineData(60, false, 0, 10)]
    [InlineData(144, false, 5, -10)]
    public void A_platform_carries_its_rider_with_no_shake_and_no_drift(int framesPerSecond, bool hasBody, float across, float up)
    {
        // With 50 steps a second, 12 frames a second put several steps into one frame, while 144
        // leave many frames without a step.
        _stage.FramesPerSecond = framesPerSecond;
        var platform = _stage.Floor(4).Object;
        if (hasBody)
            platform.Add(new RigidBody { IsKinematic = true });
        var hero = _stage.Hero(x: 1);
        _stage.Run(0.2f);
        // Taken only after the rider has settled, so the log does not count its first touch of the
        // floor.
        var (seat, log) = (hero.Position - platform.Position, ContactLog.On(hero));

        platform.TweenPosition(new(across, up, 0), 1).Repeated(Tween.Forever, yoyo: true);
        // Compares the drawn poses in every frame, so a lag of the rider behind its platform shows
        // up even if both end in the right place.
        _stage.Run(10, () => AssertNear(seat, hero.Object.DrawPosition - platform.DrawPosition, 0.002f));

        Assert.Empty(log.Collisions);
    }

    [Fact]
    public void A_rider_walks_and_jumps_on_a_rising_lift()
    {
        _stage.FramesPerSecond = 60;
        var lift = _stage.Floor(20).Object;
        var hero = _stage.Hero();
        _stage.Run(0.2f);
        var log = ContactLog.On(hero);

        lift.TweenPosition(new(0, 12, 0), 4);
        hero.Direction = Vector3.Right;
        _stage.Run(1);
        hero.Direction = Vector3.Zero;
        // The push of 310 on a mass of 50 gives 6.2 upwards, so on a steady lift the flight lasts
        // about 2 * 6.2 / 9.81 = 1.26 seconds. The two seconds that follow include the landing,
        // which is the single collision expected.
        hero.Jump();
        _stage.Run(2);

        Assert.Single(log.Collisions);
        AssertNear(new(RunSpeed, Standing + 0.5f, 0), hero.Position - lift.Position);
    }

    /// <summary>
    /// A rider across the edge between a dock and a floor that leaves is either wholly aboard once it is under way, or left
    /// on the dock: never perched on the floor's rim, nor on the dock's.
    /// </summary>
    [Theory]
    [InlineData(true, -0.45f)]
    [InlineData(true, -0.1f)]
    [InlineData(true, 0.1f)]
    [InlineData(true, 0.45f)]
    [InlineData(false, -0.45f)]
    [InlineData(false, -0.1f)]
    [InlineData(false, 0.1f)]
    [InlineData(false, 0.45f)]
    public void A_rider_across_a_moving_floors_edge_is_carried_wholly_aboard_or_left_on_the_dock(bool rises, float over)
    {
        const float LiftSize = 4;
        _stage.FramesPerSecond = 60;
        // The dock ends at x = 0, where the floor begins, so "over" is how far the rider's centre
        // is past the edge. At 0.45 or less it is within HeroRadius, and the rider straddles the
        // edge in every case.
        _stage.Box(new(-5, -0.5f, 0), new(10, 1, 10));
        var floor = _stage.Box(new(LiftSize / 2, -0.5f, 0), new(LiftSize, 1, LiftSize)).Object;
        floor.Add(new RigidBody { IsKinematic = true });
        var hero = _stage.Hero(x: over);
        _stage.Run(0.2f);

        var way = rises ? new Vector3(0, 4, 0) : new Vector3(LiftSize * 2, 0, 0);
        floor.TweenPosition(floor.Position + way, 2).Eased(Ease.InOutSine);
        _stage.Run(2.5f);

        var seat = hero.Position - floor.Position - Vector3.Up * (0.5f + Standing);
        if (over > 0)
        {
            // The whole radius must be on the floor: 4 / 2 - 0.55 + 0.01 = 1.46 from its centre. A
            // rider at 0.1 starts 1.9 from the centre, so it has to be drawn at least 0.44
            // inwards.
            var isWhollyAboard = MathF.Abs(seat.X) <= LiftSize / 2 - HeroRadius + 0.01f && MathF.Abs(seat.Y) < 0.01f;
            Assert.True(isWhollyAboard, $"Aboard at {seat}.");
        }
        else
        {
            // A rising rim may have nudged it back, wholly on to the dock.
            var (x, y) = (hero.Position.X, hero.Position.Y);
            var isOnDock = x <= over + 0.01f && x >= -HeroRadius - 0.05f && MathF.Abs(y - Standing) < 0.01f;
            Assert.True(isOnDock, $"Left at {hero.Position}.");
        }
    }

    [Fact]
    public void A_rider_a_step_ahead_of_a_sliding_bridges_tip_keeps_its_footing_as_on_firm_ground()
    {
        var bridge = _stage.Box(new(-2, -0.5f, 0), new(4, 1, 4)).Object;
        bridge.Add(new RigidBody { IsKinematic = true });
        // The rider's centre is 0.18 beyond the tip, and the bridge moves towards it. Nothing else
        // lies below, so a rider that lost its footing would go on falling.
        var hero = _stage.Hero(x: HeroRadius / 3);
        _stage.Run(0.2f);

        bridge.TweenPosition(bridge.Position + Vector3.Right * 3, 2);
        _stage.Run(2.2f);

        Assert.True(hero.Position.Y > Standing - 0.1f, $"The rider fell to {hero.Position}.");
    }

    /// <summary>
    /// A rider that has stopped just past the end that a sliding floor leaves behind, or just past one of its sides, hangs
    /// from its edge over the drop. It is drawn wholly on to the floor, not dragged along hanging from the edge by its belly.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.7f, 0)]
    [InlineData(0, 0.4f)]
    [InlineData(0, 0.7f)]
    public void A_rider_hanging_from_the_edge_of_a_floor_that_slides_away_is_drawn_wholly_on_to_it(float pastEnd, float pastSide)
    {
        const float Size = 4;
        _stage.FramesPerSecond = 60;
        var floor = _stage.Box(new(-Size / 2, -0.5f, 0), new(Size, 1, Size)).Object;
        floor.Add(new RigidBody { IsKinematic = true });
        // The floor ends at x = 0 and z = 2. A pastEnd of 0.4 puts the centre 0.22 past the end,
        // and the same pastSide puts it at z = 2.22, halfway along the side.
        var start = pastSide > 0 ? new Vector3(-Size / 2, 0, Size / 2 + pastSide * HeroRadius) : new(pastEnd * HeroRadius, 0, 0);
        var hero = _stage.Hero(x: start.X, z: start.Z);
        _stage.Run(0.2f);
        // Makes sure that the case is the intended one: with its centre 0.22 past the edge, the
        // round bottom rests about 0.05 lower than on flat ground.
        Assert.True(hero.Position.Y < Standing - 0.01f, $"The rider is not hanging from the edge but stands at {hero.Position}.");

        floor.TweenPosition(floor.Position - Vector3.Right * 6, 2).Eased(Ease.InOutSine);
        _stage.Run(2.5f);

        var seat = hero.Position - floor.Position - Vector3.Up * (0.5f + Standing);
        var room = Size / 2 - HeroRadius + 0.01f;
        Assert.True(MathF.Abs(seat.X) <= room && MathF.Abs(seat.Z) <= room && MathF.Abs(seat.Y) < 0.01f, $"Aboard at {seat}.");
    }

    [Fact]
    public void A_rider_that_hangs_under_the_lift_is_not_carried_twice()
    {
        var lift = _stage.Floor(4).Object;
        var hero = _stage.Hero();
        _stage.Run(0.2f);

        // As a child the hero already follows the lift's pose, so being carried as a rider too
        // would double the way. The lift moves by (3, 5, 0), which must be added once.
        hero.Object.SetParent(lift);
        lift.TweenPosition(new(3, 4.5f, 0), 1);
        _stage.Run(1.2f);

        AssertNear(new(3, 5 + Standing, 0), hero.Position);
    }

    [Fact]
    public void A_turntable_takes_its_rider_round_and_a_wall_holds_a_rider_back()
    {
        var table = _stage.Floor(20).Object;
        var hero = _stage.Hero(x: -3);
        _stage.Run(0.2f);

        table.TweenRotation(Quaternion.Euler(0, 90, 0), 1);
        _stage.Run(1.2f);
        // A quarter turn about the vertical axis takes the rider from x = -3 to z = 3.
        AssertNear(new(0, Standing, 3), hero.Position);

        _stage.Wall(5);
        // The table moves 8 forward and would take the rider to z = 11, but the wall's face at 5
        // stops it at 4.45, with the table still beneath it.
        table.TweenPosition(new(0, -0.5f, 8), 1);
        _stage.Run(1.2f);
        AssertNear(new(0, Standing, 5 - HeroRadius), hero.Position);
    }

    [Theory]
    [InlineData(144, 1)]
    [InlineData(60, 0.05f)]
    public void A_runner_is_drawn_moving_evenly_between_steps(int framesPerSecond, float timeScale)
    {
        _stage.Floor();
        var hero = _stage.Hero();
        var model = hero.Object.AddChild("Model");
        hero.Direction = Vector3.Forward;
        _stage.Run(0.1f);
        (_stage.FramesPerSecond, _stage.World.Clock.Scale) = (framesPerSecond, timeScale);
        // The new rates start only once the runner is under way. At 60 frames and a scale of 0.05
        // there is one step in 24 frames, so nearly all the motion seen comes from drawing between
        // steps.
        var shown = model.DrawPosition;

        _stage.Run(1, () =>
        {
            // Each frame is measured from the one before: 7.5 * 0.05 / 60 = 0.00625 in the slow
            // case.
            AssertNear(shown + Vector3.Forward * (RunSpeed * timeScale / framesPerSecond), model.DrawPosition, 0.001f);
            shown = model.DrawPosition;
        });
    }

    [Fact]
    public void A_pose_set_by_the_game_is_drawn_at_once_and_simulated_from_there()
    {
        _stage.FramesPerSecond = 200;
        _stage.Floor();
        var hero = _stage.Hero();
        hero.Direction = Vector3.Right;
        // Nine frames of 5 ms are two and a quarter steps, so the pose below is set between two
        // steps, while a blend from the old pose could still be drawn.
        _stage.Run(0.045f);

        (hero.Object.Position, hero.Object.Rotation, hero.Direction) = (new(30, Standing, 30), Quaternion.Identity, Vector3.Zero);

        // The point one ahead of the hero shows position and rotation in one comparison.
        _stage.Run(0.1f, () =>
            AssertNear(new(30, Standing, 31), Vector3.Transform(Vector3.Forward, hero.Object.DrawMatrix), 0.001f));
    }
}
