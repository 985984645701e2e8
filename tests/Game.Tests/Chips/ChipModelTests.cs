/*
 * Checks the rules behind chips and bodies without working the equipping panel: what a new player
 * owns, how draws are spread, and how worn equipment changes the robot and its enemies. The cases
 * call ChipManager's static methods and read the results from the game's data or from the player's
 * chip stats. Wear fills the slots and then closes the chips screen, and the stats are read only
 * after that. A restart replaces the game held in the field, so everything is reached through that
 * field.
 */
using static Brevant.ChipManager;

namespace Brevant.Tests;

public sealed class ChipModelTests : IDisposable
{
    private TestGame _game = MenuStage.AtHome();

    private PlayerChipStats Stats => _game.Player.playerChipStats;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_owns_the_first_body_once_however_often_the_game_starts()
    {
        _game = _game.Restarted().Restarted();

        Assert.Equal([GetBody()], _game.Data.GetBodies());
        // HasBody is false although one body is owned, so the starting body does not count for it.
        Assert.False(_game.Data.HasBody() || _game.Data.HasChip() || ChipManager.Instance.notif.IsActive);
        Assert.Equal(ChipManager.Chip.None, _game.Data.GetLastChip());
    }

    /// <summary>
    /// With 1000 draws each percent stands for 10 chips, so 50 percent means 500, give or take 50.
    /// Shares of 0 and 100 must be exact, and a row of zeros must give nothing at all.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0)]
    [InlineData(0, 0, 100)]
    [InlineData(20, 50, 10)]
    [InlineData(0, 0, 0)]
    public void Draws_follow_their_percentages(int common, int fine, int rare)
    {
        int[] probas = [common, fine, rare];
        for (var draw = 0; draw < 1000; draw++)
            AddNewChip(probas, _game.Robot.Object);

        foreach (var (tier, percent) in probas.Index())
        {
            var counts = WorkingTypes.Select(type => GetChipNumber(new(type, tier))).ToList();
            Assert.Equal(percent * 10, counts.Sum(), tolerance: percent is 0 or 100 ? 0f : 50f);
            // A tier with any share has to yield every working type, and a tier without one none.
            Assert.All(counts, count => Assert.Equal(percent > 0, count > 0));
        }
    }

    [Fact]
    public void A_won_body_shares_out_its_tiers_points()
    {
        for (var draw = 0; draw < 200; draw++)
            AddNewBody([100, 0, 0], _game.Robot.Object);

        // Toughness runs from 5 to 24, and each point trades 5 hit points for 1 attack: 5 gives 25
        // and 25, 24 gives 120 and 6. The starting body, 100 and 10, is the one for toughness 20,
        // so it adds no odd entry. 200 draws are meant to turn up all twenty.
        Assert.Equal(
            from toughness in Enumerable.Range(5, 20) select new ChipManager.Body(0, 5 * toughness, 30 - toughness),
            _game.Data.GetBodies().Distinct().OrderBy(body => body.hp));
        _game = _game.Restarted();
        Assert.True(ChipManager.Instance.notif.IsActive);
    }

    [Fact]
    public void A_reward_spins_three_times_as_it_rises_and_is_gone_after_two_seconds()
    {
        AddNewChip(new ChipManager.Chip(ChipType.Crit, 2), _game.Add(at: new(4, 1, 0)));
        var visual = _game.Game.map.FindInChildren<ChipVisual>()!;
        Assert.Equal((new Vector3(4, 0, 0), GetChipIcon(ChipType.Crit)), (visual.Position, visual.iconChip.Sprite));

        // Summed frame by frame, because after three full turns the start and end rotations are
        // the same.
        var turned = 0f;
        for (var frame = 0; frame < 2 * _game.FramesPerSecond; frame++)
        {
            var before = visual.Rotation;
            _game.RunFrames();
            turned += before.AngleTo(visual.Rotation);
        }

        Assert.Equal(3 * 360, turned, tolerance: 1f);
        // The reward is already destroyed here, yet its last position can still be read.
        Assert.Equal((new Vector3(4, 3, 0), false), (visual.Position, visual.Exists()));
    }

