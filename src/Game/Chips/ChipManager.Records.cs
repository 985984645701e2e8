namespace Brevant;

// What is saved. The types' names are parts of keys and the members' names are in the JSON, so none may be respelled.
public sealed partial class ChipManager
{
    public enum ChipType
    {
        None, RDenfencee, MDefence, RDamage, MDamage, Crit, OffHeal, DropRate, Speed, Life, DamageBoost, Invicibility, Revive,
        Reflect, BoostEnemy, Count,
    }

    public sealed record Chip(ChipType chipType, int tier)
    {
        /// <summary>What an empty slot holds.</summary>
        public static Chip None { get; } = new(ChipType.None, 0);
    }

    /// <summary>Hit points and attack, in stat points.</summary>
    public readonly record struct Body(int tier, int hp, int atk);

    public sealed class ChipSlotData
    {
        public bool isUnlocked;
        public Chip chip = Chip.None;
    }
}
