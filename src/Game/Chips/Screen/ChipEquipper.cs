using static Brevant.ChipManager;

namespace Brevant;

/// <summary>
/// Shows the chosen chip or body, and equips it. The chip of the open slot is offered with the inventory's, but the save
/// changes only at an equip: however else a visit ends, even by a crash, no chip is gained or lost.
/// </summary>
public sealed class ChipEquipper : BVBehaviour
{
    // A chip's own event is the number of its type.
    private const int BodyEvent = 0;
    private const int TutorialDoneEvent = 20;

    /// <summary>Holds the equip and unequip buttons.</summary>
    public required SceneObject buttons;

    public required UiText tDesc;
    public required UiImage iChip;
    public required UiImage iTier;

    /// <summary>Takes the place of the chip's picture while a body is shown.</summary>
    public required UiImage iBody;

    public required UiButton bEquip;
    public required UiButton bUnequip;
    public required UiButton bClose;
    public required UiButton bCloseBig;
    public required SceneObject fingerChip;
    public required SceneObject fingerEquip;
    public int slotToChange = -1;

    private ChipManager.Chip _chip = ChipManager.Chip.None;
    private ChipManager.Chip? _oldChip;
    private ChipManager.Body _body;
    private bool _isChip = true;

    /// <summary>The copies in the inventory, and the one in the open slot.</summary>
    public int CountOnOffer(ChipManager.Chip chip) => GetChipNumber(chip) + (chip == _oldChip ? 1 : 0);

    public void SetChipData(ChipManager.Chip chip, bool fromSlot)
    {
        var isNone = chip.chipType == ChipType.None;
        if (fromSlot)
        {
            _oldChip = isNone ? null : chip;
            GAME.menuChips.chipInventory.UpdateChips();
        }
        else
        {
            fingerChip.IsActive = false;
            fingerEquip.IsActive = DATAMANAGER.IsChipTuto();
        }
        _chip = chip;
        SwitchTo(isChip: true);
        ChipDisplay.Show(chip, iChip, iTier);
        iTier.Alpha = isNone ? 0 : 1;
        tDesc.Text = ChipDisplay.Describe(chip.chipType, GetChipStat(chip));
    }

    public void SetBodyData(ChipManager.Body body)
    {
        (_body, _oldChip) = (body, null);
        SwitchTo(isChip: false);
        iBody.Color = GetBodyTierColor(body.tier);
        var (hp, atk) = ChipDisplay.Figures(body);
        tDesc.Text = $"{hp} |\u00A0{atk}";
    }

    public void Equip(ChipManager.Chip chip)
    {
        var slot = GetSlotData(slotToChange);
        if (chip.chipType != ChipType.None)
            Report((int)chip.chipType);
        if (_oldChip is not null)
            AddChip(_oldChip);
        RemoveChip(chip);
        slot.chip = chip;
        SetSlotData(slotToChange, slot);
        GAME.menuChips.statsRecap.FillContent();

        if (DATAMANAGER.IsChipTuto())
        {
            DATAMANAGER.SetChipTuto();
            fingerChip.IsActive = false;
            Report(TutorialDoneEvent);
        }
        Close(remove: false);
    }

    public void Equip(ChipManager.Body body)
    {
        SetBody(body);
        Report(BodyEvent);
        Close(remove: false);
    }

    /// <param name="remove">The visit is cancelled, so the open slot's chip is taken off the cards again.</param>
    public void Close(bool remove)
    {
        GAME.menuChips.DislayChipContainer();
        buttons.IsActive = fingerEquip.IsActive = false;
        _oldChip = null;
        if (remove)
            GAME.menuChips.chipInventory.UpdateChips();
    }

    protected override void OnFirstFrame()
    {
        bClose.Clicked.Listen(this, Cancel);
        bCloseBig.Clicked.Listen(this, Cancel);
        bUnequip.Clicked.Listen(this, () => Equip(ChipManager.Chip.None));
        bEquip.Clicked.Listen(this, () =>
        {
            if (_isChip)
                Equip(_chip);
            else
                Equip(_body);
        });
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Cancel();
    }

    private static void Report(int customEvent) => BVMANAGER.analyticsManager.AddCustomEvent(customEvent, 1);

    private void Cancel() => Close(remove: true);

    private void SwitchTo(bool isChip)
    {
        _isChip = iChip.Object.IsActive = iTier.Object.IsActive = bUnequip.Object.IsActive = isChip;
        iBody.Object.IsActive = !isChip;
    }
}
