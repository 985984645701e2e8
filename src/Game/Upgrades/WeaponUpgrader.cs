namespace Brevant;

/// <summary>Replaces the weapon beside it, and with it itself, by the template of the weapon's saved level.</summary>
public sealed class WeaponUpgrader : BVBehaviour
{
    public UpgradeTreeSO? upgradeTree;

    public void UpdateGradings()
    {
        if (upgradeTree is not null && Find<Weapon>() is { } weapon)
            InstantiateUpgradedWeapon(weapon, upgradeTree);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateGradings();
    }

    private void InstantiateUpgradedWeapon(Weapon weaponToUpgrade, UpgradeTreeSO tree)
    {
        var template = tree.GetPfWeaponUpgrade(DATAMANAGER.GetWeaponLevel(tree.weaponName));
        var upgraded = SceneObjectHelper.ReplaceSceneObject(weaponToUpgrade.Object, template);
        // A weapon's layer tells whose side its shots are on.
        upgraded.Layer = weaponToUpgrade.Layer;
        TryRegisterToWeaponController(weaponToUpgrade, upgraded.Get<Weapon>());
    }

    private void TryRegisterToWeaponController(Weapon oldWeaponInstance, Weapon newWeaponInstance) =>
        FindInParents<WeaponController>()?.ReplaceWeapon(oldWeaponInstance, newWeaponInstance);
}
