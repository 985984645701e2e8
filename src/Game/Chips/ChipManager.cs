namespace Brevant;

/// <summary>The robot's equipment: what is worn, what is owned, and how more is won.</summary>
public sealed partial class ChipManager : BVSingleton<ChipManager>
{
    public const int TIER_MAX = 3;
    public const int SLOT_MAX = 6;
    public const int MIN_STAT = 5;

    private const int HpPerStatPoint = 5;

    private static readonly Dictionary<ChipType, ChipData> _chipDatas = [];

    /// <summary>One for each type, and one for the empty slot.</summary>
    public required ChipData[] chipDatas;

    public required Sprite[] chipTier;

    /// <summary>A new player's, until there are saved ones.</summary>
    public required ChipSlotData[] chipSlotDatas;

    /// <summary>A new player's, until there is a saved one.</summary>
    public required Body body;

    public required Color[] bodyTier;

    /// <summary>The stat points that a newly won body shares between hit points and attack.</summary>
    public required int[] bodyStatsByTier;

    // The badge that tells of something new, and the picture of the last chip won.
    public required SceneObject notif;
    public required UiImage iChip;
    public required UiImage iTier;

    /// <summary>The fourteen types that do something, in order.</summary>
    public static IEnumerable<ChipType> WorkingTypes =>
        Enum.GetValues<ChipType>().Where(static type => type is not (ChipType.None or ChipType.Count));

    public static ChipSlotData GetSlotData(int id) => Instance.chipSlotDatas[id];

    public static void SetSlotData(int id, ChipSlotData chipSlotData)
    {
        Instance.chipSlotDatas[id] = chipSlotData;
        Instance.Save();
    }

    public static bool SlotContainsChip(Chip c) => Instance.chipSlotDatas.Any(slot => slot.chip == c);

    /// <summary>The stat of each chip of this type that is in a slot.</summary>
    public static IEnumerable<float> GetEquippedStats(ChipType chipType) =>
        from slot in Instance.chipSlotDatas where slot.chip.chipType == chipType select GetChipStat(slot.chip);

    public static Body GetBody() => Instance.body;

    public static void SetBody(Body body)
    {
        Instance.body = body;
        Instance.Save();
    }

    public static Sprite GetChipIcon(ChipType chipType) => _chipDatas[chipType].icon;

    public static string GetChipDescription(ChipType chipType) => _chipDatas[chipType].description;

    public static float GetChipStat(Chip chip) => _chipDatas[chip.chipType].stats[chip.tier];

    public static Sprite GetChipTierIcon(int tier) => Instance.chipTier[tier];

    public static Color GetBodyTierColor(int tier) => Instance.bodyTier[tier];

    /// <summary>The copies in the inventory; those in slots are not counted.</summary>
    public static int GetChipNumber(Chip chip) => DATAMANAGER.GetChipNumber(chip.tier, chip.chipType);

    public static void AddChip(Chip chip) => DATAMANAGER.AddChipNumber(chip.tier, chip.chipType);

    public static void RemoveChip(Chip chip) => DATAMANAGER.RemoveChipNumber(chip.tier, chip.chipType);

    public static void ShowNotif(bool show)
    {
        Instance.notif.IsActive = show;
        DATAMANAGER.SetChipNotif(show);
    }

    /// <param name="probas">The percentage of each tier. What they leave of 100 wins nothing.</param>
    /// <param name="t">The reward rises over it.</param>
    public static void AddNewChip(int[] probas, SceneObject t)
    {
        if (DrawTier(probas) is { } tier)
            AddNewChip(new Chip((ChipType)Instance.Random.Range(1, (int)ChipType.Count), tier), t);
    }

    public static void AddNewChip(Chip chip, SceneObject t)
    {
        ChipDisplay.Show(chip, Instance.iChip, Instance.iTier);
        AddChip(chip);
        DATAMANAGER.SetLastChip(chip);
        RESOURCESMANAGER.SetChipVisual(t, chip);
        ShowNotif(true);
    }

    /// <inheritdoc cref="AddNewChip(int[], SceneObject)"/>
    public static void AddNewBody(int[] probas, SceneObject t)
    {
        if (DrawTier(probas) is not { } tier)
            return;
        var total = Instance.bodyStatsByTier[tier];
        var toughness = Instance.Random.Range(MIN_STAT, total - MIN_STAT);
        AddBody(new Body(tier, HpPerStatPoint * toughness, total - toughness), t);
        ShowNotif(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;
        _chipDatas.Clear();
        foreach (var data in chipDatas)
            _chipDatas.Add(data.chipType, data);
        Load();
    }

    private static int? DrawTier(int[] probas)
    {
        var draw = Instance.Random.Range(0, 100);
        for (var tier = 0; tier < TIER_MAX; tier++)
        {
            draw -= probas[tier];
            if (draw < 0)
                return tier;
        }
        return null;
    }

    private static void AddBody(Body body, SceneObject t)
    {
        DATAMANAGER.AddBody(body);
        RESOURCESMANAGER.SetBodyVisual(t, body);
    }

    private void Load()
    {
        if (DATAMANAGER.HasChipSlotData())
        {
            var saved = DATAMANAGER.GetChipSlotData();
            chipSlotDatas = [.. chipSlotDatas.Select((fresh, id) => saved.ElementAtOrDefault(id) ?? fresh)];
        }
        if (DATAMANAGER.HasBody())
            body = DATAMANAGER.GetBody();
        else if (DATAMANAGER.GetBodies() is [])
            DATAMANAGER.AddBody(body);
        ChipDisplay.Show(DATAMANAGER.GetLastChip(), iChip, iTier);
        ShowNotif(DATAMANAGER.IsChipNotif());
    }

    private void Save()
    {
        DATAMANAGER.SetChipSlotData(chipSlotDatas);
        DATAMANAGER.SetBody(body);
    }
}
