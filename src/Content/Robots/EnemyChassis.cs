namespace Brevant.Content;

/// <summary>The pieces of an enemy.</summary>
internal static class EnemyChassis
{
    /// <summary>However many robots wind up, one is heard at a time.</summary>
    private const float WindUpSoundGap = 0.6f;

    public static Chassis<RobotModel> Of(SceneObject root, Func<SceneObject, RobotModel> buildModel) =>
        new(root, Layers.Enemy, buildModel, new RigidBody { IsKinematic = true });

    extension(Chassis<RobotModel> chassis)
    {
        /// <summary>A gun that fires at the end of the model's wind-up, so that the player sees each shot coming.</summary>
        public ShootWeapon AddWindUpGun(WeaponType type, Template<Projectile>? projectile, GunStats stats, ATargetDetector eyes)
        {
            var cooldown = chassis.Model.Object.Add(new AnimCooldown("Attack", "Attack", stats.Interval));
            var gun = chassis.AddGun(type, projectile, stats, _ => cooldown);
            chassis.Model.Object.Add(new FollowThrough(gun, cooldown, eyes));
            return gun;
        }

        /// <summary>Gives it its brain, its coins and its wreck. One with no speed never moves.</summary>
        /// <param name="host">What the player gets for the wreck, if it can be taken.</param>
        /// <param name="sinkDelay">How long a wreck that cannot be taken lies before it sinks away.</param>
        public Enemy Finish(
            FighterStats stats, ATargetDetector detector, WeaponController weapons, Template<PlayerRobot>? host = null,
            float sinkDelay = WreckSink.UsualDelay)
        {
            var root = chassis.Root;
            var agent = root.Add(new NavAgent
            {
                Speed = stats.Speed,
                Radius = chassis.Model.Radius,
                BaseOffset = RobotScale.OriginHeight,
                TurnSpeed = 0,
            });
            var robot = root.Add(new Robot
            {
                baseHps = stats.Hp,
                animator = chassis.Model.Animator,
                targetDetector = detector,
                weaponController = weapons,
            });
            var brain = root.Add(stats.Speed > 0
                ? new AIRobot { navMeshAgent = agent, attackRange = stats.Range }
                : new AIStaticRobot { navMeshAgent = agent, attackRange = stats.Range });
            if (detector is RadiusTargetDetector eyes)
                root.Add(new FairRange(brain, eyes));
            if (stats.Speed > 0)
                chassis.Model.Object.Add(new FaceTheWay(agent));
            chassis.Model.Animator.Event(EnemyMoves.WindUpEvent).Listen(robot, SoundWindUp);
            var purse = root.Add(new CoinGenerator());

            if (host is not null)
                chassis.Model.Power.Prepare(Livery.Player);
            chassis.ShowDeathOf(robot);
            var sink = host is null ? root.Add(new WreckSink(chassis.Model) { Delay = sinkDelay, IsEnabled = false }) : null;
            robot.onKilled.Listen(robot, () =>
            {
                purse.GenerateCoins(stats.Coins);
                // A wreck is in nobody's way, and one that cannot be taken does not even block the view: it sinks away.
                agent.IsEnabled = detector.IsEnabled = false;
                Effects.WreckSmoke.Instantiate(root);
                if (host is null)
                {
                    chassis.Collider.IsEnabled = false;
                    sink!.IsEnabled = true;
                }
                else
                    GroundMarks.AddWreckRing(chassis.Model.Object, chassis.Model.Radius + 0.7f);
            });

            return root.Add(new Enemy
            {
                robot = robot,
                aiRobot = brain,
                possessableEntityBehaviour = host is null ? null : root.Add(new PossessableEntity { pfSubstitute = host }),
            });
        }
    }

    private static void SoundWindUp() =>
        BVManager.instance.soundManager.PlayEffect("Charge", volume: 0.7f, delta: WindUpSoundGap);
}
