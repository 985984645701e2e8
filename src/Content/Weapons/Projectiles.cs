using static Brevant.Content.ParticleStyles;

namespace Brevant.Content;

/// <summary>Everything that is fired. A template's name is its pool's, and chooses the sound of the shot.</summary>
public static class Projectiles
{
    /// <summary>In units a second, at a force of 1.</summary>
    public const float BombSpeed = 8.3f;

    private const float BombBlastRadius = 2.5f;
    private const float MissileBlastRadius = 2.2f;

    /// <summary>Big enough to see coming; meant to fly slowly.</summary>
    public static readonly Template<Projectile> EnemyBall = Ball("Projectile 2", Energy.Enemy, radius: 0.36f);

    public static readonly Template<Projectile> EnemyBolt = Bolt("EnemyBolt", Energy.Enemy, radius: 0.2f, length: 1.2f);
    public static readonly Template<Projectile> SniperBolt = Bolt("SniperBolt", Energy.Enemy, radius: 0.24f, length: 2.6f);
    public static readonly Template<Projectile> PlayerBall = Ball("PlayerBall", Energy.Hero, radius: 0.3f);
    public static readonly Template<Projectile> PlayerBolt = Bolt("PlayerBolt", Energy.Hero, radius: 0.18f, length: 1.2f);

    /// <summary>At a force of 1, it takes 1.2 seconds over 10 units.</summary>
    public static readonly Template<Projectile> Bomb = new("EnemyProjectile_Bomb", BuildBomb);

    /// <summary>
    /// At a force of 5 it flies 13 units a second and turns 140° a second. It sets off well above its target and comes down
    /// on it, too fast to follow a late sidestep, and its fuse, a little wider than the shell, catches the floor as one that
    /// misses pulls out of its dive. With a wider turn or a narrower fuse, one that misses near a rim pulls out beyond it and
    /// circles back round for ever; with a tighter turn it catches a robot that runs.
    /// </summary>
    public static readonly Template<Projectile> Missile = Homing(
        "EnemyProjectile_Missile", Energy.Enemy, shell: Palette.DarkSteel, speed: 2.6f, aimStrength: 28, climb: 29, fuse: 0.4f);

    /// <summary>At a force of 5 it flies 14 units a second, and turns tightly enough for any enemy's pace.</summary>
    public static readonly Template<Projectile> PlayerMissile = Homing(
        "PlayerMissile", Energy.Hero, shell: Palette.HeroWhite, speed: 2.8f, aimStrength: 22, climb: 25, fuse: 0.3f);

    public static readonly Template<Projectile> BlasterShot = Bolt("BlasterShot", Energy.Hero, radius: 0.14f, length: 0.7f);
    public static readonly Template<Projectile> TwinShot = Bolt("TwinShot", Energy.Mint, radius: 0.15f, length: 1);
    public static readonly Template<Projectile> PlasmaShot = Ball("PlasmaShot", Energy.Cobalt, radius: 0.27f);
    public static readonly Template<Projectile> MinigunShot = Bolt("Projectile 15", Energy.Violet, radius: 0.13f, length: 1.3f);

    public static readonly Template<Projectile> SmallRocket = Rocket("Projectile 16", Energy.Hero, size: 0.8f);
    public static readonly Template<Projectile> SwiftRocket = Rocket("Projectile 17", Energy.Mint, size: 0.95f);
    public static readonly Template<Projectile> HeavyRocket = Rocket("HeavyRocket", Energy.Cobalt, size: 1.1f);
    public static readonly Template<Projectile> NovaRocket = Rocket("NovaRocket", Energy.Violet, size: 1.3f);

    private static readonly Template[] All =
    [
        EnemyBall, EnemyBolt, SniperBolt, PlayerBall, PlayerBolt, Bomb, Missile, PlayerMissile,
        BlasterShot, TwinShot, PlasmaShot, MinigunShot, SmallRocket, SwiftRocket, HeavyRocket, NovaRocket,
    ];

