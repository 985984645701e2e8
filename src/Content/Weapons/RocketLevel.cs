/*
 * Adds the model's moving part, the rocket in the mouth, to the gun from GunLevel and hands it to
 * RocketAnim; the SoundFamily override gives the base's shot kick the rocket accent.
 */
namespace Brevant.Content;

/// <summary>A gun whose next rocket shows in its mouth.</summary>
public sealed record RocketLevel(
    string Name, int Price, float Damage, float Seconds, float Speed, Template<Projectile> Shot, WeaponModel Model)
    : GunLevel(Name, Price, Damage, Seconds, Speed, Shot, Model)
{
    internal override WeaponIKType Grip => WeaponIKType.Grenadonator;

    private protected override string SoundFamily => "Rocket";

    internal override ShootWeapon Build(SceneObject root, int rank)
    {
        var weapon = base.Build(root, rank);
        root.Add(new RocketAnim(Model.AddMovingPart(root, Materials.Toy)));
        return weapon;
    }
}
