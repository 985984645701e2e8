/*
 * Checks how enemies and target detectors pick a target, and what follows from having one or
 * losing it. Enemies are placed while the map is furnished or spawned as dummies later, and the
 * tests then read the state machine, the shots fired or the detector's currentTarget. Distances
 * are chosen around a known range or radius, so a changed tuning value moves the enemy along with
 * the expectation.
 */
namespace Brevant.Tests;

public class EnemyTests
{
    [Fact]
    public void An_enemy_waits_for_play_then_closes_in_attacks_and_stops_when_its_target_is_gone()
    {
        // Filled by the furnish callback while the game is being built, so it may only be used
        // once the constructor has returned.
        Enemy enemy = null!;
        using var game = new TestGame(maps: [TestMaps.Flat(furnish: map => enemy = map.AddEnemy(Enemies.Roller, 0, 13))]);
        // With its detector off the robot finds nothing to shoot at, and the enemy lives through
        // the test.
        game.Robot.targetDetector.IsEnabled = false;
        game.Run(1);
        Assert.Equal(13, enemy.Position.Z, 0.01);

        game.Play();
        Assert.IsType<ChasingState>(enemy.aiRobot.stateMachine?.currentState);
        game.RunUntil(() => enemy.aiRobot.stateMachine.currentState is AttackState);
        game.Run(0.5f);
        // The enemy stops within the last unit of its range instead of walking up to its target.
        Assert.InRange(enemy.Position.Z, RobotTuning.Roller.Range - 1, RobotTuning.Roller.Range);

        game.Robot.Object.Position = new(0, RobotScale.OriginHeight, -20);
        game.Run(0.1f);
        Assert.IsType<RoamingState>(enemy.aiRobot.stateMachine.currentState);
    }

    /// <summary>
    /// The range is inclusive: exactly at it the enemy attacks, and 0.01 beyond it still gives
    /// chase.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(AttackState))]
    [InlineData(0.01f, typeof(ChasingState))]
    public void A_target_at_the_very_edge_of_the_range_is_attacked(float beyond, Type state)
    {
        Enemy enemy = null!;
        using var game = new TestGame(
            maps: [TestMaps.Flat(furnish: map => enemy = map.AddEnemy(Enemies.Gunner, 0, RobotTuning.Gunner.Range + beyond))]);
        game.Robot.targetDetector.IsEnabled = false;
        // A chasing enemy would close the gap of 0.01 at once, so it is held still, and the
        // distance is checked again below.
        enemy.aiRobot.navMeshAgent.Speed = 0;

        game.Play();
        game.Run(0.5f);

        Assert.Equal(RobotTuning.Gunner.Range + beyond, Vector3.Distance(enemy.Position, game.Robot.Position), 1e-4);
        Assert.IsType(state, enemy.aiRobot.stateMachine?.currentState);
    }

    [Theory]
    [InlineData(Layers.Default, false)]
    [InlineData(Layers.Pickup, true)]
    public void A_wall_hides_a_target_and_a_turret_with_none_holds_its_fire(int wallLayer, bool isSeen)
    {
        var shots = 0;
        using var game = TestGame.OnFlatGround(map =>
        {
            // The wall at z = 6 stands between the robot and the turret at z = 10, and its layer
            // alone decides whether it blocks the view.
            map.AddSolid(at: new(0, 2, 6), size: new(6, 4, 1)).Layer = wallLayer;
            var turret = map.AddEnemy(Enemies.Turret, 0, 10);
            turret.FindInChildren<ShootWeapon>()!.OnShoot.Listen(turret, () => shots++);
        });

        game.Run(3);

        Assert.Equal(isSeen, shots > 0);
    }

    /// <summary>
    /// The sweep has a radius of 1, so an eye 0.9 to the side still touches the robot and one 2 to
    /// the side misses it.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(2f, false)]
    public void The_sweeping_detector_sees_down_its_corridor_only_and_through_walls(float aside, bool isSeen)
    {
        using var game = TestGame.OnFlatGround(map => map.AddSolid(at: new(0, 2, -4), size: new(6, 4, 1)));
        var eye = game.Add(at: new(aside, 1, -10));
        // The sweep looks only for the player's layer, so the wall on its way at z = -4 does not
        // stop it.
        var detector = eye.Add(new SphereCastTargetDetector
        {
            rayCastOrigin = eye,
            sphereCastRadius = 1,
            sphereCastRange = 15,
            targetedLayers = LayerMask.Of(Layers.Player),
        });

        game.Run(0.1f);

        Assert.Same(isSeen ? game.Robot.Object : null, detector.currentTarget);
    }

    [Fact]
    public void A_fight_raises_the_second_camera_and_angers_the_eyes_until_it_is_over()
    {
        using var game = TestGame.OnFlatGround();
        var cameras = game.World.Scenes.FindFirst<PlayerTargetGroup>()!;
        var eyes = game.Robot.FindInChildren<CharacterEyeController>()!;
        var enemy = game.SpawnDummy(Enemies.Gunner, z: 8);

        game.Run(0.1f);
        // The enemy is the second member of the target group, and the camera's priority goes from
        // 9 to 11 only for the fight.
        Assert.Equal((11, enemy.Object), (cameras.vCam.Priority, cameras.targetGroup.Members[1].Target));
        Assert.Equal(CharacterEyeController.EyePosition.angry, eyes.eyeState);

        game.RunUntil(() => !enemy.robot.isAlive);
        game.Run(0.1f);
        Assert.Equal((9, CharacterEyeController.EyePosition.normal), (cameras.vCam.Priority, eyes.eyeState));
    }
}
