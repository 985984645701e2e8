namespace Brevant;

/// <summary>The chips screen: a view of the slots and a view for changing one of them, which slide into each other.</summary>
public sealed class MenuChips : AMenu
{
    /// <param name="posY">The panel's anchored height in the equip view, then in the slot view.</param>
    public readonly record struct UiPos(UiRect uiObject, float[] posY);

    private const int EquipView = 0, SlotView = 1;
    private const float TutorialDelay = 0.1f;
    private const float _timeToChange = 0.5f;

    public required ChipEquipper chipEquipper;
    public required ChipSlotContainer chipSlotContainer;
    public required StatsRecap statsRecap;
    public required ChipInventory chipInventory;
    public required UiPos inventory;
    public required UiPos chipEquipped;
    public required UiButton bClose;

    public override void Display()
    {
        base.Display();
        if (DATAMANAGER.HasChip() && DATAMANAGER.IsChipTuto())
            InvokeCallback(TutorialDelay, chipSlotContainer.StartTuto);
    }

    public override void Hide()
    {
        if (chipEquipper.Object.IsActive)
            chipEquipper.Close(remove: true);
        EndSlides(complete: true);
        base.Hide();
        PLAYER.playerChipStats.ComputeStats();
        GAME.menuHome.Display();
    }

    public void DisplayChipEquipper(bool isChip)
    {
        EndSlides(complete: true);
        chipEquipper.Object.IsActive = true;
        chipInventory.Display(isChip);
        chipSlotContainer.EndTuto();
        Slide(inventory, EquipView).Then(() => chipEquipper.buttons.IsActive = true);
        Slide(chipEquipped, EquipView);
    }

    public void DislayChipContainer()
    {
        // A slide that was still coming in would offer the buttons of a visit that is over.
        EndSlides(complete: false);
        Slide(inventory, SlotView);
        Slide(chipEquipped, SlotView).Then(() => chipEquipper.Object.IsActive = false);
        chipSlotContainer.UpdateUI();
    }

    protected override void OnFirstFrame() => bClose.Clicked.Listen(this, Hide);

    private static Tween Slide(UiPos panel, int view) => panel.uiObject
        .TweenAnchoredPosition(panel.uiObject.AnchoredPosition with { Y = panel.posY[view] }, _timeToChange).Eased(Ease.Linear);

    private void EndSlides(bool complete)
    {
        World.Tweens.Stop(inventory.uiObject, complete);
        World.Tweens.Stop(chipEquipped.uiObject, complete);
    }
}
