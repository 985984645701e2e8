namespace Brevant;

public interface IDamageable
{
    float hps { get; set; }

    /// <param name="isPlayer">The struck collider is on the player's layer; it only changes the sounds.</param>
    /// <param name="robot">The attacker; none for props and drones.</param>
    /// <param name="isDrone">A drone's laser burns on without opening the invincibility window.</param>
    void TakeDamage(float damage, bool isPlayer, WeaponType weaponType, ADamageable? robot, bool isDrone);

    void Kill();
}