    private static readonly ShotLook BombLook = new(ShotMeshes.Bomb, Materials.Toy, Exhaust(Energy.Fire, width: 0.24f))
    { Glow = Energy.Fire.Body, GlowSize = 1.1f, Tail = new(0, 0.62f, 0) };

    /// <summary>A new, empty pool for each.</summary>
    public static Pool[] Pools() => Array.ConvertAll(All, template => new Pool(template));

    private static Template<Projectile> Ball(string name, Energy energy, float radius) => Straight(
        name, radius, Effects.Hit(energy, radius * 3.6f),
        new ShotLook(
            () => ShotMeshes.Orb(energy, new(radius)), Materials.Unlit,
            Wake(energy, radius * 3, seconds: 0.22f, rate: 100))
        { Glow = energy.Edge, GlowSize = radius * 5.5f });

    private static Template<Projectile> Bolt(string name, Energy energy, float radius, float length) => Straight(
        name, radius, Effects.Hit(energy, radius * 6.5f),
        new ShotLook(
            () => ShotMeshes.Orb(energy, new(radius, radius, length / 2)), Materials.Unlit,
            Wake(energy, radius * 3.4f, seconds: 0.09f, rate: 190))
        { Glow = energy.Edge, GlowSize = radius * 7 });

    private static Template<Projectile> Rocket(string name, Energy energy, float size) => Straight(
        name, radius: 0.2f * size, Effects.RocketHit(energy, radius: 1.75f * size), RocketLook(energy, Palette.HeroWhite, size));

    private static ShotLook RocketLook(Energy energy, Color shell, float size) =>
        new(() => ShotMeshes.Rocket(energy, shell, size), Materials.Toy, Exhaust(energy, width: 0.4f * size))
        { Glow = energy.Body, GlowSize = 1.5f * size, Tail = new(0, 0, -0.55f * size) };

    private static Template<Projectile> Straight(string name, float radius, Template hit, ShotLook look) => new(name, root =>
    {
        look.AddTo(root);
        // Too light to shove what it hits.
        root.Add(new RigidBody { Mass = 0.01f, UsesGravity = false, IsFast = true, Frozen = FrozenAxes.Rotation });
        root.Add(new SphereCollider { Radius = radius });
        var projectile = root.Add(new Projectile());
        root.Add(new ProjectileMover { hit = hit, hitOffset = radius });
        return projectile;
    });

    /// <summary>A missile never runs out, so it arcs, for one that misses to end in the floor rather than pull out of its dive.</summary>
    /// <param name="climb">How far above the line to its target it sets off, in degrees.</param>
    /// <param name="fuse">The radius of its trigger: how near a body or the floor sets it off.</param>
    private static Template<Projectile> Homing(
        string name, Energy energy, Color shell, float speed, float aimStrength, float climb, float fuse)
    {
        var look = RocketLook(energy, shell, size: 1.15f);
        return new(name, root =>
        {
            look.AddTo(root);
            root.Add(new RigidBody { IsKinematic = true, IsFast = true });
            root.Add(new SphereCollider { Radius = fuse, IsTrigger = true });
            root.Add(new MissileProjectileMover(
                Effects.Detonation, speed, aimStrength, verticalStartOffset: -climb, horizontalStartOffset: 10, MissileBlastRadius));
            return root.Add(new Projectile(isDirectDmg: false));
        });
    }

    private static Projectile BuildBomb(SceneObject root)
    {
        BombLook.AddTo(root);
        var mover = root.Add(
            new BombProjectileMover(Effects.Detonation, jumpHeight: 3.5f, BombSpeed, rotationSpeed: 420, BombBlastRadius));
        mover.OnThrown.Listen(mover, (landing, seconds) =>
            GroundMarks.WarnOfBlast(root.World, landing, BombBlastRadius, seconds));
        return root.Add(new Projectile(isDirectDmg: false));
    }
}
