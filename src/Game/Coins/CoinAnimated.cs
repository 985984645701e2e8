/*
 * Redraws on each signal from the wallet, comparing its previous and current totals to choose
 * between a plain number and a pulse.
 */
namespace Brevant;

/// <summary>A counter of the wallet that swells at a gain and shrinks at a loss, changing its number at the turn.</summary>
public sealed class CoinAnimated(SceneObject scaler, UiText tCoin) : BVBehaviour
{
    private readonly SceneObject _scaler = scaler;
    private readonly UiText _tCoin = tCoin;
    private Vector3 _baseScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read before the first Refresh, because each pulse starts from this scale and returns to
        // it.
        _baseScale = _scaler.LocalScale;
        CoinModule.AddListener(this, Refresh);
        CoinModule.Instance.onUpdate.Raise();
    }

    private void Refresh()
    {
        // Going from 100 to 150 swells to 1.2, from 150 to 100 shrinks to 0.8.
        if (CoinModule.Previous() == CoinModule.Total())
            Show(CoinModule.Total());
        else
            UpdateText(new Vector3(CoinModule.Previous() > CoinModule.Total() ? 0.8f : 1.2f), 0.25f);
    }

    /// <summary>
    /// Despite its name, speed is the whole pulse's duration: 0.25 gives 0.125 seconds each way.
    /// </summary>
    private void UpdateText(Vector3 scale, float speed)
    {
        // A pulse cut short by the next one would otherwise leave its half-changed scale behind.
        _scaler.StopTweens();
        _scaler.LocalScale = _baseScale;
        Show(CoinModule.Previous());
        _scaler.TweenScale(scale, speed / 2).Eased(Ease.Linear).Then(() =>
        {
            Show(CoinModule.Total());
            _scaler.TweenScale(_baseScale, speed / 2).Eased(Ease.Linear);
        });
    }

    private void Show(int coins) => _tCoin.Text = coins.ToString();
}
