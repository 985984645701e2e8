/*
 * Checks when a slash deals its damage, whom it strikes, and how the saber's zone sends enemy
 * shots back. A slash starts when an enemy is in reach, takes its victims at that moment and hurts
 * them half way through First.Seconds. The tests therefore place a target, run a moment so that
 * the slash begins, change the scene, run past the blow and read DamageTaken. Tests of the zone
 * look it up with ZoneOf.
 */
namespace Brevant.Tests;

public class LightsaberTests
{
    private static readonly WeaponLevel First = Arsenal.Lightsaber.Levels[0];

    [Fact]
    public void A_blow_lands_half_way_through_the_slash_even_on_an_enemy_that_has_left()
    {
        using var game = Armed.With(Armed.Saber);
        var victim = game.SpawnTarget(z: 2.5f);
        game.Run(0.1f);
        // Moves the victim out of reach after the slash has begun with it.
        victim.Object.Position += Vector3.Forward * 8;

        // With the 0.1 seconds above, this stops 0.05 before the middle of the slash. The next
        // 0.15 end 0.1 after it, so the blow falls between the two checks.
        game.Run(First.Seconds / 2 - 0.15f);
        Assert.Equal(0, victim.DamageTaken);
        game.Run(0.15f);
        Assert.Equal(First.Damage, victim.DamageTaken);
    }

    [Fact]
    public void An_enemy_that_enters_during_a_slash_is_spared_until_it_enters_again()
    {
        using var game = Armed.With(Armed.Saber);
        game.SpawnTarget(x: -1, z: 2);
        // The first target has started a slash by now, so the second one arrives in the middle of
        // it.
        game.Run(0.2f);
        var second = game.SpawnTarget(x: 1, z: 2);
        // Two whole slashes pass, and staying in reach is still not enough to be struck.
        game.Run(2 * First.Seconds);
        Assert.Equal(0, second.DamageTaken);

        second.Object.Position += Vector3.Forward * 8;
        // The short time away lets the zone notice that the enemy left, so its return counts as a
        // new entry.
        game.Run(0.1f);
        second.Object.Position -= Vector3.Forward * 8;
        game.Run(First.Seconds);
        Assert.Equal(First.Damage, second.DamageTaken);
    }

    [Fact]
    public void A_wreck_does_not_use_up_the_slash()
    {
        using var game = Armed.With(Armed.Saber);
        // On the enemy layer the wreck is something the zone could react to. If it did start a
        // slash, the victim that comes 0.2 seconds later would be spared as a latecomer and take
        // no damage.
        game.SpawnWreck(Enemies.Roller, gapFromPlayer: 1).Object.Layer = Layers.Enemy;
        game.Run(0.2f);
        var victim = game.SpawnTarget(x: 1, z: 2);

        game.Run(First.Seconds);

        Assert.Equal(First.Damage, victim.DamageTaken);
    }

    [Fact]
    public void A_slash_whose_victim_is_gone_does_nothing()
    {
        using var game = Armed.With(Armed.Saber);
        var victim = game.SpawnTarget(z: 2.5f);
        game.Run(0.1f);
        victim.Object.Destroy();

        game.Run(First.Seconds);

        Assert.Equal(0, victim.DamageTaken);
    }

    [Fact]
    public void A_dead_robot_does_not_slash()
    {
        using var game = Armed.With(Armed.Saber);
        game.Robot.Kill();
        var passerBy = game.SpawnTarget(z: 2.5f);

        game.Run(First.Seconds);

        Assert.Equal(0, passerBy.DamageTaken);
    }

    /// <summary>
    /// The saber is put away once while it is still being drawn, at 0.1 seconds, and once long
    /// after, at 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void The_zone_is_active_only_while_the_saber_is_selected(float heldFor)
    {
        using var game = Armed.With(Armed.Gun);
        var zone = ZoneOf(game.Weapons.weapons[Armed.Saber]);
        Assert.False(zone.IsActive);

        game.Weapons.SelectWeapon(Armed.Saber);
        game.Run(heldFor);
        game.Weapons.SelectWeapon(Armed.Gun);
        game.Run(0.5f);
        Assert.False(zone.IsActive);

        game.Weapons.SelectWeapon(Armed.Saber);
        // Checked without running a frame: the zone has to be live as soon as the saber is
        // selected.
        Assert.True(zone.IsLive);
    }

    [Fact]
    public void The_zone_goes_with_its_saber()
    {
        using var game = Armed.With(Armed.Saber);
        // Searched from the map and not from the saber, so it is found wherever it hangs while in
        // use.
        var zone = ZoneOf(game.Game.map);

        game.Weapons.OnResetWeapons();
        game.RunFrames();

        Assert.True(zone.IsDestroyed);
    }

    [Fact]
    public void Deflected_shots_destroy_the_gunner_that_fired_them_and_spare_the_robot()
    {
        Enemy gunner = null!;
        using var game = Armed.With(Armed.Saber, furnish: map => gunner = map.AddEnemy(Enemies.Gunner, x: 0, z: 9));
        game.Robot.Heal(1);

        // At z 9 the gunner is beyond the saber's reach, so only its own shots, sent back, can
        // bring it down.
        game.RunUntil(() => !gunner.robot.isAlive, withinSeconds: 20);

        Assert.Equal(0, game.Robot.DamageTaken);
    }

    [Fact]
    public void A_shot_is_sent_back_in_the_middle_of_a_slash_too()
    {
        using var game = Armed.With(Armed.Saber);
        // Stands to the side to keep the saber slashing while the shot comes in straight ahead.
        game.SpawnTarget(x: 1.5f, z: 2);
        game.Run(0.1f);
        var shot =
            Projectiles.EnemyBolt.Instantiate(game.Robot.Position + new Vector3(0, 0, 5), Quaternion.Looking(-Vector3.Forward));
        shot.Object.Layer = Layers.EnemyProjectile;

        game.Run(0.4f);

        Assert.Equal(Layers.PlayerProjectile, shot.Layer);
        // The shot began 5 ahead of the robot and flew towards it, so being past 6 means it was
        // turned round.
        Assert.True(shot.Position.Z > 6);
    }

    [Theory]
    [InlineData(1.6f)]
    [InlineData(2.5f)]
    [InlineData(3.6f)]
    public void Every_slash_strikes_sparks_and_the_sparks_clear_away(float distance)
    {
        using var game = Armed.With(Armed.Saber);
        bool Sparks() => game.Game.map.FindInChildren<AutoDestroy>() is not null;

        for (var slash = 0; slash < 6; slash++)
        {
            var victim = game.SpawnTarget(z: distance);
            // The wait at the end of each round is needed here, since sparks left from the last
            // slash would pass for those of this one.
            game.RunUntil(Sparks, withinSeconds: First.Seconds);
            game.Run(First.Seconds);
            victim.Object.Destroy();
            game.RunUntil(() => !Sparks(), withinSeconds: 1);
        }
    }

    /// <summary>
    /// The zone is the one trigger on the Guard layer. Inactive ones are searched too, because it
    /// is switched off while another weapon is held.
    /// </summary>
    private static SceneObject ZoneOf(Component holder) =>
        holder.Object.FindAllInChildren<AutoTrigger>(includeInactive: true).Single(trigger => trigger.Layer == Layers.Guard)
            .Object;
}
