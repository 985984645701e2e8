/*
 * Exercises the coin wallet, which keeps a running total, a tally for the current level and a
 * figure in the preferences under CoinModule.COINS. The tests change it through CoinModule and the
 * game's own actions, then compare the three figures. The crash tests dispose a game without
 * quitting it and build a second one on the same Storage, so only what was already written can
 * come back. The last tests follow the total to the counters on screen and back to the loose coins
 * that feed it. CoinModule is read through static members, so the order in which games are built
 * and disposed matters.
 */
namespace Brevant.Tests;

public class WalletTests
{
    [Theory]
    [InlineData("home")]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("late coin")]
    public void A_levels_tally_is_kept_as_it_grows_and_starts_again_at_a_save_point(string savePoint)
    {
        using var game = TestGame.OnFlatGround();
        int Saved() => game.World.Preferences.GetInt(CoinModule.COINS, 0);
        // Taken before the save point, so that the tally is read from the same object even after
        // the game has quit.
        var wallet = CoinModule.Instance;
        // The coin comes after the win has ended the tally, so it must reach the store (30 + 1 =
        // 31) and leave the tally at 0.
        void WinAndCollectOneMore()
        {
            game.Game.Win();
            CoinModule.AddCoins(1);
        }
        CoinModule.AddCoins(30);
        Assert.Equal((30, 30, 30), (CoinModule.Total(), CoinModule.Current(), Saved()));

        Action reach = savePoint switch
        {
            "home" => game.ReturnHome,
            "pause" => () => game.World.SetPaused(true),
            "quit" => game.World.Quit,
            _ => WinAndCollectOneMore,
        };
        reach();

        Assert.Equal((savePoint == "late coin" ? 31 : 30, 0), (Saved(), wallet.current));
    }

    /// <summary>
    /// Every coin is in the store from the moment it is counted, so the save point at a win or a loss writes no coin: what
    /// it still does is end the level's tally, which a coin counted on the result screen no longer joins.
    /// </summary>
    [Theory]
    [InlineData(Game.States.Win)]
    [InlineData(Game.States.Lose)]
    public void The_store_holds_every_coin_as_it_is_counted_and_a_win_or_a_loss_ends_the_levels_tally(Game.States result)
    {
        var save = TestGame.SaveAtLevel(1);
        // A stored 40 keeps the total apart from the tally: 40 + 20 + 3 = 63 in the store.
        save.Values[CoinModule.COINS] = 40;
        using var game = new TestGame(save, maps: [TestMaps.Flat()]);
        int Saved() => game.World.Preferences.GetInt(CoinModule.COINS, 0);
        game.Play();
        CoinModule.AddCoins(20);
        // Pausing is a save point that drops the 20 from the tally, so only the 3 coins added
        // after it are current.
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        CoinModule.AddCoins(3);
        Assert.Equal((63, 3), (Saved(), CoinModule.Current()));

        // Setting the state is enough to end the tally; the next coin raises the store to 64 while
        // the tally stays at 0.
        game.Game.state = result;
        Assert.Equal((63, 0), (Saved(), CoinModule.Current()));
        CoinModule.AddCoins(1);
        Assert.Equal((64, 0), (Saved(), CoinModule.Current()));
    }

    [Fact]
    public void A_crash_during_play_keeps_the_coins_counted_a_second_before()
    {
        // There is no using here, because the game is disposed halfway through the test to play
        // the crash.
        var game = TestGame.OnFlatGround();
        CoinModule.AddCoins(12);
        game.Run(1.1f);
        game.Dispose();

        // The new game gets the Storage of the dead one, so the 12 coins can only come from what
        // was written before Dispose.
        using var restarted = new TestGame(game.Storage, maps: [TestMaps.Flat()]);

        Assert.Equal(12, CoinModule.Total());
    }

    /// <summary>
    /// A win moves the saved level from 1 to 2, while a loss leaves it at 1; the 30 coins stay in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_crash_on_the_result_screen_keeps_the_levels_coins_with_its_result(bool wins, int level)
    {
        var game = TestGame.OnFlatGround();
        CoinModule.AddCoins(30);
        game.Game.state = wins ? Game.States.Win : Game.States.Lose;
        game.Run(1.1f);
        game.Dispose();

        using var restarted = new TestGame(game.Storage, maps: [TestMaps.Flat()]);

        Assert.Equal((30, level), (CoinModule.Total(), restarted.Data.GetLevel()));
    }

    [Theory]
    [InlineData("win")]
    [InlineData("purchase")]
    [InlineData("reward")]
    public void A_crash_right_after_a_win_a_purchase_or_a_reward_keeps_it(string gain)
    {
        // A win needs a level in play, whereas the purchase and the reward are made from the home
        // screen.
        var game = gain == "win" ? TestGame.OnFlatGround() : MenuStage.AtHome();
        var gun = Arsenal.Gun.Tree.weaponName;
        // The wallet receives the price of the upgrade at index 1, the same one whose button the
        // purchase taps.
        CoinModule.AddCoins(Arsenal.Gun.Levels[1].Price);
        game.Run(1);
        (int Level, int Gun, int Coins) Progress(TestGame game) =>
            (game.Data.GetLevel(), game.Data.GetWeaponLevel(gun), CoinModule.Total());
        var before = Progress(game);
        switch (gain)
        {
            case "win":
                game.Game.Win();
                break;
            case "purchase":
                game.TapButton("Armory");
                game.Hands.Tap(game.Home.FindInChildren<UIUpgradeTree>()!.btUpgrades[1].bUpgrade);
                break;
            default:
                game.TapButton("Free coins");
                game.TapForAd(game.Home.menuFreeCoins.bRwdCoin);
                break;
        }
        // The clock is not run on after the gain, so the gain has to be in the store without
        // waiting for a later save.
        var gained = Progress(game);
        game.Dispose();

        using var restarted = new TestGame(game.Storage, maps: [TestMaps.Flat()]);

        // Without this check a gain that did nothing would pass, since the progress would be equal
        // before and after the restart.
        Assert.NotEqual(before, gained);
        Assert.Equal(gained, Progress(restarted));
    }

    [Fact]
    public void The_wallet_never_goes_below_zero()
    {
        using var game = MenuStage.AtHome();
        CoinModule.AddCoins(10);

        // Asking for 11 out of 10 is refused and takes nothing, which is why the next call can
        // still take exactly 10.
        Assert.False(CoinModule.TryRemoveCoins(11));
        Assert.True(CoinModule.TryRemoveCoins(10));
        CoinModule.AddCoins(4);
        // RemoveCoins takes what there is instead of refusing: 4 - 9 ends at 0.
        CoinModule.RemoveCoins(9);

        // The fallback of -1 tells a stored 0 from a key that is missing.
        Assert.Equal((0, 0), (CoinModule.Total(), game.World.Preferences.GetInt(CoinModule.COINS, -1)));
    }

    [Theory]
    [InlineData(5, 1.2f)]
    [InlineData(-5, 0.8f)]
    public void A_counter_pulses_and_changes_its_figure_at_the_turn(int change, float peak)
    {
        using var game = MenuStage.AtHome();
        var counter = game.Home.FindInChildren<CoinAnimated>()!;
        CoinModule.AddCoins(10);
        // Lets the pulse of the first 10 coins end, so that the scale measured below belongs to
        // the second change alone.
        game.Run(0.5f);

        CoinModule.AddCoins(change);
        // At this moment the scale is near its peak, 1.2 for a gain and 0.8 for a loss, and the
        // text still shows the old figure.
        game.Run(0.115f);
        Assert.Equal(["10"], counter.Texts());
        Assert.Equal(peak, counter.Object.LocalScale.X, tolerance: 0.03f);

        game.Run(0.3f);
        Assert.Equal([$"{10 + change}"], counter.Texts());
        Assert.Equal(Vector3.One, counter.Object.LocalScale);
    }

    [Fact]
    public void Back_home_the_counter_pulses_from_what_the_home_screen_showed_once_the_cover_lifts()
    {
        var save = TestGame.SaveAtLevel(1);
        save.Values[CoinModule.COINS] = 40;
        using var game = new TestGame(save, maps: [TestMaps.Flat()]);
        var counter = game.Home.FindInChildren<CoinAnimated>()!;

        // The rounds build on each other: 40 + 8 = 48, then 48 + 5 = 53. One coin of each gain is
        // added after the win, so the pulse must cover coins from both sides of the result.
        foreach (var (gain, before) in new[] { (8, 40), (5, 48) })
        {
            game.Play();
            CoinModule.AddCoins(gain - 1);
            game.Game.Win();
            CoinModule.AddCoins(1);
            game.ReturnHome();

            // Right after the return the counter still shows the old figure, because the pulse has
            // yet to reach its turn.
            Assert.Equal([$"{before}"], counter.Texts());
            game.Run(0.115f);
            Assert.Equal(1.2f, counter.Object.LocalScale.X, tolerance: 0.03f);
            game.Run(0.3f);
            Assert.Equal([$"{before + gain}"], counter.Texts());
            Assert.Equal(Vector3.One, counter.Object.LocalScale);
        }
    }

    [Fact]
    public void A_counter_is_right_on_a_screen_that_was_hidden_during_the_change()
    {
        using var game = TestGame.OnFlatGround();
        game.ReturnHome();
        // The coins arrive while the home screen is up, so the counter in the HUD must catch up
        // when play shows it.
        CoinModule.AddCoins(40);

        game.Play();
        game.Run(0.3f);

        Assert.Equal(["40"], game.Hud.FindInChildren<CoinAnimated>()!.Texts());
    }

    [Fact]
    public void Dropped_coins_are_counted_after_their_delay_then_fly_to_the_robot_and_vanish()
    {
        using var game = TestGame.OnFlatGround();
        var generator = game.Add("Crate", new(8, 0, 8)).Add(new CoinGenerator());
        List<PhysicalCoin> Loose() => [.. game.Game.map.Object.FindAllInChildren<PhysicalCoin>()];

        // A negative count drops nothing: the 6 coins found below all come from the second call.
        generator.GenerateCoins(-1);
        generator.GenerateCoins(6);
        game.Run(0.3f);
        Assert.Equal((6, 0), (Loose().Count, CoinModule.Total()));

        game.RunUntil(() => CoinModule.Total() == 6);
        // The coins are counted before they fly, so they are still loose 0.45 s after the total
        // has changed and gone 0.2 s later, with the total still at 6.
        game.Run(0.45f);
        Assert.InRange(Vector3.Distance(Loose()[0].Position, game.Robot.Position), 0, 3);
        game.Run(0.2f);
        Assert.Equal((0, 6), (Loose().Count, CoinModule.Total()));
    }
}
