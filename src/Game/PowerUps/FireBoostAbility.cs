namespace Brevant;

/// <summary>Makes the robot's weapons stronger for the rest of its life; each of them once, however often it is asked.</summary>
/// <param name="fx">Shown once boosted.</param>
public sealed class FireBoostAbility(
    SceneObject fx, float fireRateMultiplier = 3, float damageMultiplier = 2, float forceMultiplier = 2) : BVBehaviour
{
    private readonly SceneObject _fx = fx;
    private readonly float _fireRateMultiplier = fireRateMultiplier;
    private readonly float _damageMultiplier = damageMultiplier;
    private readonly float _forceMultiplier = forceMultiplier;
    private readonly HashSet<Weapon> _boosted = [];
    private Robot _robot = null!;

    public bool IsActive { get; private set; }

    public void Activate()
    {
        if (IsActive)
            return;
        IsActive = _fx.IsActive = true;
        Sfx.PlayVaried("FireWhoosh");
        BoostNewWeapons();
        // Closing the shop replaces the weapons, and then selects one.
        _robot.weaponController.OnSelectWeapon.Listen(this, _ => BoostNewWeapons());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _fx.IsActive = false;
        _robot = FindInParents<Robot>() ?? throw new InvalidOperationException($"{Object} is on no robot.");
    }

    private void BoostNewWeapons()
    {
        foreach (var weapon in _robot.weaponController.weapons)
        {
            if (!_boosted.Add(weapon))
                continue;
            if (weapon is ShootWeapon gun)
            {
                gun.damage *= _damageMultiplier;
                gun.shootForce *= _forceMultiplier;
            }
            weapon.Find<TimeCooldown>()?.Rate /= _fireRateMultiplier;
        }
    }
}
