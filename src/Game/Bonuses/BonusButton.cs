/*
 * Shows one bonus by its key and sprite and unlocks it through the bonus module; Setup must come
 * first, as data is null until then.
 */
namespace Brevant;

/// <summary>One offer of the bonus panel.</summary>
public class BonusButton : BVBehaviour
{
    public required UiButton bActivate;
    public required UiText tName;
    public required UiImage iIcon;

    public Bonus data { get; private set; } = null!;

    public void Setup(Bonus bonus)
    {
        data = bonus;
        SetupUI();
    }

    public void UnlockBonus(int persistence = 2)
    {
        BonusModule.UnlockBonus(data.key, persistence);
        UpdateUI();
    }

    public virtual void SetupUI()
    {
        tName.Text = data.key;
        iIcon.Sprite = data.sprite;
    }

    /// <summary>
    /// Setup does not run this; UnlockBonus does, once the persistence is set.
    /// </summary>
    public virtual void UpdateUI() => bActivate.IsInteractable = !BonusModule.IsBonusActive(data.key);
}
