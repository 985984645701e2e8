/*
 * Shows one chip with its count and, on a press, hands it to the equipper among its parents; Init
 * sets the chip that UpdateUI then counts.
 */
namespace Brevant;

/// <summary>A chip's card in the inventory.</summary>
public sealed class Chip : BVBehaviour
{
    public required UiImage iconChip;
    public required UiImage iconTier;
    public required UiText tCount;

    public ChipManager.Chip Shown { get; private set; } = ChipManager.Chip.None;

    private ChipEquipper Equipper => FindInParents<ChipEquipper>()!;

    public void Init(ChipManager.Chip chip)
    {
        Shown = chip;
        ChipDisplay.Show(chip, iconChip, iconTier);
        Get<UiButton>().Clicked.Listen(this, () => Equipper.SetChipData(Shown, fromSlot: false));
    }

    /// <param name="show">Also if the player has no such chip.</param>
    public void UpdateUI(bool show)
    {
        var count = Equipper.CountOnOffer(Shown);
        tCount.Text = $"x{count}";
        // A slotted chip keeps its card even at count 0, but the button is then disabled.
        Object.IsActive = show || count > 0 || ChipManager.SlotContainsChip(Shown);
        Get<UiButton>().IsInteractable = count > 0;
    }
}
