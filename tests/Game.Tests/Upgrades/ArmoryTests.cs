/*
 * Checks that a weapon level is paid for with coins or, when they fall short, with an ad, and that
 * cards, coin total, saved level and the weapon in hand then agree. Tests fill the purse through
 * the static CoinModule, open the armory with OpenGunShelf and tap a card's bUpgrade. Card 0 is
 * the level owned from the start, so buying card n leads to saved level n.
 */
using static Brevant.UiUpgradeButton.ShopButtonState;

namespace Brevant.Tests;

public class ArmoryTests
{
    private static readonly string Gun = Arsenal.Gun.Tree.weaponName;
    /// <summary>
    /// The first level that is for sale, shown on card 1.
    /// </summary>
    private static readonly WeaponLevel Second = Arsenal.Gun.Levels[1];

    [Fact]
    public void An_upgrade_bought_with_the_last_coin_is_in_the_robots_hands_and_outlasts_a_restart()
    {
        using var game = MenuStage.AtHome();
        CoinModule.AddCoins(Second.Price);
        var cards = OpenGunShelf(game);
        Assert.Equal([Bought, Purchasable, Unavailable, Unavailable], cards.Select(card => card.ButtonState));

        // Only the middle tap may buy. Card 2 is not yet on offer, and by the third tap card 1 is
        // already bought. The purse is then empty, which is why card 2 comes up for an ad and not
        // for coins.
        game.Hands.Tap(cards[2].bUpgrade);
        game.Hands.Tap(cards[1].bUpgrade);
        game.Hands.Tap(cards[1].bUpgrade);
        Assert.Equal([Bought, Bought, RewardObtainable, Unavailable], cards.Select(card => card.ButtonState));
        game.TapButton("Close");
        Assert.Equal(Second.Icon, InHand(game));

        using var later = game.Restarted();
        Assert.Equal((0, Second.Icon), (CoinModule.Total(), InHand(later)));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void One_coin_short_an_ad_watched_to_its_end_pays_instead(bool watch, int level)
    {
        using var game = MenuStage.AtHome();
        CoinModule.AddCoins(Second.Price - 1);
        var card = OpenGunShelf(game)[1];
        Assert.True(card.iReward.IsShown);

        game.TapForAd(card.bUpgrade, watch);

        // The coins stay at one below the price in both cases: the ad pays the whole price, not
        // just the missing coin.
        Assert.Equal((level, Second.Price - 1), (game.Data.GetWeaponLevel(Gun), CoinModule.Total()));
    }

    [Fact]
    public void Coins_that_were_spent_on_another_shelf_buy_nothing()
    {
        using var game = MenuStage.AtHome();
        CoinModule.AddCoins(Second.Price);
        var card = OpenGunShelf(game)[1];
        // The purse shrinks after the shelf was opened, so the tap has to go by the present total
        // and not by the one the shelf opened with.
        CoinModule.RemoveCoins(1);

        game.Hands.Tap(card.bUpgrade);

        Assert.Equal((0, Second.Price - 1), (game.Data.GetWeaponLevel(Gun), CoinModule.Total()));
    }

    /// <summary>A card that stayed on sale for coins now spent elsewhere would take a tap and do nothing.</summary>
    [Fact]
    public void Coins_spent_on_one_shelf_turn_the_other_shelves_offers_that_they_no_longer_pay_for_into_ads()
    {
        using var game = MenuStage.AtHome();
        var (gunLevel, rocketLevel) = (Second, Arsenal.RocketLauncher.Levels[1]);
        // The dearer level's price covers either offer but not both. Once the gun is bought, what
        // is left is the rocket's price less the gun's, too little for the rocket.
        CoinModule.AddCoins(rocketLevel.Price);
        var guns = OpenGunShelf(game);
        // Fetched before the purchase, so the same card objects must change their state while the
        // armory stays open.
        var rockets = Shelf(game, Arsenal.RocketLauncher);
        Assert.Equal((Purchasable, Purchasable), (guns[1].ButtonState, rockets[1].ButtonState));

        game.Hands.Tap(guns[1].bUpgrade);

        Assert.Equal(rocketLevel.Price - gunLevel.Price, CoinModule.Total());
        Assert.Equal((RewardObtainable, true), (rockets[1].ButtonState, rockets[1].iReward.IsShown));
        game.TapForAd(rockets[1].bUpgrade, watch: true);
        Assert.Equal(1, game.Data.GetWeaponLevel(Arsenal.RocketLauncher.Tree.weaponName));
    }

    [Fact]
    public void A_saved_level_beyond_the_last_card_shows_all_as_bought()
    {
        using var game = MenuStage.AtHome();
        // The shelf has four cards, for levels 0 to 3, so level 9 points past its end.
        game.Data.SetWeaponLevel(Gun, 9);

        Assert.All(OpenGunShelf(game), card => Assert.Equal((Bought, false), (card.ButtonState, card.bUpgrade.IsInteractable)));
    }

    private static List<UiUpgradeButton> OpenGunShelf(TestGame game)
    {
        game.TapButton("Armory");
        // Relies on the gun's shelf being the first upgrade tree found under Home. Other lines are
        // looked up by their tree in Shelf.
        return game.Home.FindInChildren<UIUpgradeTree>()!.btUpgrades;
    }

    /// <summary>
    /// Does not open the armory, so call OpenGunShelf first. Single throws unless exactly one shelf
    /// belongs to the line.
    /// </summary>
    private static List<UiUpgradeButton> Shelf(TestGame game, WeaponLine line) =>
        game.Home.Object.FindAllInChildren<UIUpgradeTree>().Single(shelf => shelf.upgradedWeapon == line.Tree).btUpgrades;

    private static Sprite InHand(TestGame game) => game.Robot.weaponController.CurrentWeapon!.Get<WeaponItem>().Sprite;
}
