namespace Brevant;

/// <summary>Throws coins into the current map.</summary>
public sealed class CurrencySystem : BVSingleton<CurrencySystem>
{
    public required Template<PhysicalCoin> coinTemplate;

    /// <summary>The speed at which each coin is thrown.</summary>
    public required float coinSpread;

    public static void DropCoins(int amount, Vector3 spawnPoint) =>
        SceneObjectHelper.InstantiateAndSpread(Instance.coinTemplate, amount, spawnPoint, GAME.map.Object, Instance.coinSpread);
}
