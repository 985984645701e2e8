/*
 * Checks the laser drones: their damage over time, the life of their rays, and how they keep up
 * with the robot. Targets are made Tough so that they outlast the measurement.
 */
namespace Brevant.Tests;

public class DroneTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Drones_burn_at_the_same_pace_at_any_frame_rate(int framesPerSecond)
    {
        using var game = Fight.With(PowerUps.Drones, framesPerSecond: framesPerSecond);
        var dummy = game.SpawnDummy(Enemies.Gunner, z: 14).Tough();
        game.Run(1);
        // Measured after a first second, which leaves the approach out. The 6 points in the next
        // two seconds make 3 a second at either frame rate.
        var before = dummy.hps;

        game.Run(2);

        Assert.Equal(6, before - dummy.hps, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lasers_reach_their_target_and_go_out_as_soon_as_it_is_dead_or_gone(bool vanishes)
    {
        using var game = Fight.With(PowerUps.Drones);
        var dummy = game.SpawnDummy(Enemies.Roller, z: 14).Tough();
        List<MeshRenderer> Rays() => game.OnMap<MeshRenderer>().FindAll(renderer => renderer.Object.Name == "Ray");
        game.Run(0.7f);

        Assert.Equal(3, Rays().Count);
        // One local unit forward is the far end of the ray, so this point must lie at the target.
        Assert.All(Rays(), ray => Assert.True(Vector3.Distance(ray.Object.ToWorld(Vector3.Forward), dummy.Position) < 1));

        if (vanishes)
            dummy.Object.Destroy();
        else
            dummy.Kill();
        // Looks again every second frame for 60 frames, so a ray that flickers back for a moment
        // is caught.
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames(2);
            Assert.Empty(Rays());
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void They_catch_up_with_the_robot_also_on_a_tower_with_no_way_up(float height)
    {
        // The cube's top is at the given height: 0 is level with the ground, 8 a tower with sheer
        // walls.
        using var game = Fight.With(PowerUps.Drones, map => map.AddSolid(at: new(20, height - 4, 0), size: new(8)));

        game.Robot.Object.Position = new(20, height + RobotScale.OriginHeight, 0);
        game.Run(5);

        Assert.All(game.OnMap<FriendBot>(), drone => Assert.True(Vector3.Distance(drone.Position, game.Robot.Position) < 5.5f));
    }

    [Fact]
    public void Drones_that_are_dropped_over_the_void_join_the_robot()
    {
        using var game = new TestGame(maps: [TestMaps.Flat()]);
        // Half a unit from the edge, so drones that appear around the robot can be over the void.
        game.Robot.Object.Position += Vector3.Forward * (TestMaps.HalfWidth - 0.5f);
        BonusModule.UnlockBonus(PowerUps.Drones);
        game.Play();

        game.Run(3);

        Assert.All(game.OnMap<NavAgent>(), agent => Assert.True(agent.IsOnSurface));
    }
}
