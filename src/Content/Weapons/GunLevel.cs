/*
 * Assembles a working gun on the weapon's root object: a muzzle for each tip of the model, a
 * ShootWeapon timed by its own cooldown, then the flash and kick, which depend on rank.
 */
namespace Brevant.Content;

/// <param name="Speed">Of its shots, in units a second.</param>
public record GunLevel(
    string Name, int Price, float Damage, float Seconds, float Speed, Template<Projectile> Shot, WeaponModel Model)
    : WeaponLevel(Name, Price, Damage, Seconds, Model)
{
    private protected virtual string SoundFamily => "Gun";

    internal override ShootWeapon Build(SceneObject root, int rank)
    {
        // The model needs at least one tip, as the first becomes shootTransform; two or more turn
        // on multiple sources.
        var muzzles = Array.ConvertAll(Model.Tips, tip => root.AddChild("Muzzle", tip));
        var weapon = root.Add(new ShootWeapon(WeaponType.Shoot, root.Add(new TimeCooldown { Rate = Seconds }))
        {
            pfProjectile = Shot,
            shootTransform = muzzles[0],
            damage = Damage,
            shootForce = Speed,
            useMultipleShootSources = muzzles.Length > 1,
            sources = new(muzzles),
        });
        Effects.AddMuzzleFlash(weapon, Effects.MuzzleFlash(Model.Energy, size: 0.9f + 0.12f * rank));
        root.Add(new ShotKick(Accent(SoundFamily, rank)));
        return weapon;
    }
}
