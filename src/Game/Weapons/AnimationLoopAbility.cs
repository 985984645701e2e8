namespace Brevant;

/// <summary>An animation-driven weapon whose animation loops until it is stopped.</summary>
public sealed class AnimationLoopAbility(
    WeaponType weaponType, CooldownSystem? triggerRate, SceneObject? target = null, Vector3 direction = default)
    : AnimationWeaponAbility(weaponType, triggerRate, target, direction)
{
    public void StopAbility() => animator.SetBool(animationName, false);
}
