namespace Brevant;

/// <summary>A plain counter of the wallet.</summary>
public sealed class Coin(UiText tCoin) : BVBehaviour
{
    private readonly UiText _tCoin = tCoin;

    protected override void OnCreate()
    {
        base.OnCreate();
        CoinModule.AddListener(this, Refresh);
        // On a screen that opens later, the wallet's first announcement is long past.
        Refresh();
    }

    private void Refresh() => _tCoin.Text = CoinModule.Total().ToString();
}