    /// <summary>
    /// The body's figures count as tenths, so 40 and 20 give 4 and 2. Percentages of one type are
    /// added before they apply: Life at tiers 0 and 1 gives 5 + 10 = 15 percent and 4.6, where
    /// multiplying in turn would give 4.62. Revive keeps the 0.3 of its better chip.
    /// </summary>
    [Fact]
    public void Chips_of_a_type_add_up_but_only_the_best_revive_counts()
    {
        SetBody(new(tier: 0, hp: 40, atk: 20));

        Wear((ChipType.Life, 0), (ChipType.Life, 1), (ChipType.Revive, 0), (ChipType.Revive, 1),
            (ChipType.MDamage, 2), (ChipType.MDefence, 0));
        Assert.Equal([4.6, 2.5, 2, 0.96, 1, 0, 1, 1, 1, 1], Figures());
        Assert.Equal([new(true, 0.3f), new(false, 1), new(false, 0), new(false, 0)], Tuples());

        // Each Wear replaces the whole set, so hit points and melee attack must fall back to 4 and
        // 2.
        Wear((ChipType.RDamage, 2), (ChipType.RDenfencee, 2), (ChipType.Crit, 0), (ChipType.DamageBoost, 1),
            (ChipType.Invicibility, 2), (ChipType.DropRate, 1));
        Assert.Equal([4, 2, 2.4, 1, 0.88, 0.03, 1.08, 1.5, 1.2, 1], Figures());

        Wear((ChipType.BoostEnemy, 0), (ChipType.OffHeal, 0), (ChipType.Reflect, 1));
        Assert.Equal([new(false, 0), new(true, 1.2f), new(true, 0.02f), new(true, 0.1f)], Tuples());

        // Rounded to four places, so that binary fractions such as 0.96 compare equal.
        IEnumerable<double> Figures() => new[]
        {
            Stats.hp, Stats.mAtk, Stats.rAtk, Stats.mDef, Stats.rDef, Stats.crit,
            Stats.dmg, Stats.inv, Stats.dropRate, Stats.speed,
        }.Select(figure => Math.Round(figure, 4));
        StatsTuple[] Tuples() => [Stats.revive, Stats.dropBoost, Stats.lifeSteal, Stats.reflect];
    }

    [Fact]
    public void Speed_and_enemy_hit_points_rise_once_and_fall_back_without_their_chips()
    {
        var (enemy, wreck) = (_game.SpawnDummy(Enemies.Gunner, z: 20).robot, _game.SpawnWreck(Enemies.Roller, 8).robot);
        var movement = _game.Robot.Get<CharacterMovement>();
        var (speed, hps) = (movement.moveSpeed, enemy.hps);

        // Three visits with the same chips must not stack the bonus, and more hit points must not
        // bring the wreck back to life.
        for (var visit = 0; visit < 3; visit++)
            Wear((ChipType.Speed, 2), (ChipType.BoostEnemy, 2));
        Assert.Equal((speed * 1.1f, hps * 1.25f, false), (movement.moveSpeed, enemy.hps, wreck.isAlive));

        Wear();
        Assert.Equal((speed, hps), (movement.moveSpeed, enemy.hps));
    }

    [Fact]
    public void Every_robot_that_the_player_drives_gets_the_equipments_hit_points()
    {
        SetBody(new(tier: 2, hp: 230, atk: 9));
        // Wears no chip; opening and closing the screen is enough for the new body to reach the
        // robot.
        Wear();
        Assert.Equal(23, _game.Robot.hps);

        _game.Play();

        Assert.Equal(23, _game.Possess(Enemies.Roller).baseHps);
    }

    /// <summary>Fills the first slots, empties the others, and closes the chips screen.</summary>
    private void Wear(params (ChipType Type, int Tier)[] chips)
    {
        _game.OpenChips();
        for (var slot = 0; slot < SLOT_MAX; slot++)
        {
            // Past the end of the list this gives type 0 at tier 0, which is also how an emptied
            // slot is stored. Chips beyond SLOT_MAX would be ignored.
            var (type, tier) = chips.ElementAtOrDefault(slot);
            SetSlotData(slot, new() { chip = new(type, tier) });
        }
        _game.TapAndSlide(_game.Chips.bClose);
    }
}
