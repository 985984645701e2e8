/*
 * Builds a slot under each parent in contents on the first frame, then passes redraws on to those
 * slots and to the body's. MenuChips switches the tutorial's pointers on when it is displayed with
 * a chip to teach, and off when the equipper opens.
 */
namespace Brevant;

/// <summary>The six chip slots and the body's, with the tutorial's pointers at them.</summary>
public sealed class ChipSlotContainer : BVBehaviour
{
    public required Template<ChipSlot> pChipSlot;

    /// <summary>A parent for each chip slot.</summary>
    public required SceneObject[] contents;

    public required BodySlot bodySlot;
    public required SceneObject finger;
    public required SceneObject fingerBody;

    private readonly List<ChipSlot> _chipSlots = [];

    public void FillContainer()
    {
        foreach (var (id, parent) in contents.Index())
        {
            var slot = pChipSlot.Instantiate(parent);
            // The parent's position in contents becomes the slot id, so reordering the array
            // changes which record each place shows.
            slot.Init(id);
            _chipSlots.Add(slot);
        }
        bodySlot.Init();
    }

    public void UpdateUI()
    {
        _chipSlots.ForEach(static slot => slot.UpdateUI());
        bodySlot.UpdateUI();
    }

    public void StartTuto()
    {
        finger.IsActive = fingerBody.IsActive = true;
        finger.MoveToLast();
    }

    public void EndTuto() => finger.IsActive = fingerBody.IsActive = false;

    protected override void OnFirstFrame() => FillContainer();
}
