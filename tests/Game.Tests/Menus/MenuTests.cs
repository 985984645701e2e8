/*
 * Goes through the menus as a player does, by tapping buttons in a running game, and checks which
 * of them a finger can reach, what the screens say and what the wallet holds. MenuStage supplies
 * the game at a chosen level, with two flat maps. Coins are the common thread: they are earned in
 * a level, by ads or by a rating, and must agree between result screen, home screen and save.
 * Where a screen moves or loads, the test runs the game for a while before it looks.
 */
namespace Brevant.Tests;

public class MenuTests
{
    [Fact]
    public void The_loading_screen_keeps_fingers_from_the_home_screen_until_the_map_is_ready()
    {
        using var game = MenuStage.AtHome();
        game.Play();
        game.RunFrames();

        game.Hands.Tap(game.Hud.bBack);
        game.Run(0.5f);
        // The state is Home at once, but the map is still loading. State alone therefore does not
        // tell whether the play button can be tapped.
        Assert.Equal(Game.States.Home, game.Game.state);
        Assert.False(game.Hands.CanReach(game.Home.bPlay));

        game.WaitForHome();
        Assert.True(game.Hands.CanReach(game.Home.bPlay));
    }

    [Fact]
    public void The_gear_opens_the_settings_over_the_home_screen_until_they_are_closed()
    {
        using var game = MenuStage.AtHome();
        var settings = BVBehaviour.BVMANAGER.settingManager.settingsWindow;

        game.TapButton("Settings");
        Assert.Equal((true, false), (game.Hands.CanReach(settings.bClose), game.Hands.CanReach(game.Home.bPlay)));

        game.Hands.Tap(settings.bClose);
        game.Run(0.4f);
        Assert.Equal((false, true), (game.Hands.CanReach(settings.bClose), game.Hands.CanReach(game.Home.bPlay)));
    }

    [Theory]
    [InlineData(true, "Level 2")]
    [InlineData(false, "Level 1")]
    public void A_result_shows_all_the_coins_of_its_level_and_leads_home(bool wins, string nextLevel)
    {
        using var game = MenuStage.AtHome();
        // These 500 come before the level, so the result must leave them out: it shows 20 + 3 + 1
        // = 24, while the home screen shows all 524.
        CoinModule.AddCoins(500);
        game.Play();
        CoinModule.AddCoins(20);
        // A pause in mid-level must not restart the count of the level's coins.
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        CoinModule.AddCoins(3);

        game.Game.state = wins ? Game.States.Win : Game.States.Lose;
        // This coin comes after the level has ended and still belongs to its result.
        CoinModule.AddCoins(1);
        game.Run(1);
        Assert.Contains("+24", wins ? game.Game.menuWin.Texts() : game.Game.menuLose.Texts());
        Assert.Equal(wins, game.Game.menuWin.Texts().Contains("Level 1 cleared"));

        game.ReturnHome();
        // After the counter's pulse from the count that the home screen showed before.
        game.Run(0.3f);
        Assert.Contains(nextLevel, game.Home.Texts());
        Assert.Contains("524", game.Home.Texts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_left_quickly_still_shows_every_coin_that_its_level_adds_to_the_wallet(bool wins)
    {
        using var game = MenuStage.AtHome();
        game.Play();
        var crate = game.Add("Crate", new(3, 0, 3)).Add(new CoinGenerator());
        var screen = wins ? (AMenu)game.Game.menuWin : game.Game.menuLose;

        // The level ends while these still tumble, and one more is thrown after its end.
        crate.GenerateCoins(10);
        game.RunFrames(2);
        game.Game.state = wins ? Game.States.Win : Game.States.Lose;
        crate.GenerateCoins(2);
        game.Run(0.85f);
        // Read before the tap, while the result is still up. Single also fails if a second text
        // with a plus sign appears.
        var shown = screen.Texts().Single(text => text.StartsWith('+'));
        game.Hands.Tap(wins ? game.Game.menuWin.bNext : game.Game.menuLose.bRetry);
        game.WaitForHome();

        // Ten coins in the air at the end and two thrown later make 12, on the screen as well as
        // in the wallet, though the screen is left before a full second is over.
        Assert.Equal(("+12", 12), (shown, CoinModule.Total()));
    }

    [Fact]
    public void The_shop_opens_on_the_page_asked_for_and_always_returns_to_the_armory()
    {
        using var game = MenuStage.AtHome();
        bool ShowsSkins() => game.Home.FindInChildren<SkinsMenu>() is not null;
        bool ShowsUpgrades() => game.Home.FindInChildren<UIUpgradeTree>() is not null;

        // The rows are one continuous walk, each tap starting from the page that the row before
        // left open. Closing from the skins and then tapping "Armory" shows that the shop does not
        // reopen on the page last seen.
        foreach (var (button, skins, upgrades) in new[]
        {
            ("Skins", true, false), ("Close", false, false), ("Armory", false, true),
            ("Skins button", true, false), ("Armory button", false, true), ("Close", false, false),
        })
        {
            game.TapButton(button);
            Assert.Equal((skins, upgrades), (ShowsSkins(), ShowsUpgrades()));
            Assert.Equal(!skins && !upgrades, game.Hands.CanReach(game.Home.bPlay));
        }
    }

    [Fact]
    public void Free_coins_are_paid_for_each_ad_that_is_watched_to_its_end()
    {
        using var game = MenuStage.AtHome();
        var panel = game.Home.menuFreeCoins;
        game.TapButton("Free coins");

        // The totals add up over the rows: an ad broken off pays nothing, and each one watched to
        // its end pays 75.
        foreach (var (watch, total) in new[] { (false, 0), (true, 75), (true, 150) })
        {
            game.TapForAd(panel.bRwdCoin, watch);
            Assert.Equal(total, CoinModule.Total());
        }
        Assert.Contains("150", panel.Texts());
        game.Hands.Tap(panel.bBack);
        Assert.False(panel.Object.IsActive);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void The_rate_prompt_comes_at_level_6_and_pays_once_for_a_rating(bool rates, int coins)
    {
        // Starting one level early shows both sides of the limit: no prompt at 5, then a win
        // raises the level to 6 and the prompt waits at home.
        using var game = MenuStage.AtHome(level: 5);
        var prompt = game.Home.ratePopup;
        Assert.False(prompt.Object.IsActive);
        game.Play();
        game.Game.Win();
        game.ReturnHome();

        game.Hands.Tap(rates ? prompt._bStars[^1].button : prompt._bStarClose);
        // A restart from the same save shows that either answer is remembered: the prompt stays
        // away, and the coins are neither lost nor paid again.
        using var later = game.Restarted();

        Assert.False(later.Home.ratePopup.Object.IsActive);
        Assert.Equal(coins, CoinModule.Total());
    }

    [Fact]
    public void The_coins_for_a_rating_are_on_the_disk_at_once_as_a_reward_s_are()
    {
        // Not a using declaration, because the game is disposed by hand in the middle of the test
        // to play the crash.
        var game = MenuStage.AtHome(level: 6);
        game.Hands.Tap(game.Home.ratePopup._bStars[^1].button);
        // A crash, with no quit to save on and no frame for the store to write in.
        game.Dispose();

        // Built directly on the storage, since Restarted would quit first and so give the game a
        // chance to save.
        using var later = new TestGame(game.Storage, maps: [TestMaps.Flat()]);

        Assert.Equal(100, CoinModule.Total());
    }
}
