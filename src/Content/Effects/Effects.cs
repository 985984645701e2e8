using static Brevant.Content.ParticleStyles;

namespace Brevant.Content;

/// <summary>What marks the game's events. A one-shot effect is one object with one emitter, and clears itself away.</summary>
public static class Effects
{
    private static readonly Color Wood = Color.Hex(0xD9A05B);

    private static readonly ParticleStyle[] Blast =
    [
        Shock(Energy.Fire.Core, width: 2.15f),
        Smoke(Soot, 8, radius: 0.9f),
        Debris(ParticleSprites.Shard, Palette.DarkSteel, 7, speed: 4.2f, size: 0.15f),
        Sparks(Energy.Fire, 12, speed: 8, size: 0.11f),
        Fireball(Energy.Fire, 13, radius: 0.85f),
        Flash(Energy.Fire.Core, 1.5f),
    ];

    private static readonly ParticleStyle[] HeroMuzzle = MuzzleFlash(Energy.Hero, 0.9f);
    private static readonly ParticleStyle[] EnemyMuzzle = MuzzleFlash(Energy.Enemy, 1.2f);

    /// <summary>Its radius is its scale. It is silent, for what makes its own noise.</summary>
    public static readonly Template Explosion = OneShot("fxExplosion", Blast);

    /// <summary>An <see cref="Explosion"/> that brings its bang with it.</summary>
    public static readonly Template Detonation = new("fxDetonation", root =>
    {
        Burst(root, Blast);
        root.Add(new EffectSound("Explosion1", volume: 0.7f));
    });

    /// <summary>For the middle of a robot of the hero's size.</summary>
    public static readonly Template RobotDeath = OneShot("fxRobotDeath",
        Shock(Color.White, width: 4.6f),
        Smoke(Soot, 7, radius: 1.8f),
        Fireball(Energy.Fire, 11, radius: 1.7f),
        Debris(ParticleSprites.Shard, Palette.DarkSteel, 6, speed: 8, size: 0.36f),
        Debris(ParticleSprites.Nut, Color.Hex(0xC3CDDF), 6, speed: 9, size: 0.36f),
        Sparks(Energy.Fire, 14, speed: 14, size: 0.26f),
        Flash(Color.White, 2.6f));

    public static readonly Template Possession = OneShot("fxPossession",
        Shock(Energy.Hero.Body, width: 6, seconds: 0.5f),
        Glow(Energy.Hero.Body, 3.2f, seconds: 0.4f),
        Arcs(Energy.Hero, 12, speed: 17, size: 0.62f) with { Direction = Vector3.Up, Cone = 105, Lifetime = (0.3f, 0.55f) },
        Sparks(Energy.Hero, 14, speed: 9) with
        {
            Direction = Vector3.Up,
            Cone = 40,
            Radius = 1,
            Lifetime = (0.4f, 0.8f),
            Gravity = -4,
        },
        Flash(Energy.Hero.Core, 3, seconds: 0.18f));

    /// <summary>For the feet, at a jump or a landing.</summary>
    public static readonly Template Dust = OneShot("fxDust",
        Shock(Color.White, width: 2.6f, seconds: 0.3f),
        Smoke(Steam, 10, radius: 1.1f) with { Lifetime = (0.3f, 0.5f), Speed = (5, 7), Drag = 7, Gravity = 4 });

    public static readonly Template CrateBurst = OneShot("fxCrateBurst",
        Smoke(Color.Hex(0xF5E6CC), 8, radius: 1.4f) with { Lifetime = (0.35f, 0.6f) },
        Debris(ParticleSprites.Shard, Wood, 10, speed: 8, size: 0.36f) with { Stretch = 2.2f, Radius = 0.4f },
        Debris(ParticleSprites.Nut, Palette.Steel, 4, speed: 7, size: 0.28f),
        Flash(Color.White, 1.8f));

    /// <summary>Where something of the player's vanishes or appears.</summary>
    public static readonly Template Pop = OneShot("fxPop",
        Shock(Energy.Hero.Body, width: 2.8f, seconds: 0.25f) with { Facing = ParticleFacing.Camera },
        Sparks(Energy.Hero, 9, speed: 9) with { Gravity = 0 },
        Flash(Energy.Hero.Core, 1.3f));

