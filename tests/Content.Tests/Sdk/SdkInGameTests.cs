/*
 * Runs the SDK inside the real game, where an ad must hold the level flow and a wipe must survive
 * the game's own saving. Boot makes a two-level game with optional SDK settings, and the static
 * helpers read whichever SDK instance that game has set up, so a game must be booted before they
 * are used.
 */
using Brevant.LocalServices;
using Brevant.Velmora;

namespace Brevant.Content.Tests;

/// <summary>Where the SDK and the game meet.</summary>
public class SdkInGameTests
{
    private static BVManager Sdk => BVManager.instance;
    private static bool IsMusicPlaying => Sdk.soundManager.GetMusicAudiosource()!.IsPlaying;

    [Fact]
    public void An_interstitial_comes_between_levels_once_its_time_is_up_and_holds_game_and_music_until_it_leaves()
    {
        using var game = Boot(config => (config.firstInterstitialDelay, config.InterstitialInterval) = (30, 10));

        // The first request only arms; then the first launch's long delay holds, and after an ad the usual interval.
        foreach (var (secondsOfPlay, hasAd) in new[] { (1, false), (11, false), (20, true), (1, false), (10, true) })
        {
            // Play time adds up across rounds: after the arming request, 11 seconds are short of
            // 30 but 11 + 20 pass it; after that ad, 1 is short of 10 but 1 + 10 pass it.
            game.Play();
            game.Run(secondsOfPlay);
            game.Game.Win();
            game.Run(0.3f);
            game.Hands.Tap(game.Game.menuWin.bNext);
            game.Run(0.2f);

            Assert.Equal(hasAd, Sdk.Get<HouseAdNetwork>().Showing is not null);
            // With an ad up the game is still in its Win state with time stopped; without one it
            // is already home.
            Assert.Equal(hasAd ? (Game.States.Win, 0, false) : (Game.States.Home, 1, true),
                (game.Game.state, game.World.Clock.Scale, IsMusicPlaying));
            game.WaitForHome();
            Assert.Equal((1, true), (game.World.Clock.Scale, IsMusicPlaying));
        }
    }

    [Fact]
    public void Nothing_that_the_game_saves_as_it_quits_outlives_the_sample_choosers_wipe()
    {
        using var game = Boot();
        CoinModule.AddCoins(500);
        Sdk.dataManager.SetDebugWindowOpened();
        Sdk.settingManager.Show();
        var debug = Sdk.settingManager.settingsWindow.debugWindow;
        debug.Object.IsActive = true;

        // The first button opens the sample chooser and the second confirms the choice it opens
        // with.
        foreach (var button in new[] { debug.bChooseAB, debug.bAbOk })
        {
            game.Run(0.5f);
            game.Hands.Tap(button);
        }
        game.World.Quit();

        Assert.Equal(new() { ["BV_PLAYER_SAMPLE1"] = "1-control" }, game.Storage.Values);
    }

    private static TestGame Boot(Action<BVConfig>? configure = null) =>
        new(maps: [TestMaps.Flat("First"), TestMaps.Flat("Second")], configure: configure, framesPerSecond: 30);
}
