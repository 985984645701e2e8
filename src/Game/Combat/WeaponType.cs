/*
 * Goes with a hit to its victim; a prop's explosion counts as Shoot.
 */
namespace Brevant;

public enum WeaponType { Shoot, Melee, Throw, Missile }
