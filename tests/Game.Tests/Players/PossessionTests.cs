/*
 * Plays out the takeover of wrecked enemies in a simulated game, from the offer of a wreck to the
 * return of the small robot. A test places wrecks or possesses a host, gives input through Hands,
 * moves time on with Run or RunUntil, and then reads the robot, the HUD and the game state.
 * Possess leads straight to a host where the takeover itself is not in question. The field holds
 * one game per case, because xUnit builds a new instance of the class for each, and Dispose ends
 * it.
 */
namespace Brevant.Tests;

public sealed class PossessionTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnFlatGround();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5.1f, false)]
    public void A_wreck_is_offered_only_within_reach(float gap, bool offered)
    {
        _game.SpawnWreck(Enemies.Roller, gapFromPlayer: gap);
        // This wreck lies at a gap of 1 in both cases, yet the button must stay hidden when the
        // Roller is at 5.1. The Roller alone decides the result, so a Gunner's wreck must not
        // raise the offer.
        _game.SpawnWreck(Enemies.Gunner, gapFromPlayer: 1);

        _game.Run(seconds: 0.1f);

        Assert.Equal(offered, _game.Hud.btCallToAction.IsShown);
    }

    [Fact]
    public void The_button_swaps_the_robot_for_the_wreck_once_however_often_the_player_asks()
    {
        var (hero, wreck, placements) = (_game.Robot, _game.SpawnWreck(Enemies.Roller), 0);
        var place = wreck.Position;
        // A second wreck that can be taken, also within reach at 4.5. The SphereBot asserted below
        // proves that the Roller was chosen over it.
        _game.SpawnWreck(Enemies.Turret, gapFromPlayer: 4.5f);
        // Listening starts after the level has placed its first robot, so the count holds the
        // takeover alone.
        _game.Player.OnSetPlayerRobot.Listen(_game.World, _ => placements++);
        _game.Run(0.3f);

        _game.Hands.Tap(_game.Hud.btCallToAction.button);
        _game.Run(0.2f);
        Assert.False(_game.Hud.btCallToAction.IsShown);
        // The second request comes 0.2 seconds after the first, while the swap is still under way.
        // If it were accepted, the count of placements would pass 1 or the Turret would be taken
        // as well.
        _game.Hands.Tap(Key.E);
        _game.Run(1.5f);

        Assert.IsType<SphereBot>(_game.Robot);
        AssertNear(place, _game.Robot.Position, within: 0.05f);
        // One placement, the old robot and the wreck both removed from the world, and the jump
        // button inactive.
        Assert.Equal((1, false, false, false), (placements, hero.Exists(), wreck.Exists(), _game.Hud.bJump.Object.IsActive));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("E")]
    public void A_take_over_by_the_button_or_by_E_ends_the_jumps_of_the_level_by_the_button_and_by_Space(string by)
    {
        _game.SpawnWreck(Enemies.Roller);
        _game.Run(0.1f);
        if (by == "E")
            _game.Hands.Tap(Key.E);
        else
            _game.Hands.Tap(_game.Hud.btCallToAction.button);
        // Checked before any further Run: both buttons go as soon as the request is made, not when
        // the swap is complete.
        Assert.Equal((false, false), (_game.Hud.btCallToAction.IsShown, _game.Hud.bJump.IsShown));
        _game.RunUntil(() => _game.Robot is SphereBot, withinSeconds: 2);

        var legs = _game.Robot.Get<CharacterMovement>();
        _game.Hands.Tap(Key.Space);
        _game.Run(0.2f);
        // isJumping is a number, and 0 means that Space started no jump in the host.
        Assert.Equal((0, false), (legs.isJumping, _game.Hud.bJump.IsShown));

        // The ban on jumps belongs to the level. After a trip home and a new start the same key
        // brings isJumping to 1.
        _game.ReturnHome();
        _game.Play();
        _game.Hands.Tap(Key.Space);
        Assert.Equal(1, _game.Robot.Get<CharacterMovement>().isJumping);
    }

    [Fact]
    public void If_the_wreck_is_gone_when_the_jump_ends_the_robot_carries_on_as_it_was()
    {
        var (hero, wreck) = (_game.Robot, _game.SpawnWreck(Enemies.Roller));
        // Noted before the takeover starts, since the jump that comes to nothing must put the
        // model back at exactly this local position.
        var stance = hero.characterModel.LocalPosition;
        _game.Run(0.1f);

        _game.Hands.Tap(Key.E);
        // The wreck goes after the request was accepted but before the jump ends, so the swap
        // finds no target.
        wreck.Object.Destroy();
        _game.Run(1);

        Assert.Equal((hero, stance, true), (_game.Robot, hero.characterModel.LocalPosition, hero.animator.IsEnabled));
        // A takeover that came to nothing must not block the next one.
        Assert.IsType<Turret>(_game.Possess(Enemies.Turret));
    }

    [Fact]
    public void A_dead_host_takes_no_orders_and_gives_the_small_robot_back_after_a_second()
    {
        var host = _game.Possess(Enemies.Roller);
        var place = host.Position;
        var wreck = _game.SpawnWreck(Enemies.Turret);

        host.Kill();
        // The second Kill must not start a second return. The two seconds run at the end would
        // reveal one, as the robot would be replaced again.
        host.Kill();
        _game.Run(0.1f);
        _game.Hands.Tap(Key.E);
        _game.Hands.Hold(Key.D, seconds: 0.8f);
        // About 0.9 seconds after the death the host is still in place: neither E nor D had an
        // effect. The next 0.3 seconds carry the time past one second, and the small robot
        // appears.
        Assert.Equal((host, place), (_game.Robot, host.Position));
        _game.Run(0.3f);

        var hero = Assert.IsType<LittleRobot>(_game.Robot);
        Assert.True(hero.Position.Y > place.Y + 0.5f);
        _game.Run(2);
        // The same hero is still there and the Turret's wreck is untouched, so the E tapped while
        // the host was dead was dropped and not kept for later.
        Assert.Equal((hero, true, true), (_game.Robot, wreck.Exists(), _game.Game.IsPlaying));
    }

    [Fact]
    public void A_host_that_rolls_off_the_edge_gives_the_small_robot_back_on_firm_ground_and_the_level_goes_on()
    {
        var sphere = _game.Possess(Enemies.Roller);

        _game.Hands.Hold(Key.D);
        _game.RunUntil(() => !sphere.isAlive, withinSeconds: 10);
        // The key is released before the small robot appears, or it would be driven towards the
        // same edge.
        _game.Hands.LetGo(Key.D);
        _game.RunUntil(() => _game.Robot != sphere);
        _game.Run(2);

        // Makes sure that the fall was the cause of death. A sphere that died on the ground would
        // make the checks below prove nothing about the pit.
        Assert.True(sphere.Position.Y < -5, $"The sphere died at {sphere.Position}, not in the pit.");
        Assert.Equal((Game.States.Playing, true), (_game.Game.state, _game.Robot.isAlive));
        AssertNear(TestMaps.RespawnPoint, _game.Robot.Position, within: 0.1f);
        // The camera must follow the new robot's object, not the host that fell.
        Assert.Same(_game.Robot.Object, BVBehaviour.CAM.mainPlayerCam.Follow);
    }

    [Theory]
    [InlineData("possession")]
    [InlineData("return")]
    [InlineData("revive")]
    public void A_pending_placement_ends_with_its_level(string pending)
    {
        if (pending == "possession")
        {
            _game.SpawnWreck(Enemies.Roller);
            _game.Run(0.1f);
            _game.Hands.Tap(Key.E);
        }
        else
        {
            // A host's death leads to the return of the small robot, the small robot's own death
            // to a revive. Either one is still pending when the level is left.
            _game.Player.canRevive = true;
            (pending == "return" ? _game.Possess(Enemies.Roller) : _game.Robot).Kill();
        }
        var placements = 0;
        // Attached while the placement is pending. Leaving by bBack accounts for the single
        // placement expected, so a pending one that outlived its level would make it two within
        // the three seconds.
        _game.Player.OnSetPlayerRobot.Listen(_game.World, _ => placements++);

        _game.Hands.Tap(_game.Hud.bBack);
        _game.Run(3);

        Assert.Equal(1, placements);
        Assert.IsType<LittleRobot>(_game.Robot);
    }

    [Theory]
    [InlineData(3f, 3f)]
    [InlineData(TestMaps.HalfWidth + 3, 5f)]
    public void A_revive_comes_once_where_the_robot_fell_or_else_on_the_nearest_firm_ground(float x, float revivedAtX)
    {
        var fallen = _game.Robot;
        _game.Player.canRevive = true;
        fallen.Object.Position += Vector3.Right * x;
        // Gives the robot that was moved past the edge time to drop before it is killed. At x = 3
        // it stays on the ground and is revived at the same x, while 3 beyond the edge it comes
        // back at x = 5.
        _game.Run(3);
        fallen.Kill();
        _game.RunUntil(() => _game.Robot != fallen);

        Assert.Equal(revivedAtX, _game.Robot.Position.X, 0.01);
        Assert.True(_game.Robot.IsInvincible);
        // A direct Kill works in spite of IsInvincible, and as the one revive is spent, the state
        // is Lose at once.
        _game.Robot.Kill();
        Assert.Equal(Game.States.Lose, _game.Game.state);
    }

    [Fact]
    public void A_turret_fires_ahead_by_itself_and_can_be_left_even_after_a_hop_from_another()
    {
        // The first turret is there to be left for the second, so that the dismount at the end is
        // tried after a hop between hosts.
        _game.Possess(Enemies.Turret);
        var turret = _game.Possess(Enemies.Turret);
        var (place, shots) = (turret.Position, 0);
        ((ShootWeapon)turret.weaponController.CurrentWeapon!).OnShoot.Listen(turret, () => shots++);
        var facing = turret.Object.Forward;

        // Without a duration the key stays down until LetGo, so W and D are held together while
        // the next line lets a second pass.
        _game.Hands.Hold(Key.W);
        _game.Hands.Hold(Key.D, seconds: 1);
        _game.Hands.LetGo(Key.W);

        // One second of D turns the turret by 50 degrees, give or take 2.1. Its position must be
        // unchanged, although W was held too.
        Assert.Equal(50, facing.SignedAngleTo(turret.Object.Forward, Vector3.Up), 2.1);
        Assert.Equal(place, turret.Position);
        Assert.True(shots > 3);
        _game.Hands.Tap(_game.Hud.btDismount.button);
        _game.Run(0.2f);
        Assert.True(Assert.IsType<LittleRobot>(_game.Robot).Position.Y > place.Y + 0.5f);
        Assert.False(_game.Hud.btDismount.IsShown);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_sphere_hurts_what_it_rams_unless_it_creeps(bool creeps, bool hurts)
    {
        var sphere = _game.Possess(Enemies.Roller);
        // With its gun silent, the ram is the one thing that can cost the victim health.
        sphere.AutoShootAtTarget = false;
        var victim = _game.SpawnDummy(Enemies.MissileWalker, x: 3).robot;
        if (creeps)
            _game.Hands.Hold(Key.LeftControl);

        // The creeping sphere gets five times as long because it is slower. The fast one gets just
        // 0.2 seconds, and the damage must equal a single ram.
        _game.Hands.Hold(Key.D, seconds: creeps ? 1 : 0.2f);

        Assert.Equal(hurts ? RobotTuning.Ram.Damage : 0, victim.baseHps - victim.hps);
    }

    [Fact]
    public void A_ram_throws_the_sphere_back()
    {
        var sphere = _game.Possess(Enemies.Roller);
        sphere.AutoShootAtTarget = false;
        var victim = _game.SpawnDummy(Enemies.MissileWalker, x: 3).Tough();
        Vector3? atImpact = null;
        // The ??= keeps the place of the first hit, so later damage cannot move the mark.
        victim.onDamageTaken.Listen(victim, _ => atImpact ??= sphere.Position);

        _game.Hands.Hold(Key.D);
        _game.RunUntil(() => atImpact is not null, withinSeconds: 1);
        // Released at the impact, so that the input does not work against the throw being
        // measured.
        _game.Hands.LetGo(Key.D);
        _game.Run(0.4f);

        Assert.True(sphere.Position.X < atImpact!.Value.X - 0.5f, $"The sphere rammed at {atImpact} and lies at {sphere.Position}.");
    }

    [Fact]
    public void A_sphere_that_rides_the_elevator_neither_rolls_nor_takes_a_wreck()
    {
        var sphere = _game.Possess(Enemies.Roller);
        _game.SpawnWreck(Enemies.Turret);
        // The exit is put under the sphere, which makes it a passenger without having to roll
        // there.
        var exit = _game.Game.map.Object.AddExit(sphere.Position.X, sphere.Position.Z);
        _game.RunUntil(() => sphere.IsPassenger);

        _game.Hands.Tap(Key.E);
        _game.Hands.Hold(Key.D);
        _game.RunUntil(() => _game.Game.state == Game.States.Win, withinSeconds: 4);

        // Neither key had an effect: the robot is still the sphere, its movement is off, and it
        // ends where the elevator does.
        Assert.Equal((sphere, false), (_game.Robot, sphere.characterMovement.IsEnabled));
        AssertNear(exit.tEndPos.Position, sphere.Position);
    }
}
