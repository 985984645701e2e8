/*
 * Holds back the play button while bonuses are on offer, and gives it back through Hide or at the
 * end of the fade in OnClickBonus. SetupUI fills the offer from the inactive bonuses and hands
 * Accept to the ad as its reward; Accept unlocks the bonus and then runs that same fade.
 */
namespace Brevant;

/// <summary>The home screen's offer of two bonuses, each for an ad. The play button waits until one is taken.</summary>
public sealed class BMReward(SceneObject content, Template<BonusButton> pfBonusButton) : BonusMenu(content, pfBonusButton)
{
    private const int Offers = 2;

    /// <summary>The games that an accepted offer lasts for.</summary>
    public int persistence = 2;

    private static SceneObject PlayButton => GAME.menuHome.bPlay.Object;

    private UiImage RefuseImage => bNoThanks.Image;

    public override void Display()
    {
        PlayButton.IsActive = false;
        bNoThanks.Object.IsActive = true;
        // A fade still running from an earlier offer would work against the alpha set next.
        World.Tweens.Stop(RefuseImage);
        RefuseImage.Color = RefuseImage.Color.WithAlpha(1);

        base.Display();
        // Hide also switches the play button back on, so level 1 or a bonus already active does
        // not hold up the game.
        if (DATAMANAGER.GetLevel() == 1 || BonusModule.GetActiveBonuses().Length > 0)
            Hide();
    }

    public override void Hide()
    {
        base.Hide();
        PlayButton.IsActive = true;
    }

    public void OnClickBonus()
    {
        if (!bNoThanks.Object.IsLive)
            return;
        RefuseImage.TweenAlpha(0, 0.5f).Eased(Ease.Linear).Then(() =>
        {
            bNoThanks.Object.IsActive = false;
            PlayButton.IsActive = true;
        });
    }

    protected override void SetupUI()
    {
        base.SetupUI();
        var candidates = BonusModule.GetInactiveBonuses().ToList();
        if (candidates.Count == 0)
        {
            Hide();
            return;
        }

        CleanOldBonuses();
        for (var offered = 0; offered < Offers && candidates.Count > 0; offered++)
        {
            var button = AddBonusBtn(Random.Pick(candidates));
            button.bActivate.Clicked.Listen(button, () => Rewards.ForAd(() => Accept(button)));
            // Keeps one bonus from being offered twice; with a single candidate the loop ends
            // after one button.
            candidates.Remove(button.data);
        }
    }

    private void Accept(BonusButton button)
    {
        button.UnlockBonus(persistence);
        button.bActivate.Image.Color = Color.Green;
        OnClickBonus();
    }
}
