/*
 * Ties one slot's record in ChipManager to its icons and its button. Init supplies the id that
 * Record looks up, then draws the slot and listens for presses. A press on an unlocked slot goes
 * straight to ChooseSlot; on a locked one, Unlock is the ad's callback and goes on to ChooseSlot
 * itself.
 */
namespace Brevant;

/// <summary>One chip slot. A press opens it, or while it is locked offers the ad that unlocks it.</summary>
public sealed class ChipSlot : BVBehaviour
{
    public int slotId = -1;

    /// <summary>Shown while the slot is locked.</summary>
    public required SceneObject reward;

    public required UiImage iChip;
    public required UiImage iTier;

    private ChipManager.ChipSlotData Record => ChipManager.GetSlotData(slotId);

    public void Init(int id)
    {
        slotId = id;
        UpdateUI();
        Get<UiButton>().Clicked.Listen(this, () =>
        {
            if (Record.isUnlocked)
                ChooseSlot();
            else
                Rewards.ForAd(Unlock);
        });
    }

    public void UpdateUI()
    {
        // The id stays -1 until Init has run, so an earlier redraw has no record to show.
        if (slotId < 0)
            return;
        reward.IsActive = !Record.isUnlocked;
        iTier.Object.IsActive = Record is { isUnlocked: true, chip.chipType: not ChipManager.ChipType.None };
        ChipDisplay.Show(Record.chip, iChip, iTier);
    }

    public void Unlock()
    {
        Record.isUnlocked = true;
        ChooseSlot();
        ChipManager.SetSlotData(slotId, Record);
    }

    /// <summary>
    /// DisplayChipEquipper also finishes any running slide and hides the tutorial's pointers.
    /// </summary>
    public void ChooseSlot()
    {
        var menu = GAME.menuChips;
        menu.DisplayChipEquipper(isChip: true);
        menu.chipEquipper.slotToChange = slotId;
        menu.chipEquipper.SetChipData(Record.chip, fromSlot: true);
    }
}
