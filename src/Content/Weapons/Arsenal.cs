namespace Brevant.Content;

/// <summary>The small robot's weapons: what each level is called, what it costs, and how it hits.</summary>
public static class Arsenal
{
    // A victim ignores hits for a tenth of a second after each, so no gun gains by firing faster than the minigun.
    public static readonly WeaponLine Gun = new("Gun", "Gun",
        new GunLevel("Blaster", Price: 0, Damage: 1, Seconds: 0.32f, Speed: 20,
            Projectiles.BlasterShot, GunModels.Blaster),
        new GunLevel("Twin Blaster", Price: 50, Damage: 1, Seconds: 0.25f, Speed: 24,
            Projectiles.TwinShot, GunModels.Twin),
        new GunLevel("Plasma Cannon", Price: 110, Damage: 2, Seconds: 0.38f, Speed: 22,
            Projectiles.PlasmaShot, GunModels.Plasma),
        new MinigunLevel("Minigun", Price: 180, Damage: 1, Seconds: 0.14f, Speed: 30,
            Projectiles.MinigunShot, GunModels.Minigun));

    public static readonly WeaponLine RocketLauncher = new("RocketLauncher", "Rockets",
        new RocketLevel("Popper", Price: 0, Damage: 4, Seconds: 1.2f, Speed: 13,
            Projectiles.SmallRocket, LauncherModels.Popper),
        new RocketLevel("Hornet", Price: 90, Damage: 5, Seconds: 1.05f, Speed: 17,
            Projectiles.SwiftRocket, LauncherModels.Hornet),
        new RocketLevel("Wrecker", Price: 160, Damage: 7, Seconds: 1.1f, Speed: 16,
            Projectiles.HeavyRocket, LauncherModels.Wrecker),
        new RocketLevel("Nova", Price: 220, Damage: 9, Seconds: 1.15f, Speed: 19,
            Projectiles.NovaRocket, LauncherModels.Nova));

    // The saber strikes once as an enemy comes into reach, so a blow is worth about two seconds of gunfire.
    public static readonly WeaponLine Lightsaber = new("Lightsaber", "Saber",
        new SaberLevel("Spark Saber", Price: 0, Damage: 6, Seconds: 1, Reach: 3.4f, SaberModels.Spark),
        new SaberLevel("Arc Saber", Price: 80, Damage: 9, Seconds: 0.9f, Reach: 3.7f, SaberModels.Arc),
        new SaberLevel("Storm Saber", Price: 150, Damage: 12, Seconds: 0.8f, Reach: 4, SaberModels.Storm),
        new SaberLevel("Star Cleaver", Price: 210, Damage: 16, Seconds: 0.7f, Reach: 4.4f, SaberModels.Cleaver));

    /// <summary>In the order of the weapon menu, which the power-ups select by.</summary>
    public static readonly IReadOnlyList<WeaponLine> Lines = [Gun, RocketLauncher, Lightsaber];

    public static readonly IReadOnlyList<UpgradeTreeSO> Trees = [.. Lines.Select(line => line.Tree)];

    /// <summary>
    /// For a robot's template: puts one weapon of each line in its hand. As the robot wakes, each gives way to its saved
    /// level, in the hand and in the list of the robot's <see cref="WeaponController"/>.
    /// </summary>
    public static List<Weapon> Equip(SceneObject mount) => [.. Trees.Select(tree =>
    {
        var weapon = tree.weapons[0].Instantiate(mount);
        weapon.upgrader = weapon.Object.Add(new WeaponUpgrader { upgradeTree = tree });
        return weapon;
    })];
}
