namespace Brevant;

public static class Damage
{
    /// <summary>An ordinary hit, which landed on the <paramref name="struck"/> object of the victim.</summary>
    public static void TakeHit(
        this IDamageable victim, float damage, SceneObject struck, WeaponType weaponType, ADamageable? attacker) =>
        victim.TakeDamage(damage, struck.Layer == Layers.Player, weaponType, attacker, isDrone: false);
}
