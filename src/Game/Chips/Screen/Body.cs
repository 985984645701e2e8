/*
 * Shows a body's figures and tier colour, and on a press hands that body to the equipper found
 * among its parents.
 */
namespace Brevant;

/// <summary>A body's card in the inventory.</summary>
public sealed class Body : BVBehaviour
{
    public required UiText tHp;
    public required UiText tAtk;
    public required UiImage iTier;

    public void Init(ChipManager.Body body)
    {
        iTier.Color = ChipDisplay.Show(body, tHp, tAtk);
        Get<UiButton>().Clicked.Listen(this, () => FindInParents<ChipEquipper>()?.SetBodyData(body));
    }
}
