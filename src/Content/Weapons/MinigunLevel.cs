/*
 * Extends the gun that GunLevel builds with turning barrels, a casing emitter and the Minigun
 * behaviour. The emitter links them: Minigun receives it, and BarrelSpin reads whether it is
 * playing to know when to turn.
 */
namespace Brevant.Content;

/// <summary>A gun that spins its barrels, spits casings, and slows the robot while it fires.</summary>
public sealed record MinigunLevel(
    string Name, int Price, float Damage, float Seconds, float Speed, Template<Projectile> Shot, WeaponModel Model)
    : GunLevel(Name, Price, Damage, Seconds, Speed, Shot, Model)
{
    private const float RunSpeedWhileFiring = 5;

    private static readonly ParticleStyle Casings =
        ParticleStyles.Debris(ParticleSprites.Nut, Palette.Steel, count: 0, speed: 5, size: 0.18f) with
        {
            Rate = 12,
            Direction = new Vector3(1, 1, -0.3f).Normalized,
            Cone = 18,
        };

    internal override WeaponIKType Grip => WeaponIKType.Minigun;

    internal override ShootWeapon Build(SceneObject root, int rank)
    {
        var weapon = base.Build(root, rank);
        var barrels = Model.AddMovingPart(root, Materials.Toy);
        // A child of the root, not of the barrels, so the casings don't swing round with the spin.
        // It starts silent.
        var casings =
            root.AddChild("Casings", barrels.LocalPosition).Add(new ParticleEmitter(Casings) { PlaysWhenEnabled = false });
        barrels.Add(new BarrelSpin(whilePlaying: casings));
        root.Add(new Minigun(casings, RunSpeedWhileFiring));
        return weapon;
    }

    private sealed class BarrelSpin(ParticleEmitter whilePlaying) : Behaviour
    {
        private const float TopSpeed = 1100;

        private float _speed;

        protected override void OnFrame()
        {
            // Full speed comes at once, but the spin dies away gradually. Dividing keeps it from
            // going below zero even on a long frame; at 60 frames a second, 1100 falls to about 59
            // in a second.
            _speed = whilePlaying.IsPlaying ? TopSpeed : _speed / (1 + 3 * Clock.Delta);
            Object.LocalRotation =
                Quaternion.Normalize(Object.LocalRotation * Quaternion.Around(Vector3.Forward, _speed * Clock.Delta));
        }
    }
}
