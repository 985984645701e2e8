namespace Brevant;

/// <summary>
/// The coins won since the level began. The wallet's own running count will not do: it starts again at every pause, and
/// misses the coins that land after the level's end.
/// </summary>
public sealed class LevelTakings : BVBehaviour
{
    private int _coinsAtStart;

    public int Coins => CoinModule.Total() - _coinsAtStart;

    protected override void OnFirstFrame() => GAME.onStateChange.Listen(this, state =>
    {
        if (state == Game.States.Playing)
            _coinsAtStart = CoinModule.Total();
    });
}
