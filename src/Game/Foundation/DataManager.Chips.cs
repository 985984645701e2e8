/*
 * Saves chip slots, chip counts, bodies, the last chip and a few flags, each under its own key in
 * ADataManager. Setters write what they are given, and the checks happen on reading: chips pass
 * through KnownOrNone and the list of bodies through IsWearable. Adding a chip also sets the flag
 * behind HasChip, which nothing here clears.
 */
namespace Brevant;

// The robot's equipment.
public sealed partial class DataManager
{
    public const string CHIP_SLOT = "CHIP_SLOT";
    public const string CHIP = "CHIP";
    public const string BODY = "BODY";
    public const string BODIES = "BODIES";
    public const string CHIP_NOTIF = "CHIP_NOTIF";
    public const string CHIP_TUTO = "CHIP_TUTO";
    public const string HAS_CHIP = "HAS_CHIP";
    public const string LAST_CHIP = "LAST_CHIP";

    public bool HasChipSlotData() => ADataManager.HasKey(CHIP_SLOT);

    /// <summary>
    /// Keeps the saved length and order. A null slot reads as locked and without a chip, an unknown
    /// chip leaves its slot empty but keeps its lock state, and a missing key gives an empty array.
    /// </summary>
    public ChipManager.ChipSlotData[] GetChipSlotData() => Array.ConvertAll(
        ADataManager.FindObject<ChipManager.ChipSlotData?[]>(CHIP_SLOT) ?? [],
        slot => new ChipManager.ChipSlotData { isUnlocked = slot?.isUnlocked ?? false, chip = KnownOrNone(slot?.chip) });

    public void SetChipSlotData(ChipManager.ChipSlotData[] chipSloData) => ADataManager.SetArray(CHIP_SLOT, chipSloData);

    public int GetChipNumber(int tier, ChipManager.ChipType chipType) => ADataManager.GetInt(CountKey(tier, chipType), 0);

    public void SetChipNumber(int tier, ChipManager.ChipType chipType, int number) =>
        ADataManager.SetInt(CountKey(tier, chipType), number);

    public void AddChipNumber(int tier, ChipManager.ChipType chipType)
    {
        SetChipNumber(tier, chipType, GetChipNumber(tier, chipType) + 1);
        SetHasChip();
    }

    /// <summary>
    /// Leaves the HAS_CHIP flag alone, so HasChip stays true after the last chip is gone.
    /// </summary>
    public void RemoveChipNumber(int tier, ChipManager.ChipType chipType) =>
        SetChipNumber(tier, chipType, GetChipNumber(tier, chipType) - 1);

    /// <summary>Whether the player has ever had one.</summary>
    public bool HasChip() => ADataManager.GetBool(HAS_CHIP, false);

    public void SetHasChip() => ADataManager.SetBool(HAS_CHIP, true);

    public bool HasBody() => IsWearable(GetBody());

    /// <summary>
    /// Returns the saved body unchecked, or the default when there is none. HasBody applies the
    /// check, and rejects the default because its hp is not above zero.
    /// </summary>
    public ChipManager.Body GetBody() => ADataManager.FindObject<ChipManager.Body?>(BODY) ?? default;

    public void SetBody(ChipManager.Body body) => ADataManager.SetObject(BODY, body);

    /// <summary>In the order in which they were won.</summary>
    public ChipManager.Body[] GetBodies() => Array.FindAll(ADataManager.FindObject<ChipManager.Body[]>(BODIES) ?? [], IsWearable);

    public void SetBodies(ChipManager.Body[] bodies) => ADataManager.SetArray(BODIES, bodies);

    /// <summary>
    /// Starts from the filtered list, so the write also drops saved bodies that are not wearable.
    /// </summary>
    public void AddBody(ChipManager.Body body) => SetBodies([.. GetBodies(), body]);

    public bool IsChipNotif() => ADataManager.GetBool(CHIP_NOTIF, false);

    public void SetChipNotif(bool show) => ADataManager.SetBool(CHIP_NOTIF, show);

    /// <summary>Whether the tutorial is still to be done.</summary>
    public bool IsChipTuto() => ADataManager.GetBool(CHIP_TUTO, true);

    /// <summary>Marks the tutorial as done.</summary>
    public void SetChipTuto() => ADataManager.SetBool(CHIP_TUTO, false);

    public ChipManager.Chip GetLastChip() => KnownOrNone(ADataManager.FindObject<ChipManager.Chip>(LAST_CHIP));

    public void SetLastChip(ChipManager.Chip chip) => ADataManager.SetObject(LAST_CHIP, chip);

    /// <summary>
    /// Tier 2 gives "CHIP2" followed by the name of the chip type. Renaming a member of that enum
    /// therefore cuts off the counts already saved under the old name.
    /// </summary>
    private static string CountKey(int tier, ChipManager.ChipType chipType) => $"{CHIP}{tier}{chipType}";

    /// <summary>
    /// None and Count only bound the enum and are not chips themselves. Valid tiers run from 0 to
    /// TIER_MAX - 1, and null fails the pattern, so it becomes Chip.None too.
    /// </summary>
    private static ChipManager.Chip KnownOrNone(ChipManager.Chip? chip) =>
        chip is { chipType: > ChipManager.ChipType.None and < ChipManager.ChipType.Count, tier: >= 0 and < ChipManager.TIER_MAX }
            ? chip
            : ChipManager.Chip.None;

    private static bool IsWearable(ChipManager.Body body) => body is { tier: >= 0 and < ChipManager.TIER_MAX, hp: > 0 };
}
