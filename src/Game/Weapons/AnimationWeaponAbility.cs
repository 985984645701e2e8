namespace Brevant;

/// <summary>A shooting weapon that also fires on its animation's key frame, at a fixed target or in a fixed direction.</summary>
public class AnimationWeaponAbility(
    WeaponType weaponType, CooldownSystem? triggerRate, SceneObject? target = null, Vector3 direction = default)
    : ShootWeapon(weaponType, triggerRate)
{
    public required Animator animator;
    public required string animationName;

    private readonly SceneObject? _target = target;
    private readonly Vector3 _direction = direction;

    public void AnimationKeyShoot()
    {
        if (_target.Exists())
            ShootProjectile(_target);
        else if (!_direction.IsNearZero)
            ShootProjectile(_direction);
    }

    public bool IsAnimationPlaying() =>
        animator.IsInTransition || (animator.IsInState(animationName) && animator.NormalizedTime < 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        animator.Event(nameof(AnimationKeyShoot)).Listen(this, AnimationKeyShoot);
    }
}
