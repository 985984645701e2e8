/*
 * Keeps one card for each working chip type and tier, and one for each distinct body. The chip
 * cards are made on the first frame and later only refreshed, while body cards are added when
 * UpdateBody finds new bodies. Display refreshes the chosen list and switches the scroll view to
 * it, as chips and bodies have separate contents.
 */
namespace Brevant;

/// <summary>Lists the chips, or the bodies, that the player can choose from.</summary>
public sealed class ChipInventory : BVBehaviour
{
    public required UiScrollView scroll;
    public required UiRect content;
    public required UiRect contentBody;
    public required Template<Chip> pChip;

    /// <summary>Also lists the chips that the player does not have.</summary>
    public required UiToggle showToggle;

    public required Template<Body> pBody;

    private readonly List<Chip> _chips = [];
    private readonly Dictionary<ChipManager.Body, Body> _bodies = [];
    private bool _showAll;

    /// <summary>
    /// Makes 14 types * 3 tiers = 42 cards; a second call would add 42 more.
    /// </summary>
    public void FillInventory()
    {
        var finger = DATAMANAGER.IsChipTuto() ? GAME.menuChips.chipEquipper.fingerChip : null;
        foreach (var type in ChipManager.WorkingTypes)
        {
            for (var tier = 0; tier < ChipManager.TIER_MAX; tier++)
            {
                var (chip, card) = (new ChipManager.Chip(type, tier), pChip.Instantiate(content.Object));
                card.Init(chip);
                card.UpdateUI(_showAll);
                _chips.Add(card);
                // The tutorial finger goes to the first card with a copy in the inventory; it is
                // then set to null so that no later card takes it.
                if (finger is null || ChipManager.GetChipNumber(chip) <= 0)
                    continue;
                finger.SetParent(card.Object, keepWorldPose: false);
                finger.IsActive = true;
                finger = null;
            }
        }
    }

    public void Display(bool isChip)
    {
        Object.IsActive = true;
        if (isChip)
            UpdateChips();
        else
            UpdateBody();
        scroll.Content = isChip ? content : contentBody;
        content.Object.IsActive = showToggle.Object.IsActive = isChip;
        contentBody.Object.IsActive = !isChip;
        ChipManager.ShowNotif(false);
    }

    public void UpdateChips() => _chips.ForEach(card => card.UpdateUI(_showAll));

    /// <summary>Equal bodies share a card.</summary>
    public void UpdateBody()
    {
        // The filter is evaluated as the loop runs, so the second of two equal new bodies is
        // already in the dictionary and is skipped.
        foreach (var body in DATAMANAGER.GetBodies().Where(body => !_bodies.ContainsKey(body)))
        {
            _bodies[body] = pBody.Instantiate(contentBody.Object);
            _bodies[body].Init(body);
        }
    }

    protected override void OnFirstFrame()
    {
        FillInventory();
        showToggle.Changed.Listen(this, isOn =>
        {
            _showAll = isOn;
            UpdateChips();
        });
    }
}
