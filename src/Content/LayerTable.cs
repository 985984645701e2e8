/*
 * Sets which physics layers collide, from a table that names each meeting pair in one row only.
 * ApplyTo first switches every pair off and then switches the listed ones on; the other order
 * would wipe the table's work.
 */
using static Brevant.Layers;

namespace Brevant.Content;

/// <summary>What meets what. Any pair that is not listed passes through.</summary>
internal static class LayerTable
{
    private static readonly (int Layer, int[] Meets)[] Rows =
    [
        (Default, [Layers.Player, Layers.Enemy, PlayerProjectile, EnemyProjectile, Layers.Projectile, Pickup, Prop]),
        (Layers.Player, [Layers.Enemy, EnemyProjectile, Zone, Prop]),
        (Layers.Enemy, [Layers.Enemy, PlayerProjectile, Zone, Guard, Prop]),
        (Prop, [PlayerProjectile, EnemyProjectile, Zone, Prop]),
        (Guard, [EnemyProjectile, Layers.Projectile]),
        (Fence, [Layers.Player, Layers.Enemy, Pickup, Prop]),
        (Clutter, [Default, Layers.Player, Layers.Enemy, Prop, Fence, Clutter]),
    ];

    public static void ApplyTo(PhysicsWorld physics)
    {
        for (var a = 0; a < 32; a++)
        {
            // Starting at a visits each unordered pair once, and includes a layer with itself, as
            // Enemy with Enemy.
            for (var b = a; b < 32; b++)
                physics.SetLayersMeet(a, b, false);
        }
        foreach (var (layer, meets) in Rows)
        {
            foreach (var other in meets)
                physics.SetLayersMeet(layer, other, true);
        }
    }
}
