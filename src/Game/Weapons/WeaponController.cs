namespace Brevant;

/// <summary>A robot's weapons, of which one is in its hands.</summary>
public sealed class WeaponController : BVBehaviour
{
    public required List<Weapon> weapons;

    public readonly Signal<Weapon> OnSelectWeapon = new();

    public Weapon? CurrentWeapon { get => field.IfExists(); private set; }

    /// <summary>The index last selected.</summary>
    public int CustomId { get; private set; } = -1;

    public void UseWeapon(SceneObject target) => CurrentWeapon?.Use(target);

    public void UseWeapon(Vector3 direction) => CurrentWeapon?.Use(direction);

    /// <summary>An id outside the list selects the weapon at its nearer end.</summary>
    public void SelectWeapon(int id)
    {
        CustomId = id < 0 ? 0 : Math.Min(id, weapons.Count - 1);
        CurrentWeapon?.Enable(false);
        CurrentWeapon = weapons.ElementAtOrDefault(CustomId);
        if (CurrentWeapon is not { } selected)
            return;
        selected.Enable(true);
        OnSelectWeapon.Raise(selected);
    }

    public void SelectNextWeapon()
    {
        var before = weapons.TakeWhile(weapon => weapon != CurrentWeapon).Count();
        SelectWeapon((before + 1) % Math.Max(weapons.Count, 1));
    }

    /// <summary>Brings every weapon to its saved upgrade level.</summary>
    public void OnResetWeapons()
    {
        // Each upgrade replaces its entry of the list.
        foreach (var weapon in weapons.ToArray())
            weapon.bUpgradeAction();
        SelectWeapon(0);
        GAME.menuGame.weaponMenu.UpdateMainButtonSprite();
    }

    /// <summary>The current weapon stays as it is until the next selection.</summary>
    public void ReplaceWeapon(Weapon oldWeaponInstance, Weapon newWeaponInstance)
    {
        if (weapons.IndexOf(oldWeaponInstance) is var index and >= 0)
            weapons[index] = newWeaponInstance;
    }

    protected override void OnFirstFrame() => SelectWeapon(0);
}
