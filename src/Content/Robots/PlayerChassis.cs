/*
 * Puts the player's robots together in steps around one chassis: Of makes it from a root, a model
 * and a rigid body, the Add methods hang legs, a gun or a skin on it, and Finish adds the robot
 * itself. The body made in Of also decides what Finish grants, since a fixed robot is kinematic
 * and gets abilities without movement. Dust and the shooting animation hang on events of the
 * parts.
 */
namespace Brevant.Content;

/// <summary>The pieces of the robots that the player drives.</summary>
internal static class PlayerChassis
{
    public static Chassis<TModel> Of<TModel>(SceneObject root, Func<SceneObject, TModel> buildModel, bool isFixed = false)
        where TModel : RobotModel =>
        new(root, Layers.Player, buildModel, new RigidBody { Mass = 20, Frozen = FrozenAxes.Rotation, IsKinematic = isFixed });

    extension<TModel>(Chassis<TModel> chassis) where TModel : RobotModel
    {
        public CharacterMovement AddLegs(float speed, float turnSpeed)
        {
            var legs = chassis.Root.Add(
                new CharacterMovement { moveSpeed = speed, rotationSpeed = turnSpeed, animator = chassis.Model.Animator });
            // The position is read when the event fires, so the dust rises where the robot is by
            // then.
            legs.OnJump.Listen(legs, () =>
            {
                Sfx.PlayVaried("Jump");
                Effects.Dust.Instantiate(chassis.Model.Object.Position);
            });
            legs.OnLand.Listen(legs, () => Effects.Dust.Instantiate(chassis.Model.Object.Position));
            return legs;
        }

        /// <summary>A wreck's own weapon, which in the player's hands needs no wind-up.</summary>
        public WeaponController AddHostGun(WeaponType type, Template<Projectile>? projectile, GunStats stats)
        {
            // The interval goes in as it stands: 0.45 for the sphere host means 0.45 seconds
            // between shots.
            var gun = chassis.AddGun(type, projectile, stats, holder => holder.Add(new TimeCooldown { Rate = stats.Interval }));
            gun.OnShoot.Listen(gun, () => chassis.Model.Animator.SetTrigger("Shoot"));
            return chassis.AddWeapons(gun);
        }

        public PlayerCustomize AddSkin() => chassis.Root.Add(new PlayerCustomize(chassis.Model.Skin));

        /// <summary>Attaches the robot, last, with what all of the player's have.</summary>
        public PlayerRobot Finish(PlayerRobot robot)
        {
            chassis.Root.Add(robot);
            chassis.ShowDeathOf(robot);
            Abilities.AddTo(robot, chassis.Model, canMove: !chassis.Body.IsKinematic);
            // Put off through After, so the position is read when the callback runs, not during
            // assembly.
            if (robot is PossessedPlayerRobot)
                robot.After(0, () => Effects.Possession.Instantiate(robot.Position));
            return robot;
        }
    }
}
