/*
 * Each weapon selection is matched by grip type to one of the given WeaponIK entries, whose hand
 * targets are handed to the IKAvatarControl on the same object.
 */
namespace Brevant;

/// <summary>Sends the hands to the grips of each weapon that the robot takes up.</summary>
public sealed class WeaponIKController(WeaponIK[] weaponIks) : BVBehaviour
{
    private readonly WeaponIK[] _weaponIks = weaponIks;
    private IKAvatarControl _avatarControl = null!;

    public void SelectWeaponIK(WeaponIKType type)
    {
        // The first entry of the type wins; with none, the hands keep their previous grips. A null
        // hand in the entry clears that target.
        if (Array.Find(_weaponIks, grip => grip.IkType == type) is { } grip)
            (_avatarControl.rightHandObj, _avatarControl.leftHandObj) = (grip.RightHand, grip.LeftHand);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _avatarControl = Get<IKAvatarControl>();
        Get<WeaponController>().OnSelectWeapon.Listen(this, weapon =>
        {
            if (weapon.Find<WeaponItem>() is { } item)
                SelectWeaponIK(item.WeaponIKType);
        });
    }
}
