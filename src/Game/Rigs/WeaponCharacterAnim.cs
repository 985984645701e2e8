namespace Brevant;

/// <summary>Switches the robot's animation to the grip of each weapon it takes up.</summary>
public sealed class WeaponCharacterAnim(Animator animator, WeaponCharacterAnim.WeaponAnim[] anims) : BVBehaviour
{
    public sealed record WeaponAnim(WeaponIKType ikType, string trigger);

    /// <summary>While the first layer plays it, a change of weapon shows no grip.</summary>
    public const string ShootState = "Shoot";

    private readonly Animator _animator = animator;
    private readonly WeaponAnim[] _anims = anims;

    protected override void OnFirstFrame() => Get<WeaponController>().OnSelectWeapon.Listen(this, SelectWeapon);

    private void SelectWeapon(Weapon weapon)
    {
        // The state's name is asked rather than the state, which a graph whose first layer cannot shoot, such as the hero's,
        // lacks: its grips and its recoil have layers of their own, and a change of weapon in a recoil cuts nothing short.
        if (weapon.Find<WeaponItem>() is { } item && Array.Find(_anims, anim => anim.ikType == item.WeaponIKType) is { } grip
            && _animator.CurrentStateName != ShootState)
            _animator.SetTrigger(grip.trigger);
    }
}
