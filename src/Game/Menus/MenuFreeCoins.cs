/*
 * Hands Rewards.ForAd a callback that adds 75 coins, and stays open afterwards until the back
 * button hides it.
 */
namespace Brevant;

public sealed class MenuFreeCoins : AMenu
{
    public const int CoinsPerAd = 75;

    public required UiButton bBack;
    public required UiButton bRwdCoin;

    protected override void OnFirstFrame()
    {
        bBack.Clicked.Listen(this, Hide);
        bRwdCoin.Clicked.Listen(this, static () => Rewards.ForAd(static () => CoinModule.AddCoins(CoinsPerAd)));
    }
}
