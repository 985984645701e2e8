namespace Brevant;

/// <summary>Switches the robot's animation to the grip of each weapon it takes up.</summary>
public sealed class WeaponCharacterAnim(Animator animator, WeaponCharacterAnim.WeaponAnim[] anims) : BVBehaviour
{
    public sealed record WeaponAnim(WeaponIKType ikType, string trigger);

    private readonly Animator _animator = animator;
    private readonly WeaponAnim[] _anims = anims;

    protected override void OnFirstFrame() => Get<WeaponController>().OnSelectWeapon.Listen(this, SelectWeapon);

    private void SelectWeapon(Weapon weapon)
    {
        // The grips have a layer of their own, so a change of weapon in the middle of a recoil cuts nothing short.
        if (weapon.Find<WeaponItem>() is { } item && Array.Find(_anims, anim => anim.ikType == item.WeaponIKType) is { } grip)
            _animator.SetTrigger(grip.trigger);
    }
}
