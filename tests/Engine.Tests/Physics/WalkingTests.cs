/*
 * Checks how the hero runs, jumps, climbs, falls and collides, from plain floors to a random
 * brawl. A test sets the runner's Direction, which moves the body in each physics step until it is
 * set to zero, or calls Jump or sets the velocity, and then runs the world. Assertions passed to
 * Run are checked after every frame and catch faults that the end position would hide. Distances
 * follow from RunSpeed, and a hero standing on ground at height 0 has its centre at Standing.
 */
using static Brevant.Engine.Tests.PhysicsStage;

namespace Brevant.Engine.Tests;

public sealed class WalkingTests : IDisposable
{
    private readonly PhysicsStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_robot_runs_over_seams_at_full_speed_turns_and_stops_dead()
    {
        // The tiles reach from -0.65 to 25.35, so the run of 15 crosses many seams and stays on
        // them.
        for (var tile = 0; tile < 20; tile++)
            _stage.Box(new(tile * 1.3f, -0.5f, 0), new(1.3f, 1, 4));
        var hero = _stage.Hero();

        hero.Direction = Vector3.Right;
        _stage.Run(2, () => Assert.Equal(Standing, hero.Position.Y, 0.002f));
        hero.Direction = Vector3.Zero;
        _stage.Run(1);

        // Two seconds at 7.5 make 15; the further second without a direction must add nothing.
        AssertNear(new(2 * RunSpeed, Standing, 0), hero.Position);
        AssertNear(Vector3.Right, hero.Object.Forward);
    }

    [Fact]
    public void A_robot_slides_along_a_wall_of_many_pieces_and_jumps_as_high_against_it()
    {
        _stage.Floor();
        // The wall's face is at z = HeroRadius, so the hero touches it from the start.
        for (var piece = 0; piece < 20; piece++)
            _stage.Box(new(piece, 2, HeroRadius + 0.5f), new(1, 4, 1));
        var hero = _stage.Hero();
        var peak = 0f;

        hero.Direction = new(1, 0, 1);
        hero.Jump();
        _stage.Run(2, () => peak = MathF.Max(peak, hero.Position.Y - Standing));

        // The diagonal is normalized, so the share along the wall is 15 / sqrt(2) = 10.6.
        AssertNear(new(2 * RunSpeed / MathF.Sqrt(2), Standing, 0), hero.Position);
        // The push of 310 on a mass of 50 gives 6.2, and v * v / 2g makes a peak of 1.96, the same
        // as with no wall.
        Assert.Equal(6.2f * 6.2f / (2 * 9.81f), peak, 0.01f);
    }

