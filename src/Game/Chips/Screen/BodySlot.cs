namespace Brevant;

/// <summary>The body that the robot wears. A press opens the choice of bodies.</summary>
public sealed class BodySlot : BVBehaviour
{
    public required UiText tHp;
    public required UiText tAtk;
    public required UiImage iTier;

    public void Init()
    {
        UpdateUI();
        Get<UiButton>().Clicked.Listen(this, ChooseSlot);
    }

    public void UpdateUI() => iTier.Color = ChipDisplay.Show(ChipManager.GetBody(), tHp, tAtk);

    public void ChooseSlot()
    {
        Log.Info("Enable chip equipper");
        GAME.menuChips.DisplayChipEquipper(isChip: false);
        GAME.menuChips.chipEquipper.SetBodyData(ChipManager.GetBody());
    }
}
