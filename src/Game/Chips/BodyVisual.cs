namespace Brevant;

/// <summary>A body that has just been won, in the world.</summary>
public sealed class BodyVisual : BVBehaviour
{
    public required UiText tHp;
    public required UiText tAtk;
    public required SpriteRenderer iTier;

    public void Init(ChipManager.Body body) => iTier.Color = ChipDisplay.Show(body, tHp, tAtk);
}
