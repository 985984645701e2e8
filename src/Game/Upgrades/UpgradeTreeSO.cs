namespace Brevant;

/// <summary>A weapon's chain of levels.</summary>
/// <param name="weaponName">Also the key under which its level is saved.</param>
public sealed record UpgradeTreeSO(string weaponName, Template<Weapon>[] weapons)
{
    /// <summary>A level past the end of the chain starts it again.</summary>
    public Template<Weapon> GetPfWeaponUpgrade(int upgradeLevel) => weapons[upgradeLevel % weapons.Length];
}
