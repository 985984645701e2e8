/*
 * Checks the path of a shot from weapon selection and aiming, through the muzzle and the pool, to
 * its end by a hit, by time or with its map. GamePool keeps a finished shot as an inactive child,
 * so the number of its children tells how many shots were made, and IsActive which ones are
 * flying. Tests of the robot use its own weaponController, while those of muzzles and missing
 * pools build a bare ShootWeapon with AddGun.
 */
namespace Brevant.Tests;

public class ShootingTests
{
    [Fact]
    public void The_robot_raises_its_gun_turns_and_shoots_an_enemy_down_with_a_few_reused_shots()
    {
        using var game = TestGame.OnFlatGround();
        var enemy = game.SpawnDummy(Enemies.MissileWalker, x: 8);

        game.RunFrames(9);
        // After nine frames the robot is still raising its gun and turning, so nothing may have
        // left it.
        Assert.Empty(GamePool.Instance.Object.Children);
        game.RunUntil(() => !enemy.robot.isAlive);

        // The enemy stands at x 8, so facing it makes Forward.X almost 1.
        Assert.True(game.Robot.Object.Forward.X > 0.99f);
        Assert.InRange(GamePool.Instance.Object.Children.Count, 1, 2);
    }

    /// <summary>
    /// There are three weapons, so 5 is taken as 2 and -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(-1, 0)]
    public void A_selection_outside_the_list_takes_the_weapon_at_its_nearer_end(int id, int selected)
    {
        using var game = TestGame.OnFlatGround();
        var weapons = game.Robot.weaponController;

        weapons.SelectWeapon(id);
        Assert.Equal((selected, weapons.weapons[selected]), (weapons.CustomId, weapons.CurrentWeapon));
        Assert.Equal(selected == 0, game.Robot.AutoShootAtTarget);

        weapons.SelectNextWeapon();
        // The next weapon wraps round: after 2 comes 0, after 0 comes 1.
        Assert.Equal((selected + 1) % 3, weapons.CustomId);
    }

    [Fact]
    public void A_shot_that_hits_nothing_returns_to_its_pool_after_four_seconds()
    {
        using var game = TestGame.OnFlatGround();

        // Fired straight up, the shot meets nothing and can end only by its age. The checks fall
        // at 3.9 and 4.1 seconds.
        game.Robot.weaponController.UseWeapon(Vector3.Up);
        var shot = Assert.Single(GamePool.Instance.Object.Children);
        Assert.Equal(Layers.PlayerProjectile, shot.Layer);

        game.Run(3.9f);
        Assert.True(shot.IsActive);
        game.Run(0.2f);
        Assert.False(shot.IsActive);
    }

    [Theory]
    [InlineData("Gunner")]
    [InlineData("Turret")]
    [InlineData("Bomber")]
    [InlineData("Missile walker")]
    public void Each_kind_of_shot_hurts_a_robot_that_stands_still_spares_friends_and_ends_with_its_map(string kind)
    {
        Template<Enemy>[] shooters = [Enemies.Gunner, Enemies.Turret, Enemies.Bomber, Enemies.MissileWalker];
        var template = shooters.Single(enemy => enemy.Name == kind);
        using var game = TestGame.OnFlatGround(map => map.AddEnemy(template, 0, 9));
        var (hero, friend) = (game.Robot, game.SpawnDummy(Enemies.Gunner, x: 1.5f).robot);
        hero.targetDetector.IsEnabled = false;
        // The robot must not fire, since its shots would count as shots in flight and could kill
        // the shooter.
        hero.targetDetector.currentTarget = null;
        bool IsShotInFlight() => GamePool.Instance.Object.Children.Any(shot => shot.IsActive);

        game.RunUntil(() => hero.hps < hero.baseHps, withinSeconds: 4);
        Assert.Equal(friend.baseHps, friend.hps);

        // Waits for an empty sky and then for a new shot, so that the map is left early in a
        // flight. A shot about to end by itself would prove nothing.
        game.RunUntil(() => !IsShotInFlight());
        game.RunUntil(IsShotInFlight);
        game.Hands.Tap(game.Hud.bBack);
        game.RunFrames(4);
        Assert.False(IsShotInFlight());
    }

    [Fact]
    public void Shots_at_a_target_take_the_muzzles_in_turn_and_go_for_the_middle_of_its_collider()
    {
        using var game = TestGame.OnFlatGround();
        // The collider's middle lies 3 above the object's own position, so a shot aimed at that
        // position would fail the angle check.
        var target = game.Add(at: new(0, 10, 20)).Add(new BoxCollider { Center = Vector3.Up * 3, Size = Vector3.One });
        var gun = AddGun(game, Projectiles.PlayerBolt, new(-1, 10, 0), new(1, 10, 0));
        SceneObject Fire(Action use)
        {
            // The frame between uses lets the gun fire again. The last child is the newest shot
            // only as long as none has gone back to the pool for reuse.
            game.RunFrames();
            use();
            return GamePool.Instance.Object.Children[^1];
        }

        var aimed = Fire(() => gun.Use(target.Object));
        Assert.Equal(0, aimed.Forward.AngleTo(target.Bounds.Center - aimed.Position), 0.1);

        // The muzzles stand at x -1 and 1. A shot at a target moves the turn on, while one in a
        // mere direction takes the muzzle that is due and leaves the turn alone. So the first goes
        // from -1, both upward ones from 1, the next aimed one still from 1 and the last from -1.
        Assert.Equal([-1, 1, 1, 1, -1],
        [
            aimed.Position.X,
            Fire(() => gun.Use(Vector3.Up)).Position.X,
            Fire(() => gun.Use(Vector3.Up)).Position.X,
            Fire(() => gun.Use(target.Object)).Position.X,
            Fire(() => gun.Use(target.Object)).Position.X,
        ]);
    }

    [Fact]
    public void A_projectile_that_has_no_pool_is_reported_and_counts_as_no_shot()
    {
        using var game = TestGame.OnFlatGround();
        var gun = AddGun(game, new("Pebble", root => root.Add(new Projectile())), Vector3.Up * 10);
        gun.OnShoot.Listen(gun, () => Assert.Fail("Nothing was fired."));
        game.RunFrames();

        // The error has to name the projectile, and OnShoot must stay silent because nothing left
        // the gun.
        Assert.Contains("Pebble", Assert.Single(game.ErrorsOf(() => gun.Use(Vector3.Up))));
    }

    /// <summary>
    /// Needs at least one place, since the first muzzle also serves as shootTransform.
    /// </summary>
    private static ShootWeapon AddGun(TestGame game, Template<Projectile> projectile, params Vector3[] muzzlePlaces)
    {
        var holder = game.Add("Gun");
        holder.Layer = Layers.Player;
        var muzzles = Array.ConvertAll(muzzlePlaces, place => holder.AddChild("Muzzle", place));
        return holder.Add(new ShootWeapon(WeaponType.Shoot, holder.Add(new TimeCooldown { Rate = 0 }))
        {
            pfProjectile = projectile,
            shootTransform = muzzles[0],
            useMultipleShootSources = true,
            sources = new(muzzles),
            damage = 1,
            shootForce = 5,
        });
    }
}
