/*
 * Derives a shot's layer from its shooter's; other layers give Default.
 */
namespace Brevant;

public static class GameRules
{
    public static int GetProjectileLayer(int ownerLayer) => ownerLayer switch
    {
        Layers.Player => Layers.PlayerProjectile,
        Layers.Enemy => Layers.EnemyProjectile,
        _ => Layers.Default,
    };
}
