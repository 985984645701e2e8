namespace Brevant;

using static UiUpgradeButton;

/// <summary>One weapon's row in the shop: the levels bought, the next one on sale, the rest locked.</summary>
public sealed class UIUpgradeTree : BVBehaviour
{
    public required UpgradeTreeSO upgradedWeapon;

    /// <summary>Button i stands for level i.</summary>
    public required List<UiUpgradeButton> btUpgrades;

    public void UpgradePower()
    {
        DATAMANAGER.UpgradeWeaponLevel(upgradedWeapon.weaponName);
        UpdateUI();
    }

    /// <summary>Coins spent on another shelf, or earned while the shop is open, change what this one offers.</summary>
    /// <remarks>A shelf out of sight catches up when it is shown again, so that coins counted during play cost it nothing.</remarks>
    protected override void OnCreate() => CoinModule.AddListener(this, () =>
    {
        if (IsRunning)
            UpdateUI();
    });

    protected override void OnEnable() => UpdateUI();

    private void UpdateUI()
    {
        var owned = DATAMANAGER.GetWeaponLevel(upgradedWeapon.weaponName);
        foreach (var (level, button) in btUpgrades.Index())
        {
            button.ChangeButtonState(
                level <= owned ? ShopButtonState.Bought
                : level > owned + 1 ? ShopButtonState.Unavailable
                : CoinModule.Total() >= button.cost ? ShopButtonState.Purchasable
                : ShopButtonState.RewardObtainable);
        }
    }
}
