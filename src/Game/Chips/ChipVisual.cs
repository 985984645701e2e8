namespace Brevant;

/// <summary>A chip that has just been won, in the world.</summary>
public sealed class ChipVisual : BVBehaviour
{
    public required SpriteRenderer iconChip;
    public required SpriteRenderer iconTier;

    public void Init(ChipManager.ChipType chipType, int tier) =>
        (iconChip.Sprite, iconTier.Sprite) = (ChipManager.GetChipIcon(chipType), ChipManager.GetChipTierIcon(tier));
}
