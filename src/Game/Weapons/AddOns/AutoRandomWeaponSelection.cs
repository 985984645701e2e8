namespace Brevant;

/// <summary>Goes through the weapons of the controller beside it, in order, on a timer.</summary>
public sealed class AutoRandomWeaponSelection(float rate = 5) : BVBehaviour
{
    private readonly float _rate = rate;
    private WeaponController _weaponController = null!;

    protected override void OnFirstFrame()
    {
        _weaponController = Get<WeaponController>();
        Every(_rate, SelectRandom);
    }

    private void SelectRandom() => _weaponController.SelectNextWeapon();
}
