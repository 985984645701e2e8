namespace Brevant;

/// <summary>Bursts coins from just above its object; the content wires it to a death.</summary>
public sealed class CoinGenerator : BVBehaviour
{
    public void GenerateCoins(int amount) => CurrencySystem.DropCoins(amount, Position + Vector3.Up);
}
