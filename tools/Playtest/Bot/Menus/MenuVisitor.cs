/*
 * Taps through the menus as a player would, from a level's result to the start of the next level.
 * LeaveResult ends on the home menu, where StartLevel takes over, shopping first if asked and then
 * starting play. Both go through Tap, which waits until a button can be reached and afterwards
 * deals with any ad that the tap brought up.
 */
namespace Brevant.Playtest;

/// <summary>Everything between two levels: the result, ads, the rate prompt, the shop and the bonus offer.</summary>
internal sealed class MenuVisitor(TestGame game, Action<string>? trace)
{
    private const float SecondsToRead = 0.6f;

    private MenuHome Home => game.Game.menuHome;

    public void StartLevel(bool wantsBonus, bool shops = true)
    {
        game.Run(SecondsToRead);
        if (Home.ratePopup._bStarClose.IsShown)
            Tap(Home.ratePopup._bStarClose);
        if (shops)
            Shop();
        // Only the first bonus on offer is ever taken.
        if (wantsBonus && Home.bonusMenu.Object.IsLive && Home.bonusMenu.bonusBtn is [var offer, ..])
        {
            trace?.Invoke($"watches an ad for the bonus {offer.data.key}");
            Tap(offer.bActivate);
        }
        // With Play hidden, turning down the bonus is the way into the level. No pause follows, as
        // the next line waits for play itself.
        Tap(Home.bPlay.IsShown ? Home.bPlay : Home.bonusMenu.bNoThanks, thenWait: 0);
        game.RunUntil(() => game.Game.IsPlaying, withinSeconds: 1);
    }

    public void LeaveResult()
    {
        game.Run(SecondsToRead);
        Tap(game.Game.state == Game.States.Win ? game.Game.menuWin.bNext : game.Game.menuLose.bRetry);
        game.WaitForHome();
    }

    private void Shop()
    {
        if (NextPurchase() is null)
            return;
        Tap(Home.bOpenArmory);
        var shop = game.World.Scenes.FindFirst<MenuShop>()!;
        // Asked afresh after each sale, since both the coins and the rank have changed.
        while (NextPurchase() is { } line)
        {
            var rank = RankOf(line) + 1;
            trace?.Invoke($"buys the {line.Levels[rank].Name} for {line.Levels[rank].Price} of {CoinModule.Total()} coins");
            var shelf = shop.Object.FindAllInChildren<UIUpgradeTree>().Single(row => row.upgradedWeapon == line.Tree);
            Tap(shelf.btUpgrades[rank].bUpgrade);
            // Without this check, a sale that failed would leave the same line as the next
            // purchase, and the loop would never end.
            if (RankOf(line) != rank)
                throw new InvalidOperationException($"The shop did not sell the {line.Levels[rank].Name}.");
        }
        Tap(shop.Object.FindAllInChildren<UiButton>().Single(button => button.Object.Name == "Close"));
    }

    /// <summary>The best upgrade that it can pay for. One that it would never use waits until nothing else is left.</summary>
    private WeaponLine? NextPurchase()
    {
        var onSale = Arsenal.Lines.Where(line => RankOf(line) + 1 < line.Levels.Count)
            .Select(line => (Line: line, Next: line.Levels[RankOf(line) + 1])).ToList();
        var useful = onSale.FindAll(offer => WeaponPicker.WorthOf(offer.Next) > 0);
        // Price is looked at only after the useful upgrades are singled out, so the bot saves up:
        // with 100 coins, a gun upgrade at 150 and a saber at 50, it buys nothing. An empty choice
        // gives a default pair, whose Line is null.
        return (useful.Count > 0 ? useful : onSale).Where(offer => offer.Next.Price <= CoinModule.Total())
            .OrderByDescending(offer => WeaponPicker.WorthOf(offer.Next)).FirstOrDefault().Line;
    }

    private int RankOf(WeaponLine line) => game.Data.GetWeaponLevel(line.Tree.weaponName);

    private void Tap(UiButton button, float thenWait = SecondsToRead)
    {
        game.RunUntil(() => game.Hands.CanReach(button), withinSeconds: 5, $"{button.Object} can be tapped");
        game.Hands.Tap(button);
        game.Run(thenWait);
        SitThroughAd();
    }

    /// <summary>
    /// Closing the ad goes through Tap, which calls this again, so a second ad straight after the
    /// first is sat through too.
    /// </summary>
    private void SitThroughAd()
    {
        if (game.World.Scenes.FindFirst<FullScreenAdView>() is not { Close.IsShown: true } ad)
            return;
        trace?.Invoke("sits through an ad");
        game.RunUntil(() => !ad.IsCountingDown, withinSeconds: 60);
        // The button is looked at again, as the ad may have gone during the countdown. Collect
        // comes first where it is offered.
        if (ad.Close.IsShown)
            Tap(ad.Collect.IsShown ? ad.Collect : ad.Close);
    }
}
