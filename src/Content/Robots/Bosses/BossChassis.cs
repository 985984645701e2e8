namespace Brevant.Content;

/// <summary>Puts a boss together: a giant that takes its weapons in turn and is a long time dying.</summary>
internal static class BossChassis
{
    public static Enemy Build(SceneObject root, Func<SceneObject, RobotModel> buildModel, FighterStats stats, Volley[] volleys)
    {
        var chassis = EnemyChassis.Of(root, buildModel);
        var bar = root.FindInChildren<HPBar>(includeInactive: true)!.Object;
        bar.LocalScale *= 1.7f;
        bar.LocalPosition += Vector3.Up * 0.7f;
        // A giant fills the view, and its bar would climb under the level's number.
        bar.Add(new BelowTopRow(bar.FindInChildren<UiCanvas>(includeInactive: true)!));

        var weapons = chassis.AddWeapons([.. volleys.Select((volley, muzzleSet) => AddWeapon(chassis, volley, muzzleSet))]);
        var rota = weapons.Object.Add(new AutoRandomWeaponSelection(Volleys.TurnSeconds) { IsEnabled = false });

        // Its coins are paid out by its death throes.
        // Its hull sinks under the last blast.
        var boss = chassis.Finish(
            stats with { Coins = 0 }, chassis.AddDetector(stats.Sight), weapons, sinkDelay: DeathThroes.Seconds);
        var robot = boss.robot;
        root.Add(new BossTemper(robot, chassis.Collider, rota));
        var throes = root.Add(new DeathThroes(chassis.Model, stats.Coins) { IsEnabled = false });

        // It is hit many times a second, and would do nothing but flinch and flash.
        robot.SuperForce = true;
        robot.blinkEmission = false;
        robot.onKilled.Listen(robot, () =>
        {
            throes.IsEnabled = true;
            foreach (var weapon in weapons.weapons)
                weapon.Object.IsActive = false;
        });
        return boss;
    }

    /// <summary>Each weapon keeps time with an animator of its own, as a key frame fires every weapon that hears it.</summary>
    private static Weapon AddWeapon(Chassis<RobotModel> chassis, Volley volley, int muzzleSet)
    {
        var holder = chassis.Root.AddChild("Weapon");
        var mark = chassis.Root.AddChild("Mark");
        var muzzles = chassis.Model.MuzzleSets[muzzleSet];
        var clock = holder.Add(new Animator(VolleyTrigger.GraphOf(volley)));
        var trigger = holder.Add(new VolleyTrigger(volley, mark));
        var (damage, force, _) = volley.Gun;

        var gun = holder.Add(volley.Type == WeaponType.Shoot
            ? new AnimationLoopAbility(volley.Type, trigger, mark)
            {
                animator = clock,
                animationName = VolleyTrigger.Firing,
                pfProjectile = volley.Projectile,
                shootTransform = muzzles[0],
                damage = damage,
                shootForce = force,
            }
            : new ShootWeapon(volley.Type, trigger)
            {
                pfProjectile = volley.Projectile,
                shootTransform = muzzles[0],
                damage = damage,
                shootForce = force,
            });
        gun.useMultipleShootSources = true;
        gun.sources = new(muzzles);
        gun.ignoreLayer = LayerMask.Of(Layers.Enemy, Layers.PossessableEntity);
        Effects.AddMuzzleFlash(gun, friendly: false);
        holder.Add(new VolleyWarning(chassis, volley, muzzles));

        var body = chassis.Model.Animator;
        clock.Event(EnemyMoves.WindUpEvent).Listen(gun, () => body.SetTrigger("Attack"));
        gun.OnShoot.Listen(gun, () => body.SetTrigger("Shoot"));
        return gun;
    }
}
