/*
 * Leads from the home screen into play, settings, chips, the shop and free coins. OnCreate wires
 * the buttons once, while Display refreshes the chip button and its pulse at each showing. Play
 * only sets GAME.state, and the shop and free coins open without this screen hiding itself;
 * opening the chips does hide it.
 */
namespace Brevant;

public sealed class MenuHome(MenuShop menuUpgrade, UiButton bOpenCustomize, UiButton bOpenCustomize2) : AMenu
{
    private const int CoinsForRating = 100;
    private const int LevelsBeforeRatePrompt = 5;
    private const float PulseScale = 1.06f;
    private const float PulseSeconds = 0.75f;

    public required UiButton bPlay;
    public required UiButton bSetting;
    public required UiButton bChip;
    public required BonusMenu bonusMenu;
    public required MenuFreeCoins menuFreeCoins;
    public required UiButton bOpenArmory;
    public required UiButton bOpenMenuFreeCoins;
    public required BVRatePopup ratePopup;

    private readonly MenuShop _menuUpgrade = menuUpgrade;
    private readonly UiButton _bOpenCustomize = bOpenCustomize;

    /// <summary>Takes the first one's place in the layout that has a chip button.</summary>
    private readonly UiButton _bOpenCustomize2 = bOpenCustomize2;

    public override void Display()
    {
        base.Display();
        bChip.Object.IsActive = GAME.AbChips();
        // Stopped first, so that a second Display with no Hide between neither stacks tweens nor
        // starts the pulse from a swollen scale.
        StopPulse();
        if (DATAMANAGER.IsChipTuto())
            bChip.Object.TweenScale(PulseScale, PulseSeconds).Repeated(Tween.Forever, yoyo: true);
        // At level 5 nothing is shown; from level 6 on, each Display calls the popup.
        if (DATAMANAGER.GetLevel() > LevelsBeforeRatePrompt)
            ratePopup.Show(-1);
    }

    protected override void OnCreate()
    {
        bPlay.Clicked.Listen(this, static () => GAME.state = Game.States.Playing);
        bSetting.Clicked.Listen(this, static () => BVMANAGER.settingManager.Show());
        bChip.Object.IsActive = GAME.AbChips();
        bChip.Clicked.Listen(this, OpenChips);
        ratePopup.onComplete.Listen(this, static rated =>
        {
            if (!rated)
                return;
            // Added before the save, so that the save already finds the new balance.
            CoinModule.AddCoins(CoinsForRating);
            SavePoint.Now();
        });

        // Opposite tests, so that one customize button shows and the other does not. They are set
        // here once, whereas Display sets the chip button again.
        _bOpenCustomize.Object.IsActive = !GAME.AbChips();
        _bOpenCustomize2.Object.IsActive = GAME.AbChips();
        _bOpenCustomize.Clicked.Listen(this, _menuUpgrade.OpenOnCustomize);
        _bOpenCustomize2.Clicked.Listen(this, _menuUpgrade.OpenOnCustomize);
        bOpenArmory.Clicked.Listen(this, _menuUpgrade.Display);
        bOpenMenuFreeCoins.Clicked.Listen(this, menuFreeCoins.Display);
    }

    private void OpenChips()
    {
        GAME.menuChips.Display();
        StopPulse();
        Hide();
    }

    private void StopPulse()
    {
        bChip.Object.StopTweens();
        bChip.Object.LocalScale = Vector3.One;
    }
}
