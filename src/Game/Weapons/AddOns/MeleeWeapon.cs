namespace Brevant;

/// <summary>A weapon that strikes what comes near, and has nothing to fire.</summary>
public class MeleeWeapon() : Weapon(WeaponType.Melee, triggerRate: null);
