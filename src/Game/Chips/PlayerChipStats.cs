/*
 * Turns the percentages of the slotted chips and the stat points of the worn body into public
 * totals. ComputeStats reads both from the chip manager, fills the fields, then hands hit points
 * and speed to the current robot and a factor to the map's enemies. The first frame runs it only
 * if GAME.AbChips() is true, and after a change of equipment the fields keep their old values
 * until it runs again.
 */
using static Brevant.ChipManager;

namespace Brevant;

/// <summary>What the equipped chips and body come to. Everything is 0 until it is first computed.</summary>
public sealed class PlayerChipStats : BVBehaviour
{
    private const float StatPointsPerUnit = 10;
    private const float BoostedEnemyHps = 1.25f;

    [BvReadOnly] public float hp, mAtk, rAtk, mDef, rDef, crit, dmg, inv;
    [BvReadOnly] public StatsTuple revive = StatsTuple.Unused;
    [BvReadOnly] public float dropRate;
    [BvReadOnly] public StatsTuple dropBoost = StatsTuple.Unused, lifeSteal = StatsTuple.Unused;
    [BvReadOnly] public float speed;
    [BvReadOnly] public StatsTuple reflect = StatsTuple.Unused;

    /// <summary>Also applies them to the robot and to the map's enemies. Doing so again changes nothing.</summary>
    public void ComputeStats()
    {
        var body = GetBody();
        // A body of 50 hp with one 20 percent Life chip gives 50 / 10 * 1.2 = 6.
        hp = body.hp / StatPointsPerUnit * (1 + Sum(ChipType.Life));
        mAtk = (1 + Sum(ChipType.MDamage)) * body.atk / StatPointsPerUnit;
        rAtk = (1 + Sum(ChipType.RDamage)) * body.atk / StatPointsPerUnit;
        // Counts down from 1: chips of 10 and 15 percent leave 0.75.
        mDef = 1 - Sum(ChipType.MDefence);
        rDef = 1 - Sum(ChipType.RDenfencee);
        crit = Sum(ChipType.Crit);
        dmg = 1 + Sum(ChipType.DamageBoost);
        inv = 1 + Sum(ChipType.Invicibility);
        // The best chip counts, not the sum; DefaultIfEmpty gives 0 where Max would throw on an
        // empty sequence.
        revive = new(Has(ChipType.Revive), Shares(ChipType.Revive).DefaultIfEmpty().Max());
        dropRate = 1 + Sum(ChipType.DropRate);
        dropBoost = new(Has(ChipType.BoostEnemy), 1 + Sum(ChipType.BoostEnemy));
        lifeSteal = new(Has(ChipType.OffHeal), Sum(ChipType.OffHeal));
        speed = 1 + Sum(ChipType.Speed);
        reflect = new(Has(ChipType.Reflect), Sum(ChipType.Reflect));

        PLAYER.currentPlayerRobot?.SetHps(hp);
        PLAYER.currentPlayerRobot?.SetSpeed(speed);
        // Without a map the list is empty. The factor returns to 1 once no BoostEnemy chip is
        // slotted.
        foreach (var enemy in GAME.map.IfExists()?.Object.FindAllInChildren<Enemy>() ?? [])
            enemy.SetHpsFactor(dropBoost.canUse ? BoostedEnemyHps : 1);
    }

    protected override void OnFirstFrame()
    {
        if (GAME.AbChips())
            ComputeStats();
    }

    private static IEnumerable<float> Shares(ChipType type) => GetEquippedStats(type).Select(static percent => percent / 100);

    private static float Sum(ChipType type) => Shares(type).Sum();

    private static bool Has(ChipType type) => Shares(type).Any();
}
