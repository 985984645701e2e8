/*
 * ShowPanel turns one panel on and the other off by a single flag, so the two are not up together
 * once it has run. The shop opens on skins through OpenOnCustomize, or through the inherited
 * Display on whichever panel was last active, and both back buttons leave through CloseMenu.
 */
namespace Brevant;

/// <summary>Two panels, upgrades and skins. What was chosen shows on the robot when the shop closes.</summary>
public sealed class MenuShop(
    UiButton bBackUpgrades, UiButton bBackCustomize, UiButton bSwitchToUpgrades, UiButton bSwitchToCustomize,
    SceneObject upgradesPanel, SkinsMenu customizePanel) : AMenu
{
    private readonly UiButton _bBackUpgrades = bBackUpgrades;
    private readonly UiButton _bBackCustomize = bBackCustomize;
    private readonly UiButton _bSwitchToUpgrades = bSwitchToUpgrades;
    private readonly UiButton _bSwitchToCustomize = bSwitchToCustomize;
    private readonly SceneObject _upgradesPanel = upgradesPanel;
    private readonly SkinsMenu _customizePanel = customizePanel;

    public SkinsMenu CustomizePanel => _customizePanel;

    public void OpenOnCustomize()
    {
        Object.IsActive = true;
        ShowPanel(customize: true);
    }

    /// <summary>
    /// The work waits for AfterInterstitial, so the shop stays up until then. Going back to
    /// upgrades before hiding makes the next plain Display open there.
    /// </summary>
    public void CloseMenu() => AfterInterstitial(() =>
    {
        ShowPanel(customize: false);
        GAME.ResetPlayer();
        Hide();
    });

    protected override void OnFirstFrame()
    {
        _bBackUpgrades.Clicked.Listen(this, CloseMenu);
        _bBackCustomize.Clicked.Listen(this, CloseMenu);
        _bSwitchToCustomize.Clicked.Listen(this, () => ShowPanel(customize: true));
        _bSwitchToUpgrades.Clicked.Listen(this, () => ShowPanel(customize: false));
    }

    private void ShowPanel(bool customize)
    {
        _upgradesPanel.IsActive = !customize;
        _customizePanel.Object.IsActive = customize;
    }
}
