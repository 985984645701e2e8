/*
 * Checks what the shield stops, what passes it, and how it is raised, carried and passed on to a
 * new host. The tests send balls or blasts from chosen sides and read the robot's damage. Those
 * about its life count the Shield objects on the map, where a leftover one would show.
 */
namespace Brevant.Tests;

public class ShieldTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0)]
    [InlineData(90, 1)]
    [InlineData(180, 1)]
    public void It_stops_shots_from_the_front_only_even_just_after_it_is_raised(float bearing, float damage)
    {
        using var game = Fight.With(PowerUps.Shield);

        // Fired with no time run after the start, so the shield is barely up. The bearing turns
        // the offset around the robot: 0 is dead ahead, 90 the side, 180 the back. At speed 9 the
        // 4 units take about 0.44 seconds, within the limit below.
        var shot = game.ShootAtRobot(Quaternion.Around(Vector3.Up, bearing).Rotate(Vector3.Forward * 4));
        game.RunUntil(() => !shot.IsActive, withinSeconds: 0.5f);

        Assert.Equal(damage, game.Robot.DamageTaken);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_takes_a_missiles_blast_but_a_bomb_is_lobbed_over_it(bool isBomb)
    {
        Enemy enemy = null!;
        var template = isBomb ? Enemies.Bomber : Enemies.MissileWalker;
        using var game = Fight.With(PowerUps.Shield, map => enemy = map.AddEnemy(template, 0, 9));
        enemy.Tough();
        var shots = 0;
        enemy.FindInChildren<ShootWeapon>()!.OnShoot.Listen(enemy, () => shots++);

        // Ends as the third shot leaves the weapon, which gives the earlier ones time to arrive.
        game.RunUntil(() => shots == 3, withinSeconds: 20);

        Assert.Equal(isBomb, game.Robot.DamageTaken > 0);
    }

    /// <param name="depth">How far into the pane the missile is when it bursts: a fast one is often well in.</param>
    [Theory]
    [InlineData(-0.3f)]
    [InlineData(0.1f)]
    [InlineData(0.19f)]
    public void It_takes_the_blast_of_a_missile_that_bursts_on_a_pane_or_inside_it(float depth)
    {
        using var game = Fight.With(PowerUps.Shield);
        game.Run(0.5f);
        var robot = game.Robot;
        var centre = robot.Object.FindInChildren<Collider>()!.Bounds.Center;
        // Casts back towards the robot from 5 units ahead, against the Guard layer alone, to find
        // the outer face of the pane.
        var outer = game.World.Physics.Raycast(
            centre + Vector3.Forward * 5, -Vector3.Forward, 5, out var pane, LayerMask.Of(Layers.Guard), hitTriggers: false);
        Assert.True(outer, "The shield stands in front of the robot");

        // Depth counts from that face towards the robot: -0.3 is still in front of it, 0.19 is
        // well behind it.
        var missile = Projectiles.Missile.Instantiate(pane.Point + -Vector3.Forward * depth);
        missile.Detonate(Effects.Detonation, range: 3, LayerMask.None, thrower: null);

        Assert.Equal(0, robot.DamageTaken);
    }

    [Fact]
    public void Each_robot_that_is_taken_over_gets_one_and_leaves_none_behind()
    {
        using var game = Fight.With(PowerUps.Shield);

        foreach (var wreck in new[] { Enemies.Roller, Enemies.MissileWalker, Enemies.Turret })
        {
            var host = game.Possess(wreck);
            game.Run(0.3f);
            // Fired from where this host faces, since its direction need not be that of the robot
            // before it.
            var shot = game.ShootAtRobot(host.Object.Forward * 5);
            game.RunUntil(() => !shot.IsActive, withinSeconds: 1);

            Assert.Equal(0, host.DamageTaken);
            // Exactly one on the whole map: the new host has its own, and the previous robot's is
            // gone.
            Assert.Single(game.OnMap<Shield>());
        }
    }

    [Fact]
    public void It_travels_with_the_robot_and_does_not_hold_it_back()
    {
        using var game = Fight.With(PowerUps.Shield);

        game.Hands.Hold(Key.W);
        game.Run(1);

        // More than 5 units in a second shows that the robot does not run up against its own
        // shield.
        Assert.True(game.Robot.Position.Z > 5);
        Assert.True(Vector3.Distance(game.OnMap<Shield>()[0].Position, game.Robot.Position) < 0.3f);
    }

    [Fact]
    public void One_that_is_shrinking_cannot_be_raised()
    {
        using var game = Fight.With(PowerUps.Shield);
        var ability = game.Robot.Get<ShieldAbility>();

        ability.Activate(false);
        // No frame passes between the two calls, so this one meets a shield that is still
        // shrinking and must be ignored. Once that one is gone, the same call raises a new one at
        // once.
        ability.Activate(true);
        game.Run(0.3f);
        Assert.Empty(game.OnMap<Shield>());

        ability.Activate(true);
        Assert.Single(game.OnMap<Shield>());
    }

    [Fact]
    public void A_stray_shot_is_sent_the_way_that_the_shield_faces()
    {
        using var game = Fight.With(PowerUps.Shield);
        var shot = game.ShootAtRobot(new(2, 0, 5));
        (shot.Layer, shot.Get<Collider>().IsTrigger) = (Layers.Projectile, true);

        game.Run(1);

        // A mirrored shot from (2, 0, 5) would keep its sideways part and leave with Z near 0.93.
        // The limit of 0.99 therefore demands the shield's own direction.
        Assert.True(shot.Forward.Z > 0.99f);
    }
}