    /// <summary>Rises for as long as its object is there.</summary>
    public static readonly Template WreckSmoke = Lasting("fxWreckSmoke",
        Smoke(Soot.WithAlpha(0.55f), 0, radius: 0.7f) with
        {
            Rate = 4,
            Lifetime = (1.2f, 1.7f),
            Cone = 20,
            EndSize = 2.6f,
            Gravity = -5,
        });

    /// <summary>A jet along +Z, about 5 units long, that stops at the level, at props and at its victims.</summary>
    public static ParticleStyle Flame(Energy energy, LayerMask victims) => new()
    {
        Sprite = ParticleSprites.Puff,
        Rate = 45,
        Lifetime = (0.5f, 0.62f),
        Size = (0.36f, 0.5f),
        EndSize = 3.4f,
        Speed = (11, 13),
        Cone = 8,
        Drag = 1.2f,
        Gravity = -1.5f,
        Spin = (60, 240),
        Colors = energy.Cooling,
        CollidesWith = victims | LayerMask.Of(Layers.Default, Layers.Prop),
    };

    /// <summary>Where a shot strikes: the sparks fly along +Z.</summary>
    public static Template Hit(Energy energy, float size) => OneShot("fxHit",
        Glow(energy.Body, 1.7f * size),
        Sparks(energy, 7, speed: 10 * size, size: 0.21f * size) with { Cone = 85 },
        Flash(energy.Body, 1.2f * size),
        Flash(energy.Core, 0.7f * size));

    /// <summary>Its name tells the shot that leaves it to end with a bang.</summary>
    public static Template RocketHit(Energy energy, float radius) => OneShot("fxRocketHit",
        Shock(energy.Body, width: 2.8f * radius),
        Smoke(Steam, 6, radius),
        Sparks(energy, 12, speed: 10 * radius),
        Fireball(energy, 10, radius),
        Flash(energy.Core, 1.9f * radius));

    public static Template SaberHit(Energy energy)
    {
        ParticleStyle[] styles =
        [
            Glow(energy.Body, 3),
            Arcs(energy, 5, speed: 11, size: 0.35f),
            Sparks(energy, 14, speed: 14),
            Flash(energy.Core, 2),
        ];
        return new("fxSaberHit", root => root.Add(new AutoDestroy(delay: root.Add(new ParticleEmitter(styles)).Duration)));
    }

    /// <summary>Lights the muzzle at every shot, in the colours of the player's side or of the enemies'.</summary>
    public static void AddMuzzleFlash(ShootWeapon weapon, bool friendly) =>
        AddMuzzleFlash(weapon, friendly ? HeroMuzzle : EnemyMuzzle);

    public static void AddMuzzleFlash(ShootWeapon weapon, ParticleStyle[] styles)
    {
        var flash = weapon.shootTransform.AddChild("MuzzleFlash").Add(new ParticleEmitter(styles) { PlaysWhenEnabled = false });
        weapon.OnShoot.Listen(flash, () =>
        {
            flash.Object.SetParent(weapon.shootTransform, keepWorldPose: false);
            flash.Play();
        });
    }

    public static ParticleStyle[] MuzzleFlash(Energy energy, float size) =>
    [
        Sparks(energy, 4, speed: 13 * size, size: 0.15f * size) with { Cone = 28, Lifetime = (0.1f, 0.18f) },
        Flash(energy.Body, size, seconds: 0.09f) with { FollowsEmitter = true },
        Flash(energy.Core, size * 0.6f, seconds: 0.09f) with { FollowsEmitter = true },
    ];

    public static Template OneShot(string name, params ParticleStyle[] styles) => new(name, root => Burst(root, styles));

    private static Template Lasting(string name, params ParticleStyle[] styles) =>
        new(name, root => root.Add(new ParticleEmitter(styles)));

    private static void Burst(SceneObject root, ParticleStyle[] styles) =>
        root.DestroyAfter(root.Add(new ParticleEmitter(styles)).Duration);
}
