/*
 * Checks when the home screen offers bonuses for an ad, and how long a bonus then lasts. Most
 * cases start from Offering, which swaps the shipped bonuses for lamps that only remember whether
 * they are on, then plays a game and returns so that the home screen builds its offer from them.
 * While an offer is open, the refusing button stands in for the play button.
 */
namespace Brevant.Tests;

public class BonusOfferTests
{
    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(2, 3, 2)]
    public void From_level_2_up_to_two_different_bonuses_hold_the_play_button_back(int level, int bonuses, int offers)
    {
        using var game = Offering(bonuses, level);

        // Counted by bonus and not by card, so the same bonus shown twice would count once and
        // fail the row.
        Assert.Equal(offers, game.Home.Object.FindAllInChildren<BonusButton>().DistinctBy(card => card.data).Count());
        Assert.Equal((offers == 0, offers > 0), (game.Home.bPlay.IsShown, game.Home.bonusMenu.bNoThanks.IsShown));
    }

    [Fact]
    public void A_skipped_ad_leaves_the_offer_and_refusing_it_starts_a_plain_game()
    {
        using var game = Offering(bonuses: 1);
        var card = game.Home.bonusMenu.bonusBtn.Single();

        game.TapForAd(card.bActivate, watch: false);
        Assert.True(card.bActivate.IsInteractable);
        game.Hands.Tap(game.Home.bonusMenu.bNoThanks);

        Assert.Equal((true, false), (game.Game.IsPlaying, ((Lamp)card.data).IsOn));
    }

    [Fact]
    public void A_bonus_lasts_for_two_finished_games_and_the_next_offer_can_be_seen_and_refused()
    {
        using var game = Offering(bonuses: 3);
        var offer = game.Home.bonusMenu;
        // Keeps hold of the two lamps that were taken, since with three bonuses the later offer
        // may show another.
        var lamps = Array.ConvertAll(offer.bonusBtn, card => (Lamp)card.data);
        foreach (var card in offer.bonusBtn)
            game.TapForAd(card.bActivate);
        game.Run(0.5f);

        // A game left while still Playing is not a finished one and uses nothing up. The lamps are
        // therefore still on in the third round, and the offer returns only after Lose and Win.
        foreach (var end in new[] { Game.States.Playing, Game.States.Lose, Game.States.Win })
        {
            Assert.False(offer.bNoThanks.IsShown);
            game.Hands.Tap(game.Home.bPlay);
            Assert.All(lamps, lamp => Assert.True(lamp.IsOn));
            game.Game.state = end;
            game.ReturnHome();
        }

        // Full opacity shows that the button has finished fading in and can be seen as well as
        // tapped.
        Assert.Equal(1, offer.bNoThanks.Image.Alpha);
        game.Hands.Tap(offer.bNoThanks);
        Assert.All(lamps, lamp => Assert.False(lamp.IsOn));
    }

    [Fact]
    public void Only_a_permanent_unlock_outlasts_a_restart_and_it_ends_the_offers()
    {
        using var game = MenuStage.AtHome(level: 2);
        // Shield is unlocked for good and Fire only for a while, so after the restart Shield alone
        // may remain.
        BonusModule.UnlockBonus(PowerUps.Shield, BonusModule.FULLY_UNLOCK);
        BonusModule.UnlockBonus(PowerUps.Fire);
        game.Play();
        game.Game.Lose();

        using var later = game.Restarted();

        Assert.Equal([PowerUps.Shield], BonusModule.GetActiveBonuses().Select(bonus => bonus.key));
        Assert.False(later.Home.bonusMenu.bNoThanks.IsShown);
    }

    /// <summary>On the home screen, with lamps in place of the shipped bonuses.</summary>
    private static TestGame Offering(int bonuses, int level = 2)
    {
        var game = MenuStage.AtHome(level);
        // The list has to change before the round trip below, because the offer is made on the way
        // home.
        BonusModule.Instance.bonuses.Clear();
        BonusModule.Instance.bonuses.AddRange(
            from shipped in PowerUps.All.Take(bonuses)
            select game.Game.Object.Add(new Lamp { key = shipped.Name, sprite = Icons.Star }));
        game.Play();
        game.ReturnHome();
        return game;
    }

    private sealed class Lamp : Bonus
    {
        public bool IsOn { get; private set; }

        public override void Activate() => IsOn = true;

        public override void Deactivate() => IsOn = false;
    }
}
