/*
 * Checks how robots, barrels and hazards deal and take damage, on a flat map that each test gets
 * anew. Most tests place a dummy or a barrel, hurt it directly or let the game do so, run the
 * clock for a moment and compare baseHps with hps. Time matters throughout, because a hit can
 * shield its victim from the next ones for a short while.
 */
namespace Brevant.Tests;

public sealed class DamageTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnFlatGround();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hit_opens_a_short_window_that_a_drone_s_does_not()
    {
        var victim = _game.SpawnDummy(Enemies.MissileWalker, z: 25).robot;
        // Returns the loss since the start, not that of the single hit, so a blocked hit repeats
        // the previous figure.
        float LossAfter(float damage, bool isDrone)
        {
            victim.TakeDamage(damage, false, WeaponType.Shoot, null, isDrone);
            return victim.baseHps - victim.hps;
        }

        // Two drone hits of 0.5 both count and make 1. The next ordinary hit makes 2 and opens the
        // window, which then blocks an ordinary hit and a drone's alike.
        Assert.Equal(
            [0.5f, 1, 2, 2, 2],
            [LossAfter(0.5f, true), LossAfter(0.5f, true), LossAfter(1, false), LossAfter(1, false), LossAfter(1, true)]);
        _game.Run(0.12f);
        Assert.Equal(3, LossAfter(1, false));
        // Heal(0.9f) makes good a loss of 3, so its argument is no count of hit points, and hps
        // ends exactly at baseHps.
        victim.Heal(0.9f);
        Assert.Equal(victim.baseHps, victim.hps);
    }

    [Fact]
    public void An_enemy_dies_and_pays_once_however_often_it_is_killed()
    {
        var (victim, deaths) = (_game.SpawnDummy(Enemies.Gunner, z: 25).robot, 0);
        victim.onKilled.Listen(victim, () => deaths++);

        victim.Kill();
        victim.TakeDamage(100, false, WeaponType.Shoot, null, false);
        victim.Kill();
        // Gives the coins time to be counted; a second payment would show up in the total as well.
        _game.Run(2);

        Assert.Equal((1, false, RobotTuning.Gunner.Coins), (deaths, victim.isAlive, CoinModule.Total()));
    }

    [Fact]
    public void A_dead_robot_holds_its_fire_collapses_and_is_no_longer_a_target()
    {
        var (host, shots) = (_game.Possess(Enemies.MissileWalker), 0);
        var watcher = _game.SpawnDummy(Enemies.Gunner, x: 6, z: 4).Tough();
        ((ShootWeapon)host.weaponController.CurrentWeapon!).OnShoot.Listen(host, () => shots++);
        // Waits for a first shot, since a robot that had never fired would pass the check for
        // silence below.
        _game.RunUntil(() => shots > 0);
        Assert.Same(host.Object, watcher.targetDetector.currentTarget);

        host.Kill();
        var shotsAtDeath = shots;
        _game.Run(0.9f);

        Assert.Equal((shotsAtDeath, "Die", null), (shots, host.animator.CurrentStateName, watcher.targetDetector.currentTarget));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_hit_blinks_the_robot_red_and_makes_it_flinch_unless_it_has_the_strength_of_the_saber(
        bool superForce, bool flinches)
    {
        // Behind the player's robot, out of its sight.
        var (victim, twin) = (_game.SpawnDummy(Enemies.Gunner, x: -3, z: -25).robot, _game.SpawnDummy(Enemies.Gunner, x: 3, z: -25).robot);
        victim.SuperForce = superForce;

        victim.TakeDamage(1, false, WeaponType.Shoot, null, false);
        _game.Run(0.06f);

        // Red must be more than twice green and blue together, so a white or yellow glow does not
        // pass as the blink.
        Assert.Contains(victim.Object.FindAllInChildren<MeshRenderer>(), part => part.MaterialAt(0) is
        {
            IsEmissive: true, EmissionColor: { R: var red, G: var green, B: var blue },
        } && red > 2 * (green + blue));
        // The twin takes no hit and gives the pose to compare with, so movement that both share is
        // not mistaken for a flinch.
        Assert.Equal(flinches, BodyOf(victim).LocalRotation.AngleTo(BodyOf(twin).LocalRotation) > 5);
    }

    [Fact]
    public void A_barrel_sets_off_its_neighbour_and_hurts_a_robot_in_reach_of_both_once()
    {
        var map = _game.Game.map.Object;
        // The blast travels along the row from x = 0 to 3 and on to 6, while the barrel at 20 is
        // too far away to be set off.
        var barrels = Array.ConvertAll([0f, 3, 6, 20], x => Props.Barrel.Instantiate(new Vector3(x, 0, 25), parent: map));
        var victim = _game.SpawnDummy(Enemies.MissileWalker, x: 1.5f, z: 27).robot;

        barrels[0].Kill();
        _game.RunFrames();

        Assert.Equal([false, false, false, true], barrels.Select(barrel => barrel.Exists()));
        // The victim stands between the first two barrels, yet loses the damage of one explosion
        // only.
        Assert.Equal(barrels[0].explosionDamage, victim.baseHps - victim.hps);
    }

    [Fact]
    public void The_robot_is_not_hurt_by_a_barrel_that_it_cannot_help_shooting()
    {
        var barrel = Props.Barrel.Instantiate(new Vector3(0, 0, 2.5f), parent: _game.Game.map.Object);

        // The test itself never harms the barrel, so it waits for the robot to shoot it.
        _game.RunUntil(() => !barrel.Exists());

        Assert.Equal(_game.Robot.baseHps, _game.Robot.hps);
    }

    [Fact]
    public void A_hazard_hurts_only_its_layers_and_only_at_each_entry()
    {
        var bystander = _game.SpawnDummy(Enemies.Gunner, z: 20).robot;

        // The zone reaches 25 from the centre, so it holds the bystander at z = 20 too, and only
        // the layer mask spares it. The player's robot stays inside for the whole second and still
        // loses 2 just once.
        _game.Game.map.Object.AddZone(at: default, size: new(50))
            .Add(new DamageTrigger { damageAmount = 2, targetLayers = LayerMask.Of(Layers.Player) });
        _game.Run(1);

        Assert.Equal((2, 0), (_game.Robot.baseHps - _game.Robot.hps, bystander.baseHps - bystander.hps));
    }

    private static SceneObject BodyOf(Robot robot)
    {
        // Puts each child before its own descendants, so First picks the earliest "Body" in
        // depth-first order and throws if there is none.
        static IEnumerable<SceneObject> Below(SceneObject part) => part.Children.SelectMany(child => Below(child).Prepend(child));
        return Below(robot.Object).First(part => part.Name == "Body");
    }
}
