/*
 * Checks the robot's three weapon lines as they are upgraded, swapped and fired, and what an
 * enemy's bomb or missile does to a robot that stands or runs. Most tests arm the robot through
 * Armed.With, set up a lasting enemy with SpawnTarget and let game time pass with Run, RunFrames
 * or RunUntil. An upgrade takes three steps in order: raise the saved level, call OnResetWeapons
 * to rebuild the weapons from it, and select the weapon again. The waits are fitted to the lengths
 * of swaps, bursts and flights, so changing one can move a check to the wrong side of an event.
 */
namespace Brevant.Tests;

public class ArsenalTests
{
    [Theory]
    [InlineData(Armed.Gun)]
    [InlineData(Armed.Rockets)]
    [InlineData(Armed.Saber)]
    public void Each_upgrade_replaces_the_last_stays_on_the_robots_side_and_hits_harder(int index)
    {
        using var game = Armed.With(index);
        var line = Arsenal.Lines[index];
        var before = 0f;

        foreach (var level in line.Levels)
        {
            // The saber needs its victim close by, while the other two weapons reach one at 6.
            var target = game.SpawnTarget(z: index == Armed.Saber ? 2.5f : 6);
            game.Run(4);

            var weapon = game.Weapons.CurrentWeapon!;
            Assert.Equal((level.Name, Layers.Player, Vector3.One), (weapon.Object.Name, weapon.Layer, weapon.Object.LocalScale));
            // Comparing the controller's list with all weapons under the robot, inactive ones too,
            // catches an old weapon left behind as well as one listed but gone.
            Assert.Equal(game.Weapons.weapons.ToHashSet(),
                game.Robot.Object.FindAllInChildren<Weapon>(includeInactive: true).ToHashSet());
            Assert.Same(weapon, Assert.Single(game.Robot.Object.FindAllInChildren<Weapon>()));
            if (weapon is ShootWeapon gun)
                Assert.Same(game.Robot, gun.owner);
            // Each level gets a fresh target and the same four seconds, so the totals can be
            // compared directly.
            Assert.True(target.DamageTaken > before, $"{level.Name} dealt {target.DamageTaken}, after {before}");
            before = target.DamageTaken;

            target.Object.Destroy();
            game.Data.UpgradeWeaponLevel(line.Tree.weaponName);
            game.Weapons.OnResetWeapons();
            game.Weapons.SelectWeapon(index);
            // Lets the swap finish before the next target appears and its four seconds begin.
            game.Run(1);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_minigun_loses_no_shot_to_its_victims_invincibility(int framesPerSecond)
    {
        using var game = Armed.With(Armed.Gun, level: 3);
        game.FramesPerSecond = framesPerSecond;
        var (shots, hits) = (0, 0);
        var target = game.SpawnTarget(z: 6);
        // Counts shots where they leave and hits where they hurt. A hit swallowed by the victim's
        // invincibility would leave hits below shots.
        game.Weapons.CurrentWeapon!.Get<ShootWeapon>().OnShoot.Listen(target, () => shots++);
        target.onDamageTaken.Listen(target, _ => hits++);

        game.RunUntil(() => shots == 30);
        // Taking the saber ends the firing at a known count, and the half second lets shots still
        // in flight land. At z 6 the target is too far away for the saber to add a hit.
        game.Weapons.SelectWeapon(Armed.Saber);
        game.Run(0.5f);

        Assert.Equal(shots, hits);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_minigun_slows_the_robot_until_its_burst_ends(bool replacedInMidBurst)
    {
        using var game = Armed.With(Armed.Gun, level: 3);
        var legs = game.Robot.Get<CharacterMovement>();
        var fullSpeed = legs.moveSpeed;
        var target = game.SpawnTarget(z: 6);
        game.RunUntil(() => legs.moveSpeed < fullSpeed);

        // The robot must stay slow in every one of these frames, also in those between two shots.
        for (var frame = 0; frame < 60; frame++)
        {
            game.RunFrames();
            Assert.True(legs.moveSpeed < fullSpeed);
        }
        target.Object.Destroy();
        // Here the weapon that slowed the robot is replaced before its burst ends, and full speed
        // must come back all the same.
        if (replacedInMidBurst)
            game.Weapons.OnResetWeapons();
        game.Run(0.3f);

        Assert.Equal(fullSpeed, legs.moveSpeed);
    }

    [Fact]
    public void The_launcher_grows_a_new_rocket_even_while_it_is_put_away()
    {
        using var game = Armed.With(Armed.Rockets);
        var rocket = game.Weapons.CurrentWeapon!.Object.Children.Single(child => child.Name == "MovingPart");
        game.SpawnTarget(z: 6);
        // The rocket part is switched off when it is fired, which marks the start of its regrowth.
        game.RunUntil(() => !rocket.IsActive);

        game.Weapons.SelectWeapon(Armed.Gun);
        // The regrowth runs on while the launcher is put away: after 0.4 seconds the rocket is
        // still missing, after 0.8 it is back at full size.
        game.Run(0.4f);
        Assert.False(rocket.IsActive);
        game.Run(0.4f);

        Assert.Equal((true, Vector3.One), (rocket.IsActive, rocket.LocalScale));
    }

    [Fact]
    public void A_weapon_taken_up_again_while_it_shrinks_stays_in_the_hand()
    {
        using var game = Armed.With(Armed.Gun);
        game.Weapons.SelectWeapon(Armed.Saber);
        // After 0.1 seconds the gun is still shrinking. Taking it up again must cancel that, or
        // the end of the shrinking would switch off the weapon in hand.
        game.Run(0.1f);

        game.Weapons.SelectWeapon(Armed.Gun);
        game.Run(0.5f);

        Assert.Equal([true, false, false], game.Weapons.weapons.Select(weapon => weapon.Object.IsActive));
        Assert.Equal(Vector3.One, game.Weapons.CurrentWeapon!.Object.LocalScale);
    }

    [Fact]
    public void The_automatic_selection_goes_round_the_weapons_in_order()
    {
        using var game = Armed.With(Armed.Gun);
        var selected = new List<int>();
        game.Weapons.OnSelectWeapon.Listen(game.Robot, _ => selected.Add(game.Weapons.CustomId));

        game.Weapons.Object.Add(new AutoRandomWeaponSelection(rate: 1));
        // At rate 1 a change comes each second, so 4.5 seconds hold four of them with half a
        // second to spare. From weapon 0 they go 1, 2, 0, 1.
        game.Run(4.5f);

        Assert.Equal([1, 2, 0, 1], selected);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_bomb_or_a_missile_hurts_a_robot_that_stands_and_misses_one_that_runs(bool missile, bool runs)
    {
        // Filled by the callback that furnishes the map, which has run by the time OnFlatGround
        // returns.
        Enemy enemy = null!;
        using var game =
            TestGame.OnFlatGround(map => enemy = map.AddEnemy(missile ? Enemies.MissileWalker : Enemies.Bomber, x: 0, z: 10));
        // Without a detector the robot does not fight back, and the enemy lives to fire.
        game.Robot.targetDetector.IsEnabled = false;
        enemy.robot.SetHps(100);
        Projectile? EnemyShot() =>
            GamePool.Instance.Object.FindAllInChildren<Projectile>().Find(shot => shot.Layer == Layers.EnemyProjectile);
        game.RunUntil(() => EnemyShot() is not null);
        var shot = EnemyShot()!;
        // Killed as soon as its first shot is out, so that a robot hit takes exactly one shot's
        // damage.
        enemy.robot.Kill();

        game.Run(0.5f);
        if (runs)
            game.Hands.Hold(Key.D, seconds: 1.5f);
        game.Run(2);

        Assert.Equal(runs ? 0 : shot.damage, game.Robot.DamageTaken);
    }
}