    /// <summary>
    /// Only a corner is slipped round: pressing into a wall, whole or in pieces, costs what it always did, and one met square
    /// on stops the robot even where two pieces meet dead ahead.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 20)]
    [InlineData(15, 1)]
    [InlineData(40, 1)]
    [InlineData(70, 1)]
    [InlineData(85, 1)]
    [InlineData(15, 20)]
    [InlineData(70, 20)]
    public void A_robot_pressed_into_a_wall_slides_along_it_at_the_share_of_its_speed_that_the_angle_leaves(
        float degrees, int pieces)
    {
        _stage.Floor();
        // Twenty pieces are 2 long each and meet at x = 0, dead ahead of the hero; a single piece
        // has no seam there.
        var length = 40f / pieces;
        for (var piece = 0; piece < pieces; piece++)
            _stage.Box(new(piece * length - 20 + length / 2, 2, HeroRadius + 0.5f), new(length, 4, 1));
        var hero = _stage.Hero();
        _stage.Run(0.1f);

        hero.Direction = Quaternion.Euler(0, degrees, 0).Rotate(Vector3.Forward);
        _stage.Run(1);

        // At 15 degrees the sine leaves 1.94 of the 7.5, at 70 degrees 7.05, and at 0 nothing.
        Assert.Equal(RunSpeed * MathF.Sin(float.DegreesToRadians(degrees)), hero.Position.X, 0.02f);
        Assert.Equal(0, hero.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(90)]
    [InlineData(140)]
    public void Running_into_a_corner_ends_at_rest(float degrees)
    {
        _stage.Floor();
        // The two walls cross at z = 5 and open towards the hero by the given angle. The hero
        // starts slightly off the middle, so it meets one side first.
        foreach (var side in (int[])[-1, 1])
            _stage.Box(new(0, 0, 5), new(0.1f, 10, 40)).Object.Rotation = Quaternion.Euler(0, side * degrees / 2, 0);
        var hero = _stage.Hero(x: 0.1f);

        hero.Direction = Vector3.Forward;
        _stage.Run(2);
        var rest = hero.Position;

        // The direction is still set, so the hero keeps pressing into the corner and must not
        // jitter.
        _stage.Run(0.5f, () => AssertNear(rest, hero.Position, 0.002f));
        // The centre rests where both walls are touched, HeroRadius plus half their thickness from
        // each middle plane. At 90 degrees this is 0.6 / sin 45 = 0.85 before the crossing.
        AssertNear(new(0, Standing, 5 - (HeroRadius + 0.05f) / MathF.Sin(float.DegreesToRadians(degrees / 2))), rest);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(25)]
    public void A_robot_keeps_its_feet_on_a_ramp_both_ways_and_stands_still_on_it(float degrees)
    {
        var tilt = Quaternion.Euler(-degrees, 0, 0);
        var top = tilt.Rotate(new(0, 0, 6));
        _stage.Floor();
        // Turning the centre along with the box makes its upper face start at the origin and end
        // at "top", where the level box takes over.
        _stage.Box(tilt.Rotate(new(0, -0.5f, 3)), new(4, 1, 6)).Object.Rotation = tilt;
        _stage.Box(top + new Vector3(0, -0.5f, 10), new(4, 1, 20));
        var hero = _stage.Hero(z: -2);
        // Puts the hero on a layer of its own, so that the overlap below finds ground and not the
        // hero itself.
        hero.Object.Layer = 6;
        var ground = LayerMask.Of(0);
        // The sphere is the capsule's lower end, 0.9 - 0.55 = 0.35 below the centre, widened so
        // that a gap of more than 0.005 fails.
        void FeetAreDown() =>
            Assert.NotEmpty(_stage.Physics.OverlapSphere(hero.Position - Vector3.Up * 0.35f, HeroRadius + 0.005f, ground));

        hero.Direction = Vector3.Forward;
        _stage.Run(1.6f, FeetAreDown);
        Assert.Equal(top.Y + Standing, hero.Position.Y, 0.01f);

        hero.Direction = -Vector3.Forward;
        // Stops part of the way down; the range check below makes sure that this was on the ramp,
        // as standing still on level ground would prove nothing.
        _stage.Run(0.8f, FeetAreDown);
        hero.Direction = Vector3.Zero;
        var halfWay = hero.Position;
        _stage.Run(3);
        AssertNear(halfWay, hero.Position, 0.002f);
        Assert.InRange(halfWay.Z, 1, top.Z - 1);

        hero.Direction = -Vector3.Forward;
        _stage.Run(1, FeetAreDown);
        Assert.Equal(Standing, hero.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.4f, false)]
    public void A_robot_walks_over_a_kerb_but_not_up_a_step(float height, bool passes)
    {
        _stage.Floor();
        // The block lies between z = 2 and 4. A run of 7.5 clears it if nothing stops the hero.
        _stage.Box(new(0, height / 2, 3), new(10, height, 2));
        var hero = _stage.Hero();

        hero.Direction = Vector3.Forward;
        _stage.Run(1);

        Assert.Equal(passes, hero.Position.Z > 5);
        // Holds in both cases: over the kerb the hero is down again, and before the step it has
        // not crept up.
        Assert.Equal(Standing, hero.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void A_dash_goes_over_a_kerb_or_a_ramp_without_taking_off(float degrees)
    {
        _stage.Floor();
        var bump = _stage.Box(new(0, 0, 3), new(10, 0.4f, 3));
        bump.Object.Rotation = Quaternion.Euler(-degrees, 0, 0);
        var hero = _stage.Hero();
        _stage.Run(0.1f);

        // Sets the velocity directly, without a direction, so no running motion takes part.
        hero.Body.Velocity = Vector3.Forward * 20;
        // Leaving a slope of 25 degrees at 20 would throw the hero about 3.6 higher, far above the
        // 0.25 allowed over the bump's top.
        _stage.Run(1, () => Assert.InRange(hero.Position.Y - Standing, -0.01f, bump.Bounds.Max.Y + 0.25f));

        Assert.True(hero.Position.Z > 6);
    }

    [Fact]
    public void A_robot_falls_off_a_ledge_and_slips_off_a_head()
    {
        _stage.Floor();
        _stage.Box(new(0, 2, 0), new(2, 4, 2));
        _stage.Enemy(10, 0);
        // The percher starts 0.2 above the enemy's head and 0.05 off its middle, so it has a side
        // to slip to.
        var (walker, percher) = (_stage.Hero(feet: 4), _stage.Hero(x: 10.05f, feet: 2));

        walker.Direction = Vector3.Forward;
        _stage.Run(0.4f);
        // The ledge ends at z = 1. Early in the fall the walker must be on its way down, but not
        // snapped to the floor.
        Assert.InRange(walker.Position.Y - Standing, 3, 3.9f);
        _stage.Run(3);

        Assert.Equal(Standing, walker.Position.Y, 0.01f);
        Assert.Equal(Standing, percher.Position.Y, 0.01f);
    }

    [Fact]
    public void Every_landing_is_one_collision_and_running_is_none()
    {
        var floor = _stage.Floor();
        var hero = _stage.Hero();
        _stage.Run(0.1f);
        // Jump leaves the mass at 50, and this callback puts it back to 20.
        var log = ContactLog.On(hero, () => hero.Body.Mass = 20);

        for (var jumps = 1; jumps <= 4; jumps++)
        {
            hero.Direction = jumps % 2 * Vector3.Right;
            hero.Jump();
            _stage.Run(1.2f);
            // A jump lasts about 1.26 seconds, so at 1.2 the hero is still in the air and at 1.7
            // it has landed.
            Assert.Equal(jumps - 1, log.Collisions.Count);
            _stage.Run(0.5f);
            Assert.Equal(jumps, log.Collisions.Count);
        }

        Assert.All(log.Collisions, landing => Assert.Equal((floor, Vector3.Up), (landing.Other, landing.Normal)));
    }

    [Fact]
    public void A_flip_against_a_wall_neither_enters_it_nor_throws_the_robot_back()
    {
        _stage.FramesPerSecond = 60;
        _stage.Floor();
        _stage.Wall(HeroRadius);
        var hero = _stage.Hero();

        hero.Jump();
        hero.Object.TweenRotation(Quaternion.Euler(180, 0, 0), 0.2f)
            .Then(() => hero.Object.TweenRotation(Quaternion.Euler(360, 0, 0), 0.2f));
        // Lying level, the capsule reaches 0.9 instead of 0.55 towards the wall, so it has to give
        // way by 0.35 and hardly more.
        _stage.Run(2, () => Assert.InRange(hero.Position.Z, -0.36f, 0.002f));

        Assert.Equal(Standing, hero.Position.Y, 0.01f);
        AssertNear(Vector3.Zero, hero.Body.Velocity);
    }

    [Fact]
    public void A_ram_counts_the_run_in_its_speed_and_the_rebound_dies_down()
    {
        _stage.Floor();
        var enemy = _stage.Enemy(0, 3);
        var hero = _stage.Hero();
        _stage.Run(0.1f);
        var rammed = ContactLog.On(enemy, () =>
        {
            hero.Direction = Vector3.Zero;
            // Plays the game's answer to a hit: the run ends and the hero is thrown back at 5.
            hero.Body.Velocity -= Vector3.Forward * 5;
        });

        hero.Direction = Vector3.Forward;
        _stage.Run(1.5f);

        var ram = Assert.Single(rammed.Collisions);
        // The hero is moved by MoveTo, and its running speed must still appear in the contact.
        AssertNear(Vector3.Forward * RunSpeed, ram.RelativeVelocity);
        AssertNear(Vector3.Forward, ram.Normal);
        AssertNear(Vector3.Zero, hero.Body.Velocity);
        // Contact is at z = 1.85. The rebound carries the hero about 2.1 back; undamped it would
        // go about 6 in the time left.
        Assert.Equal(3 - 0.6f - HeroRadius - 2.1f, hero.Position.Z, 0.1f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void An_enemy_nudges_a_robot_up_to_a_wall_and_no_farther(int framesPerSecond)
    {
        _stage.FramesPerSecond = framesPerSecond;
        _stage.Floor();
        _stage.Wall(3);
        var hero = _stage.Hero();
        var enemy = _stage.Enemy(0, -2).Object;
        var farthest = 0f;

        _stage.Run(2, () =>
        {
            // Sets the pose frame by frame at 4 a second. The goal of 2.4 is where the enemy's
            // radius of 0.6 meets the wall.
            enemy.Position = enemy.Position.MovedTowards(new(0, Standing, 2.4f), 4f / framesPerSecond);
            farthest = MathF.Max(farthest, hero.Position.Z);
            Assert.Equal(Standing, hero.Position.Y, 0.002f);
            AssertNear(Vector3.Zero, hero.Body.Velocity);
        });

        // The farthest point counts, not the last, because the enemy ends up overlapping the place
        // at 2.45 where the hero is stopped.
        Assert.Equal(3 - HeroRadius, farthest, 0.002f);
    }

    [Fact]
    public void A_robot_put_half_into_the_seam_of_two_floors_comes_out_on_top()
    {
        _stage.Box(new(-5, -2, 0), new(10, 4, 10));
        _stage.Box(new(5, -2, 0), new(10, 4, 10));
        // The hero's centre is level with the floors' tops. Sideways out of either floor is only
        // 0.55 against 0.9 upwards, but leads into the other one.
        var hero = _stage.Hero(feet: -Standing);

        _stage.Run(0.2f);

        AssertNear(new(0, Standing, 0), hero.Position);
    }

    [Fact]
    public void A_robot_pushes_a_crate_along_but_not_a_frozen_one()
    {
        _stage.Floor();
        var crates = new[] { FrozenAxes.None, FrozenAxes.All }.Select((frozen, lane) =>
        {
            _stage.Hero(x: lane * 10).Direction = Vector3.Forward;
            return _stage.Box(new(lane * 10, 0.5f, 2), Vector3.One).Object.Add(new RigidBody { Mass = 10, Frozen = frozen });
        }).ToArray();

        _stage.Run(2);

        Assert.InRange(crates[0].Position.Z, 5, 15);
        Assert.Equal(0.5f, crates[0].Position.Y, 0.01f);
        // Compared without a tolerance: the frozen crate must not move at all.
        Assert.Equal(new(10, 0.5f, 2), crates[1].Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_brawl_gets_a_robot_out_of_a_closed_room_and_each_repeats_exactly(int seed) =>
        Assert.Equal(Brawl(seed), Brawl(seed));

    /// <summary>
    /// Runs 30 seconds of random moves in a closed room and returns where the hero ends. It builds
    /// its own stage, so that two calls with one seed start alike and can be compared exactly.
    /// </summary>
    private static Vector3 Brawl(int seed)
    {
        using var stage = new PhysicsStage { FramesPerSecond = 30 };
        var random = new Random(seed);
        for (var side = 0; side < 4; side++)
        {
            var turn = Quaternion.Euler(0, side * 90, 0);
            // The inner faces are 3 from the middle, and the walls reach up to 200. Both they and
            // the floor slabs are only 0.05 thick, so little depth is left to stop a fast body.
            stage.Box(turn.Rotate(new(0, 0, 3.025f)), new(8, 400, 0.05f)).Object.Rotation = turn;
            stage.Box(turn.Rotate(new(2, -0.025f, 2)), new(4, 0.05f, 4));
        }
        stage.Box(new(2, 0, 2), new(3, 1, 3)).Object.Rotation = Quaternion.Euler(-25, 20, 0);
        var door = stage.Box(new(-2, 6, -2), new(2, 4, 2)).Object;
        // The door's underside goes from 4 down to the floor and back, pressing on whatever is
        // below.
        door.TweenPosition(new(-2, 2, -2), 1).Repeated(Tween.Forever, yoyo: true);
        var enemies = Enumerable.Range(0, 5).Select(i => stage.Enemy(i - 2, -2).Object).ToArray();
        var hero = stage.Hero();

        stage.Run(30, () =>
        {
            // Drawn in every frame, used or not, and only from the seeded generator, which keeps
            // the sequence repeatable.
            var whim = new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f);
            switch (random.Next(40))
            {
                case < 3: hero.Direction = whim; break;
                // Up to 60 along each axis, more than one unit in a step of 0.02 seconds.
                case 3: hero.Body.Velocity = whim * 120; break;
                case 4 when hero.Position.Y < 2: hero.Body.Velocity = Vector3.Up * 6; break;
                case 5: hero.Object.Rotation = Quaternion.Euler(whim * 360); break;
            }
            foreach (var enemy in enemies)
                enemy.Position = enemy.Position.MovedTowards(hero.Position with { Y = Standing } + whim, 0.15f);

            // The centre must stay a radius away from the walls, with 0.01 to spare: 3.01 - 0.55 =
            // 2.46.
            Assert.InRange(MathF.Max(MathF.Abs(hero.Position.X), MathF.Abs(hero.Position.Z)), 0, 3.01f - HeroRadius);
            // The lower limit is the radius, not Standing, because a random turn can leave the
            // capsule lying on its side.
            Assert.InRange(hero.Position.Y, HeroRadius - 0.01f, 200);
        });
        return hero.Position;
    }
}
