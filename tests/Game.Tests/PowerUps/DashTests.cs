/*
 * Checks which way the robot dodges when a ball comes at it, and when it stays put. Each test
 * starts a fight with the Dash bonus, launches a ball with ShootAtRobot, lets time pass and
 * measures how far the robot has moved from its start.
 */
namespace Brevant.Tests;

public class DashTests
{
    [Fact]
    public void A_shot_sends_the_robot_back_or_aside_and_it_ends_unhurt_whole_and_still()
    {
        using var game = Fight.With(PowerUps.Dash);
        HashSet<(int, int)> ways = [];

        // The direction differs from shot to shot, so ten are fired to collect all three ways.
        for (var shot = 0; shot < 10; shot++)
        {
            game.Robot.Object.Position = Vector3.Up * RobotScale.OriginHeight;
            game.Run(1);
            game.ShootAtRobot(Vector3.Forward * 7);
            game.Run(0.8f);
            var moved = game.Robot.Position.Flat;

            Assert.InRange(moved.Length(), 4, 5.2f);
            Assert.Equal(Vector3.One, game.Robot.characterModel.LocalScale);
            Assert.True(game.Robot.Get<RigidBody>().Velocity.Length() < 0.3f);
            // Division by 3 and the cast cut towards zero: a dash of 4.5 along X becomes (1, 0),
            // and a small drift on the other axis vanishes. A dash towards the shot would show as
            // (0, 1).
            ways.Add(((int)(moved.X / 3), (int)(moved.Z / 3)));
            game.Run(3.3f);
        }

        Assert.Equal(0, game.Robot.DamageTaken);
        Assert.Equal([(-1, 0), (0, -1), (1, 0)], ways.Order());
    }

    [Fact]
    public void A_shot_that_crosses_in_front_is_ignored()
    {
        using var game = Fight.With(PowerUps.Dash);
        game.Run(1);

        game.ShootAtRobot(Vector3.Right * 5).Position += Vector3.Forward * 3;
        game.Run(1);

        Assert.True(game.Robot.Position.Flat.Length() < 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_never_leaves_a_ledge_not_for_a_zone_nor_for_ground_beyond_a_gap(bool hasFarSide)
    {
        using var game = Fight.With(PowerUps.Dash, map =>
        {
            map.AddSolid(at: new(0, 9.5f, 0), size: new(3, 1, 3));
            (hasFarSide ? map.AddSolid(default, new(1, 1, 3)) : map.AddZone(default, new(1, 1, 3))).Position = new(5.3f, 9.5f, 0);
        });
        game.Robot.Object.Position = Vector3.Up * (10 + RobotScale.OriginHeight);
        game.Run(1);

        game.ShootAtRobot(Vector3.Forward * 7);
        game.Run(2);

        Assert.True(game.Robot.Position.Y > 10.8f);
        // Solid ground beyond the gap draws the robot to the right, a mere zone does not.
        Assert.Equal(hasFarSide, game.Robot.Position.X > 0.1f);
    }
}
