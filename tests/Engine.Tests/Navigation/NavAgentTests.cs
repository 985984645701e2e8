/*
 * Sends single agents across small levels and checks where they end up, how they move and what
 * they report about their path. The tests lay floors and walls before the first frame runs, since
 * the surface is baked on first use. AssertAt takes the height of the feet, so expected points
 * leave out the hover that agent.Position includes.
 */
using static Brevant.Engine.Tests.NavStage;

namespace Brevant.Engine.Tests;

public sealed class NavAgentTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each fact and each row, so no level carries over into the
    /// next case.
    /// </summary>
    private readonly NavStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void It_speeds_up_turns_to_its_motion_halts_when_stopped_and_ends_short_by_its_stopping_distance()
    {
        _stage.Floor(default, 40, 40);
        var agent = _stage.Agent(default);
        agent.StoppingDistance = 2;

        agent.SetDestination(new(15, 0, 0));
        _stage.Run(0.1f);
        Assert.Equal(agent.Acceleration * 0.1f, agent.Velocity.X, 0.01f);
        _stage.Run(0.5f);
        Assert.Equal(agent.Speed, agent.Velocity.X, 0.01f);
        Assert.Equal(1, agent.Object.Forward.X, 0.001f);

        // Three seconds at a speed of 5 would be enough to arrive, so staying near x 3 shows that
        // the halt holds. The destination is kept meanwhile: clearing the flag is enough to send
        // the agent on.
        agent.IsStopped = true;
        _stage.Run(3);
        Assert.InRange(agent.Position.X, 2.5f, 3.5f);

        agent.IsStopped = false;
        _stage.Run(3);
        // The goal at x 15 less the stopping distance of 2.
        AssertAt(new(13, 0, 0), agent);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData(0.5f, 60)]
    [InlineData(1.2f, 10)]
    [InlineData(2.2f, 144)]
    public void It_winds_between_walls_keeping_its_radius(float radius, int fps)
    {
        _stage.FramesPerSecond = fps;
        _stage.Floor(default, 30, 40);
        // The floor spans x -15 to 15. The first wall leaves a gap only at the right, from about x
        // 5.6, and the second only at the left, up to x -5, so the way is an S.
        BoxCollider[] walls = [_stage.Wall(-6, -6, 24, 0.2f, yaw: 15), _stage.Wall(5, 7, 20, 1)];
        var agent = _stage.Agent(new(-8, 0, -15), radius);

        _stage.Chase(agent, new(8, Hover, 15), seconds: 15,
            () => Assert.All(walls, wall => Assert.InRange(GapBetween(agent.Position, wall), radius - 0.2f, 99)));

        AssertAt(new(8, 0, 15), agent);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.2f)]
    public void It_climbs_a_ramp_to_the_deck_over_its_head_even_one_too_narrow_for_it(float radius)
    {
        // The agent starts on the ground right under the deck, so it has to walk away from the
        // goal to reach the foot of the ramp. With a radius of 2.2 it is 4.4 wide on a ramp of 3.
        _stage.Floor(default, 30, 40);
        _stage.Floor(new(0, 4, 8), 10, 10);
        _stage.Ramp(new(0, 0, -7), new(0, 4, 3), width: 3);
        var agent = _stage.Agent(new(0, 0, 8), radius);

        _stage.Chase(agent, new(0, 7, 8), seconds: 10, () =>
        {
            Assert.False(agent.IsPathPartial);
            // Looks only at the ramp, clear of its foot and its top. It rises 4 over a length of
            // 10, so at z -2 the feet belong at (-2 + 7) * 0.4 = 2. The clamp asks the agent to
            // keep near the middle, within about 1.1 of it, where the edges are at 1.5.
            if (agent.Position is { Y: > Hover + 0.8f, Z: < 2.5f })
                AssertAt(new(Math.Clamp(agent.Position.X, -1.1f, 1.1f), (agent.Position.Z + 7) * 0.4f, agent.Position.Z), agent);
        });

        AssertAt(new(0, 4, 8), agent);
    }

    [Theory]
    [InlineData(3, 3.4f, 0, false, 3, 0)] // at the top of a double jump
    [InlineData(3, Hover, 5.3f, false, 3, 4.5f)] // leaning over the edge
    [InlineData(3, Hover, 12, true, 3, 4.5f)] // on the next island
    [InlineData(30, -9, -30, true, 4.5f, -4.5f)] // falling
    public void It_gets_as_near_as_the_ground_allows_and_knows_at_once_whether_that_is_all_the_way(
        float x, float y, float z, bool isPartial, float endX, float endZ)
    {
        // The islands span z -5 to 5 and z 7 to 17, with a gap of 2 that cannot be walked. An
        // agent of radius 0.5 can therefore get no further than z 4.5 on the first.
        _stage.Floor(default, 10, 10);
        _stage.Floor(new(0, 0, 12), 10, 10);
        var agent = _stage.Agent(new(-3, 0, -3));

        agent.SetDestination(new(x, y, z));
        // Read before any frame has run, so the answer has to be there as soon as SetDestination
        // returns.
        Assert.Equal(isPartial, agent.IsPathPartial);

        _stage.Run(4);
        AssertAt(new(endX, 0, endZ), agent);
    }

    [Theory]
    [InlineData(2)] // slits with walls on several sides of one cell
    [InlineData(3)]
    [InlineData(253)] // earlier trips' ways, leading around either side of a wall
    public void No_clutter_traps_it_or_lets_it_through(int seed)
    {
        var random = new RandomSource(seed);
        Vector3 Anywhere() => new(random.Range(-14f, 14f), 0, random.Range(-14f, 14f));
        _stage.Floor(default, 30, 30);
        // Each wall draws its place and then its measures from the one random source, so changing
        // the order of the draws changes the level of every seed. ToArray makes the lazy query
        // build the walls just once.
        var walls = Enumerable.Range(0, 25).Select(_ => Anywhere())
            .Select(at => _stage.Wall(at.X, at.Z, random.Range(1f, 7f), random.Range(0.1f, 2f), random.Range(0f, 180f)))
            .ToArray();
        // Seeds 2, 3 and 253 leave remainders of 2, 0 and 1, which give radii of 2.2, 0.5 and
        // 1.35.
        var agent = _stage.Agent(Anywhere(), radius: 0.5f + seed % 3 * 0.85f);
        List<Vector3> corners = [];
        _stage.RunFrames();

        for (var trip = 0; trip < 12; trip++)
        {
            var destination = Anywhere();
            // A random destination may lie in a wall or be cut off, so arrival is measured against
            // the last corner of a path of the test's own, which is as far as the agent can get.
            _stage.Navigation.FindPath(agent.Position, destination, agent.Radius, corners);
            agent.SetDestination(destination);
            _stage.RunUntil(() =>
            {
                Assert.True(walls.All(wall => GapBetween(agent.Position, wall) > 0.05f), $"In a wall at {agent.Position}");
                return (agent.Position - corners[^1]).Flat.Length() < 0.1f;
            }, withinSeconds: 25);
        }
    }

    [Fact]
    public void A_shut_door_holds_it_back_until_it_sinks_into_the_floor()
    {
        _stage.Floor(default, 4, 20);
        // The turn by 90 degrees lays the side of 4 across the whole floor and leaves a thickness
        // of 0.2 along z. The agent must halt at 0.1 + 0.5 = 0.6 before the middle, although at
        // speed 20 and 10 frames a second one frame's way is 2.
        var door = _stage.Add("Door", new(0, 1.5f, 0)).Add(new NavObstacle { Size = new(0.2f, 3, 4) }).Object;
        door.Rotation = Quaternion.Euler(0, 90, 0);
        var agent = _stage.Agent(new(0, 0, -8));
        (agent.Speed, _stage.FramesPerSecond) = (20, 10);

        _stage.Chase(agent, new(0, 0, 8), seconds: 3);
        AssertAt(new(0, 0, -0.6f), agent);
        Assert.Equal(0, agent.Velocity.Length(), 0.01f);

        // Three high and centred at -1.5, the door now has its top level with the floor.
        door.Position = new(0, -1.5f, 0);
        _stage.Run(3);
        AssertAt(new(0, 0, 8), agent);
    }

    [Fact]
    public void It_attaches_to_a_surface_that_wakes_after_it_and_outlives_that_surface()
    {
        NavAgent agent = null!;
        NavSurface surface = null!;
        _stage.World.Scenes.Open(new SceneAsset("Map", scene =>
        {
            // Added before the surface, so the agent wakes while there is nothing to stand on yet.
            // The ground's top is at -1 + 0.5 = -0.5.
            agent = scene.Add("Agent").Add(new NavAgent { BaseOffset = Hover });
            surface = scene.Add("Ground").Add(new NavSurface());
            surface.Object.Add(new BoxCollider { Center = new(0, -1, 0), Size = new(20, 1, 20) });
        }));
        Assert.True(agent.IsOnSurface);
        _stage.RunFrames();
        AssertAt(new(0, -0.5f, 0), agent);

        surface.Object.DestroyNow();
        _stage.Chase(agent, new(5, 0, 5), seconds: 1);
        Assert.False(agent.IsOnSurface || agent.IsPathPartial);
        AssertAt(new(0, -0.5f, 0), agent);
    }

    [Fact]
    public void It_can_be_warped_or_carried_to_another_island_and_lets_go_when_disabled()
    {
        _stage.Floor(default, 10, 10);
        _stage.Floor(new(0, 2, 20), 10, 10);
        var agent = _stage.Agent(default);
        _stage.Chase(agent, new(0, 2, 23), seconds: 0.5f);

        // The warp also drops the old destination: a second later the agent has not moved on
        // towards z 23.
        agent.Warp(new(1, 2, 20));
        AssertAt(new(1, 2, 20), agent);
        _stage.Run(1);
        AssertAt(new(1, 2, 20), agent);

        // Moving the object itself does the same as a warp from the next frame on, and sets the
        // feet down on the floor below.
        agent.Object.Position = new(2, 2, 2);
        _stage.RunFrames();
        AssertAt(new(2, 0, 2), agent);

        agent.IsEnabled = false;
        agent.Object.Position = new(0, 3, 0);
        _stage.Chase(agent, new(4, 0, 4), seconds: 1);
        Assert.Equal(new(0, 3, 0), agent.Position);
    }
}
