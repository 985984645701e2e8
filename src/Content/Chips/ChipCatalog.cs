/*
 * Pairs every chip type with its text, its icon and its strength at three tiers, and builds the
 * ChipManager that works from them. Manager hangs the notice on the home button first, because the
 * new manager takes the notice's object and both of its pictures. Casings and body colours come
 * from ChipArt, the signs from ChipIcons, except for the heart.
 */
using static Brevant.ChipManager;

namespace Brevant.Content;

/// <summary>What each chip does at each tier, and what a new player starts with.</summary>
internal static class ChipCatalog
{
    /// <summary>
    /// Slots are numbered from 0, so slots 0 and 1 start unlocked and those from 2 on start locked.
    /// </summary>
    private const int FreeSlots = 2;

    /// <summary>
    /// The numbers stand in tier order, lowest first, one for each of ChipArt's three tier colours,
    /// and {0} marks their place in the text: Crit at tier index 1 reads "+6% critical chance". A
    /// new tier needs a number in every row.
    /// </summary>
    private static readonly ChipData[] Types =
    [
        new(ChipType.None, "Empty slot. Pick a chip below.", ChipIcons.Empty, [0, 0, 0]),
        new(ChipType.RDenfencee, "-{0}% damage from shots", ChipIcons.ShotShield, [4, 8, 12]),
        new(ChipType.MDefence, "-{0}% damage from blows", ChipIcons.BlowShield, [4, 8, 12]),
        new(ChipType.RDamage, "+{0}% shot damage", ChipIcons.Shell, [6, 12, 20]),
        new(ChipType.MDamage, "+{0}% melee damage", ChipIcons.Blade, [8, 15, 25]),
        new(ChipType.Crit, "+{0}% critical chance", ChipIcons.Crosshair, [3, 6, 10]),
        new(ChipType.OffHeal, "{0}% of damage dealt heals you", ChipIcons.Drop, [2, 4, 7]),
        new(ChipType.DropRate, "+{0}% loot", ChipIcons.Magnet, [10, 20, 35]),
        new(ChipType.Speed, "+{0}% speed", ChipIcons.Chevrons, [3, 6, 10]),
        new(ChipType.Life, "+{0}% hit points", Icons.Heart, [5, 10, 20]),
        new(ChipType.DamageBoost, "+{0}% damage with any weapon", ChipIcons.Blast, [4, 8, 14]),
        new(ChipType.Invicibility, "+{0}% safe time after a hit", ChipIcons.Hourglass, [15, 30, 50]),
        new(ChipType.Revive, "Revive with {0}% hit points", ChipIcons.Battery, [20, 30, 50]),
        new(ChipType.Reflect, "Reflect {0}% of damage", ChipIcons.Rebound, [5, 10, 18]),
        new(ChipType.BoostEnemy, "Tougher enemies, +{0}% loot", ChipIcons.HornedHead, [20, 40, 70]),
    ];

    /// <param name="homeButton">Gets the notice that shows the last chip won, until the inventory has been seen.</param>
    public static ChipManager Manager(UiButton homeButton)
    {
        var notice = homeButton.Box("Notice").Sized(130).TopRight(-10, -70);
        // Both pictures go on to the manager below, the casing as iTier and the icon as iChip;
        // swapped, the sign and its casing would change places.
        var (casing, icon) = ChipCards.ChipPicture(notice);
        notice.Text("!", 84).Tinted(Palette.Gold).Sized(50, 110).TopRight(-6, -36);
        return new()
        {
            chipDatas = Types,
            chipTier = ChipArt.Casings,
            chipSlotDatas =
                [.. from slot in Enumerable.Range(0, SLOT_MAX) select new ChipSlotData { isUnlocked = slot < FreeSlots }],
            body = new(tier: 0, hp: 100, atk: 10),
            bodyTier = ChipArt.TierColors,
            bodyStatsByTier = [30, 40, 55],
            notif = notice.Object,
            iChip = icon,
            iTier = casing,
        };
    }
}
