using Brevant.Content;
using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>What a player does between levels, by taps alone.</summary>
public static class MenuMoves
{
    private static FullScreenAdView AdView => BVManager.instance.FindInChildren<FullScreenAdView>()!;

    extension(TestGame game)
    {
        public MenuHome Home => game.Game.menuHome;

        /// <summary>Taps the one button of this name that a finger can reach, and waits for what it opens.</summary>
        public void TapButton(string name)
        {
            game.Hands.Tap(game.Home.Object.Parent!.FindAllInChildren<UiButton>()
                .Single(button => button.Object.Name == name && game.Hands.CanReach(button)));
            game.Run(0.4f);
        }

        /// <summary>Taps a button that starts a rewarded ad, and watches that to its end or closes it early.</summary>
        public void TapForAd(UiButton button, bool watch = true)
        {
            game.Hands.Tap(button);
            game.RunUntil(() => (watch ? AdView.Collect : AdView.Close).IsShown);
            game.Hands.Tap(watch ? AdView.Collect : AdView.Close);
            game.Run(0.3f);
        }

        /// <summary>Taps Next, Retry or Back, whichever is on the screen.</summary>
        public void ReturnHome()
        {
            game.Run(0.3f);
            game.Hands.Tap(game.Game.state switch
            {
                Game.States.Win => game.Game.menuWin.bNext,
                Game.States.Lose => game.Game.menuLose.bRetry,
                _ => game.Hud.bBack,
            });
            game.WaitForHome();
        }
    }
}
