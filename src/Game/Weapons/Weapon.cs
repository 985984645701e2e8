namespace Brevant;

public abstract class Weapon(WeaponType weaponType, CooldownSystem? triggerRate) : BVBehaviour
{
    /// <summary>A weapon without one never fires.</summary>
    protected readonly CooldownSystem? _triggerRate = triggerRate;

    public WeaponUpgrader? upgrader;

    /// <summary>The chain that this weapon is replaced from when the shop closes.</summary>
    public UpgradeTreeSO? upgradeOnButton;

    public readonly Signal<bool> EnableEvent = new();

    public WeaponType WeaponType => weaponType;

    public virtual void Use(Vector3 direction) => _triggerRate?.UpdateTrigger();

    public virtual void Use(SceneObject target) => _triggerRate?.UpdateTrigger();

    /// <summary>The weapon was taken up or put away. Showing and hiding it is for the listeners.</summary>
    public virtual void Enable(bool enable) => EnableEvent.Raise(enable);

    public void bUpgradeAction()
    {
        if (upgrader.Exists())
            return;
        upgrader = Object.Add(new WeaponUpgrader());
        upgrader.upgradeTree = upgradeOnButton;
        upgrader.UpdateGradings();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        upgrader ??= Find<WeaponUpgrader>();
    }
}
