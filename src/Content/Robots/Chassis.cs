namespace Brevant.Content;

/// <summary>The pieces that every robot's template is made of, whichever side it is on.</summary>
internal sealed class Chassis<TModel> where TModel : RobotModel
{
    /// <summary>About where the guns are, so that what a robot sees it can also hit.</summary>
    private const float EyeHeight = 1.15f;

    public Chassis(SceneObject root, int layer, Func<SceneObject, TModel> buildModel, RigidBody body)
    {
        Root = root;
        root.Layer = layer;
        Model = buildModel(root);
        Model.Object.LocalPosition = AboveFeet(0);
        Model.Object.Add(new RobotSound());
        Model.Power.Prepare(Livery.Wreck);

        // The hero's aerial is not solid: its capsule must be centred for the flip to stay clear of the floor.
        var height = Model is HeroModel ? 2 * RobotScale.OriginHeight : Model.Height;
        Body = root.Add(body);
        Collider = root.Add(new CapsuleCollider { Radius = Model.Radius, Height = height, Center = AboveFeet(height / 2) });
        Eye = root.AddChild("Eye", AboveFeet(EyeHeight));
        HpBar = HpBars.Attach(root, AboveFeet(Model.Height + 0.6f).Y, width: 0.9f + Model.Radius * 1.2f);
    }

    public SceneObject Root { get; }
    public TModel Model { get; }
    public RigidBody Body { get; }
    public Collider Collider { get; }
    public SceneObject Eye { get; }
    public HPBar HpBar { get; }

    private bool IsFriendly => Root.Layer == Layers.Player;

    /// <summary>The player's robots also shoot at barrels and crates.</summary>
    public RadiusTargetDetector AddDetector(float sight) => Root.Add(new RadiusTargetDetector
    {
        aggroRadius = sight,
        rayCastOrigin = Eye,
        targetedLayers = IsFriendly ? LayerMask.Of(Layers.Enemy, Layers.Prop) : LayerMask.Of(Layers.Player),
    });

    /// <summary>Arms the model's built-in weapon.</summary>
    /// <param name="cooldown">Makes the weapon's cooldown, given the weapon's object.</param>
    public ShootWeapon AddGun(
        WeaponType type, Template<Projectile>? projectile, GunStats stats, Func<SceneObject, CooldownSystem> cooldown)
    {
        var holder = Model.WeaponMount.AddChild("Weapon");
        var muzzles = Model.Muzzles;
        var gun = holder.Add(new ShootWeapon(type, cooldown(holder))
        {
            pfProjectile = projectile,
            shootTransform = muzzles[0],
            useMultipleShootSources = muzzles.Length > 1,
            sources = new(muzzles),
            damage = stats.Damage,
            shootForce = stats.Force,
            ignoreLayer = LayerMask.Of(Root.Layer, Layers.PossessableEntity),
        });
        Effects.AddMuzzleFlash(gun, IsFriendly);
        if (type == WeaponType.Shoot)
            Sights.AddToGunOf(Model);
        return gun;
    }

    public WeaponController AddWeapons(params List<Weapon> weapons) =>
        Model.Object.Add(new WeaponController { weapons = weapons });

    /// <summary>A robot goes out with a bang, and is dark afterwards.</summary>
    public void ShowDeathOf(Robot robot) => robot.onKilled.Listen(robot, () =>
    {
        Effects.RobotDeath.Instantiate(Collider.Bounds.Center).LocalScale *= Model.Height / 2;
        Model.Power.Darken();
    });

    public static Vector3 AboveFeet(float height) => new(0, height - RobotScale.OriginHeight, 0);
}
