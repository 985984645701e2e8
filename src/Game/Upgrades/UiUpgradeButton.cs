namespace Brevant;

/// <summary>One level of a weapon in the shop. Its template must look bought, which is the state it starts in.</summary>
public sealed class UiUpgradeButton : BVBehaviour
{
    public enum ShopButtonState { Unavailable, Bought, Purchasable, RewardObtainable }

    public required UiImage iReward;

    /// <summary>The price tag; a text among its children shows the price.</summary>
    public required UiImage iCost;

    public required UiImage iLocked;
    public required UiButton bUpgrade;
    public required int cost;

    public ShopButtonState ButtonState { get; private set; } = ShopButtonState.Bought;

    public void ChangeButtonState(ShopButtonState newState)
    {
        if (newState == ButtonState)
            return;
        ButtonState = newState;
        var isOnSale = newState is ShopButtonState.Purchasable or ShopButtonState.RewardObtainable;
        iReward.Object.IsActive = newState == ShopButtonState.RewardObtainable;
        iCost.Object.IsActive = bUpgrade.IsInteractable = isOnSale;
        iLocked.Object.IsActive = newState == ShopButtonState.Unavailable;

        bUpgrade.Clicked.Clear();
        if (isOnSale)
            bUpgrade.Clicked.Listen(this, newState == ShopButtonState.Purchasable ? Buy : Reward);
    }

    protected override void OnFirstFrame() => iCost.FindInChildren<UiText>()?.Text = cost.ToString();

    private void Buy()
    {
        if (!CoinModule.TryRemoveCoins(cost))
            return;
        OnUnlock();
        SavePoint.Now();
    }

    private void Reward() => Rewards.ForAd(OnUnlock);

    private void OnUnlock()
    {
        Sfx.Play("Cash");
        FindInParents<UIUpgradeTree>()?.UpgradePower();
    }
}
