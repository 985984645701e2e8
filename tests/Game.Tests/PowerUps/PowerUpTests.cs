/*
 * Checks the bonuses from the offer to their effect in a fight. Fight.With unlocks a bonus before
 * play starts, or none at all for the plain fight that serves as the measure. Several tests then
 * compare damage taken or dealt, while others follow a bonus through defeats, new rounds and new
 * robots.
 */
namespace Brevant.Tests;

public class PowerUpTests
{
    [Fact]
    public void Every_offered_power_up_has_its_name_and_pitch_in_the_phrase_tables()
    {
        using var game = new TestGame();
        var keys = BonusModule.GetInactiveBonuses().Select(bonus => bonus.key).ToList();

        Assert.Equal(7, keys.Distinct().Count());
        // Except leaves just the texts that the phrase tables lack, so a failure lists the missing
        // keys and pitches.
        Assert.Empty(keys.Concat(keys.Select(PowerUps.PitchOf)).Except(Phrases.All.Select(phrase => phrase.English)));
    }

    [Fact]
    public void A_bonus_lasts_for_two_games()
    {
        using var game = Fight.With(PowerUps.Drones);
        List<int> drones = [];

        // The bonus is unlocked once, before the first round. The drones are counted early in each
        // round, and the third must start without them.
        for (var round = 0; round < 3; round++)
        {
            game.RunFrames();
            drones.Add(game.OnMap<FriendBot>().Count);
            game.LoseAndGoHome();
            game.Play();
        }

        Assert.Equal([3, 3, 0], drones);
    }

    [Theory]
    [InlineData(PowerUps.Shield)]
    [InlineData(PowerUps.Dash)]
    public void A_defence_spares_the_robot_most_of_a_duel_while_it_still_hits_back(string bonus)
    {
        static (float Taken, float Dealt) Duel(string? bonus)
        {
            Robot gunner = null!;
            // The callback hands out the gunner while the map is furnished, so the variable is set
            // by the time With returns.
            using var game = Fight.With(bonus, map => gunner = map.AddEnemy(Enemies.Gunner, 0, 9).robot);
            gunner.hps = gunner.baseHps = 500;
            game.Run(9);
            return (game.Robot.DamageTaken, gunner.DamageTaken);
        }

        var (plain, defended) = (Duel(null), Duel(bonus));

        // Without this, a gunner that missed or did not fire would let the zero below pass for no
        // good reason.
        Assert.True(plain.Taken >= 3, $"{plain}");
        Assert.Equal(0, defended.Taken);
        Assert.True(defended.Dealt > plain.Dealt / 2, $"{defended} against {plain}");
    }

    [Fact]
    public void The_fire_boost_more_than_doubles_the_damage_dealt()
    {
        static float Dealt(string? bonus)
        {
            using var game = Fight.With(bonus);
            var dummy = game.SpawnDummy(Enemies.Gunner, z: 7).Tough();
            game.Run(5);
            return dummy.DamageTaken;
        }

        // Both fights use the same default seed, dummy and duration, so the ratio reflects the
        // bonus.
        Assert.InRange(Dealt(PowerUps.Fire) / Dealt(null), 2, 3);
    }

    [Fact]
    public void A_weapon_is_boosted_once_through_a_spawn_a_visit_to_the_shop_and_a_start()
    {
        using var game = Fight.With(PowerUps.Fire);
        (float, float, float) Stats() => game.Robot.weaponController.weapons[0] is ShootWeapon gun
            ? (gun.damage, gun.shootForce, gun.Get<TimeCooldown>().Rate)
            : throw new InvalidOperationException();
        // Taken after the start, with the boost applied. A second boost at any later step would
        // raise at least one of the three values and break the equality.
        var boosted = Stats();

        game.LoseAndGoHome();
        Assert.Equal(boosted, Stats());
        var beforeShop = game.Robot.weaponController.weapons[0];
        game.Game.ResetPlayer();
        // Proves that the reset built new weapons. The next check thus tells that the new gun was
        // boosted too, not that the old one was kept.
        Assert.NotSame(beforeShop, game.Robot.weaponController.weapons[0]);
        Assert.Equal(boosted, Stats());
        game.Play();

        Assert.Equal(boosted, Stats());
    }

    [Fact]
    public void The_extra_life_brings_the_robot_back_once_in_a_burst_of_light()
    {
        using var game = Fight.With(PowerUps.Revive, map => map.AddEnemy(Enemies.Turret, 0, 10));
        var first = game.Robot;
        // One point of health left, so the turret's next hit is fatal.
        first.hps = 1;

        game.RunUntil(() => game.Robot != first);
        Assert.True(game.Game.IsPlaying);
        Assert.Equal(0, game.Robot.DamageTaken);
        Assert.Contains(game.World.Scenes.Active.Objects, effect => effect.Name == "fxRevival");

        game.Run(0.1f);
        // The same again after the revive: this death finds no extra life and the game is lost.
        game.Robot.hps = 1;
        game.RunUntil(() => !game.Robot.isAlive);
        Assert.Equal(Game.States.Lose, game.Game.state);
    }

    [Theory]
    [InlineData(PowerUps.Rockets, 1)]
    [InlineData(PowerUps.Saber, 2)]
    public void A_weapon_bonus_opens_the_fight_with_that_weapons_blow(string bonus, int slot)
    {
        using var game = Fight.With(bonus);
        game.Run(1.5f);
        var dummy = game.SpawnDummy(Enemies.Gunner, z: 3).Tough();

        // Stops at the first damage, so the total is that of a single blow and can be compared
        // with the weapon's first level.
        game.RunUntil(() => dummy.DamageTaken > 0);

        Assert.Equal(Arsenal.Lines[slot].Levels[0].Damage, dummy.DamageTaken);
    }

    [Fact]
    public void The_marks_follow_the_player_into_a_wreck_until_they_are_switched_off()
    {
        using var game = TestGame.OnFlatGround();
        Bonus[] marks =
        [
            new GoldBonus { key = "Gold", sprite = Icons.Coin },
            new OffHealBonus { key = "Heal", sprite = Icons.Heart },
            new ReflectBonus { key = "Reflect", sprite = Icons.Star },
        ];
        // Reads whichever robot is current at the time of the call, so the same check serves
        // before and after a takeover.
        bool[] Marks() => [game.Robot.isBonusGold, game.Robot.isOffHeal, game.Robot.canReflect];

        Array.ForEach(marks, mark => game.Add().Add(mark).Activate());
        game.Possess(Enemies.Roller);
        Assert.DoesNotContain(false, Marks());

        Array.ForEach(marks, mark => mark.Deactivate());
        // Switching off must clear the marks on the present host at once, and the next host must
        // not receive them either.
        Assert.DoesNotContain(true, Marks());
        game.Possess(Enemies.Roller);
        Assert.DoesNotContain(true, Marks());
    }
}
