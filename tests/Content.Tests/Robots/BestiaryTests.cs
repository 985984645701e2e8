/*
 * Stages fights on flat ground and reads the outcome from health, shots, targets, coins and what
 * is left in the scene. AtHome builds a game that has not begun, with a hero that holds its fire,
 * and Unarmed also starts play; tests that need the hero's own gun build their game directly.
 * Enemies are mostly placed by a callback that runs while the game is built, which is how the
 * tests' local variables get their value before first use. Time passes only when a test runs the
 * game, so the order of placing, listening, playing and running decides what each check sees.
 */
namespace Brevant.Content.Tests;

/// <summary>Real fights against the shipped enemies, on bare ground.</summary>
public sealed class BestiaryTests
{
    /// <summary>
    /// Given to the hero in place of its usual health, so that it outlives the fight and the damage
    /// taken can be read as this minus what is left.
    /// </summary>
    private const float FullHps = 100;

    /// <summary>How long someone new to the game may take to see a warning and to choose a way out of it.</summary>
    private const float SlowestLook = 0.8f;

    /// <summary>Time enough for any robot to die, a boss with all its blasts, and for its wreck to go if it is to go.</summary>
    private const float LongestFall = 5;

    /// <summary>
    /// Keyed by name because the theories pass names as their data; two ordinary kinds with one
    /// name would make ToDictionary throw and fail the whole class.
    /// </summary>
    private static readonly Dictionary<string, Template<Enemy>> Kinds =
        Enemies.All.Where(kind => kind.IsOrdinary).ToDictionary(kind => kind.Name, kind => kind.Fighter!);

    public static TheoryData<string> Ordinary => [.. Kinds.Keys];

    [Fact]
    public void Every_enemy_that_a_map_can_place_is_a_kind_of_its_own()
    {
        // Reads the properties of Enemies by reflection and keeps those that hold a template, so a
        // newly added enemy property is checked without touching this test. Templates made by
        // methods, such as Elite or MineAmbush, are not looked at.
        var placeable = typeof(Enemies).GetProperties().Select(property => property.GetValue(null)).OfType<Template>();

        // Sets are compared, so order is free but a template missing on either side fails. The
        // boss names further down are compared in order.
        Assert.Equal(placeable.ToHashSet(), Enemies.All.Select(kind => kind.Template).ToHashSet());
        Assert.Distinct(Enemies.All.Select(kind => kind.Name));
        Assert.Equal(["Titan", "Fortress"], from kind in Enemies.All where kind.IsBoss select kind.Name);
    }

    [Theory]
    [MemberData(nameof(Ordinary))]
    public void An_enemy_hurts_from_afar_and_point_blank_and_its_elite_hurts_more_lasts_longer_and_pays_more(string name)
    {
        var usual = Duel(Kinds[name], distance: 9);
        var elite = Duel(Enemies.Elite(Kinds[name]), distance: 9);

        Assert.True(usual.Damage >= 2 && Duel(Kinds[name], distance: 1.6f).Damage >= 2);
        Assert.True(elite.Damage > usual.Damage && elite.Hps > usual.Hps && elite.Coins > usual.Coins);

        static (float Damage, float Hps, int Coins) Duel(Template<Enemy> kind, float distance)
        {
            Enemy enemy = null!;
            using var game = Unarmed(map => enemy = map.AddEnemy(kind, 0, distance));
            game.Run(5);
            // Killed by hand so that it pays out whatever the fight did. The coins are counted
            // before another frame runs, so the hero has no time to collect any.
            enemy.robot.Kill();
            return (FullHps - game.Robot.hps, enemy.robot.baseHps, game.World.Scenes.FindAll<PhysicalCoin>().Count);
        }
    }

    /// <summary>A sniper is left out: it sees only down its beam, whose lane on the floor is the warning.</summary>
    public static TheoryData<string, string> EnemiesAndPlayerRobots
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var enemy in Kinds.Keys.Where(name => name != "Sniper"))
            {
                foreach (var robot in (string[])["Little robot", "Roller", "Missile walker"])
                    cases.Add(enemy, robot);
            }
            return cases;
        }
    }

    /// <summary>
    /// The robot stands still, out of its own sight of the enemy but within the 12 that these once struck from, and waits:
    /// the enemy must walk into its sight before it strikes.
    /// </summary>
    [Theory]
    [InlineData("Bomber")]
    [InlineData("Missile walker")]
    public void An_enemy_that_walks_up_to_a_robot_out_of_its_sight_strikes_only_once_within_it(string enemy)
    {
        const float JustOutOfSight = 11.9f;
        Enemy foe = null!;
        using var game = Unarmed(map => foe = map.AddEnemy(Kinds[enemy], 0, JustOutOfSight));
        // Guards the set-up: if the hero's sight were tuned to more than the starting gap, the
        // test would stop here instead of passing without having tested the approach.
        Assert.InRange(Vector3.Distance(game.Robot.Position.Flat, foe.Position.Flat), RobotTuning.Hero.Sight, 12);

        game.RunUntil(() => foe.robot.animator.IsInState("Attack"), withinSeconds: 10);

        Assert.InRange(Vector3.Distance(game.Robot.Position.Flat, foe.Position.Flat), 0, RobotTuning.Hero.Sight);
    }

    [Theory]
    [MemberData(nameof(EnemiesAndPlayerRobots))]
    public void The_players_robot_walking_up_to_an_enemy_finds_it_before_the_enemy_starts_an_attack(string enemy, string robot)
    {
        Enemy foe = null!;
        using var game = TestGame.OnFlatGround(map => foe = map.AddEnemy(Kinds[enemy], 0, 24));
        var mine = robot == "Little robot" ? game.Robot : game.Possess(Kinds[robot]);
        mine.AutoShootAtTarget = false;
        mine.SetHps(FullHps);
        float? foundAt = null;

        game.Hands.Hold(Key.W, Key.LeftControl);
        game.RunUntil(() =>
        {
            // Noted before the attack is looked at, so a target found in the very frame in which
            // the attack starts still counts. Only the first finding is kept, and losing the
            // target later does not undo it.
            if (mine.targetDetector.currentTarget == foe.Object)
                foundAt ??= game.World.Clock.Time;
            return foe.robot.animator.IsInState("Attack");
        }, withinSeconds: 15);

        var gap = Vector3.Distance(mine.Position, foe.Position);
        Assert.True(foundAt is not null, $"The {robot} had not found the {enemy}, {gap:0.0} away, when it attacked.");
    }

    [Theory]
    [MemberData(nameof(Ordinary))]
    public void An_enemy_tells_its_animator_how_fast_it_goes_even_one_that_never_moves(string name)
    {
        Enemy enemy = null!;
        using var game = Unarmed(map => enemy = map.AddEnemy(Kinds[name], 0, 12));
        game.Run(1);

        // Read before the frame that has to write the parameter and then compared exactly, so the
        // enemy's velocity must be the same when its code reads it in that frame.
        var pace = enemy.aiRobot.navMeshAgent.Velocity.Length();
        // No pace at all, so that one never told it, standing still, cannot pass for one told 0.
        enemy.robot.animator.SetFloat(CharacterMovement.SpeedParameter, float.NaN);
        game.RunFrames();

        Assert.Equal(pace, enemy.robot.animator.GetFloat(CharacterMovement.SpeedParameter));
    }

    [Theory]
    [InlineData("Turret")]
    [InlineData("Bomber")]
    public void A_wind_up_whose_target_hid_is_not_saved_for_its_return(string name)
    {
        Enemy enemy = null!;
        using var game = Unarmed(map => enemy = map.AddEnemy(Kinds[name], 0, 9));
        game.RunUntil(() => enemy.robot.animator.CurrentStateName == "Attack");
        var wall = game.Game.map.Object.AddSolid(at: new(0, 2, 3), size: new(8, 4, 1));
        game.Run(3);
        // Recording starts only now, so shots from before or during the hiding do not count. After
        // the wall goes, a saved wind-up would fire within 0.4 s, while a fresh one must fire once
        // between 0.4 s and 0.7 s.
        var shots = RecordShots(enemy);

        wall.Destroy();
        game.Run(0.4f);
        Assert.Empty(shots);
        game.Run(0.3f);
        Assert.Single(shots);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(11)]
    public void A_bomb_can_still_be_run_from_after_a_slow_look_at_its_warning(float distance)
    {
        using var game = Unarmed(map => map.AddEnemy(Enemies.Bomber, 0, distance));
        SceneObject? Warning() => game.World.Scenes.Active.Objects.FirstOrDefault(top => top.Name == "BlastWarning");
        game.RunUntil(() => Warning() is not null, withinSeconds: 5);
        // This one warning is kept because the lookup goes by name and could find a later bomb's.
        // Once it is gone, a further 0.1 s gives the blast time to do its damage, and the health
        // must then be untouched.
        var warning = Warning()!;

        game.Run(SlowestLook);
        game.Hands.Hold(Key.A);
        game.RunUntil(() => !warning.Exists(), withinSeconds: 3);
        game.Run(0.1f);

        Assert.Equal(FullHps, game.Robot.hps);
    }

    /// <summary>
    /// Distance alone does not decide: at 12 the turret fires from straight ahead but not from the
    /// side or from behind, while at 6 it does fire from the side.
    /// </summary>
    [Theory]
    [InlineData(0, 12, true)]
    [InlineData(6, 0, true)]
    [InlineData(12, 0, false)]
    [InlineData(0, -12, false)]
    public void A_turret_fires_only_from_where_it_is_seen(float x, float z, bool fires)
    {
        using var game = Unarmed(map => map.AddEnemy(Enemies.Turret, x, z));
        game.Run(3);
        Assert.Equal(fires, game.Robot.hps < FullHps);
    }

    [Fact]
    public void A_walker_on_a_detour_faces_the_way_it_goes()
    {
        Enemy flamer = null!;
        using var game = Unarmed(map =>
        {
            flamer = map.AddEnemy(Enemies.Flamer, 0, 10);
            // Spans x from -5 to 5 between the flamer and the hero, so the straight way is blocked
            // and the flamer must go sideways.
            map.AddSolid(at: new(0, 0.45f, 8), size: new(10, 0.9f, 1));
        });
        game.Run(0.6f);

        var way = flamer.Get<NavAgent>().Velocity;
        // The first check proves that there is a detour, with the root object facing across the
        // way it goes. The second is the real one: the animated body, a separate object, must face
        // along that way.
        Assert.InRange(way.AngleTo(flamer.Object.Forward), 45, 135);
        Assert.InRange(way.AngleTo(flamer.robot.animator.Object.Forward), 0, 15);
    }

    [Theory]
    [InlineData(4, false, true)]
    [InlineData(14, false, false)]
    [InlineData(0, true, false)]
    public void A_sniper_finds_what_its_sweep_crosses_unless_a_wall_is_between(float aside, bool hasWall, bool isHit)
    {
        using var game = Unarmed(map =>
        {
            Enemies.Sniper.Instantiate(new(aside, RobotScale.OriginHeight, 12), Quaternion.Euler(0, 180, 0), map);
            if (hasWall)
                map.AddSolid(at: new(0, 2, 4), size: new(12, 4, 1));
        });
        var shots = RecordShots(game.World.Scenes.FindFirst<Enemy>()!);
        game.Run(6);
        // Both facts are compared at once, so a shot that misses fails, and so does harm without a
        // shot.
        Assert.Equal((isHit, isHit), (shots.Count > 0, game.Robot.hps < FullHps));
    }

    [Fact]
    public void Flamers_roar_until_the_last_has_stopped_died_or_gone_with_its_map()
    {
        List<Enemy> flamers = [];
        using var game = Unarmed(map => flamers = [.. new[] { -3, 0, 3 }.Select(x => map.AddEnemy(Enemies.Flamer, x, 3.5f))]);
        game.Run(0.7f);
        var roar = BVBehaviour.BVMANAGER.soundManager.GetEffectAudioSource("FlamethrowerLoop")!;

        // The other two still burn, so the shared sound has to go on after this death. By 1.2 s
        // later their bursts must have ended too, and with them the sound.
        flamers[0].robot.Kill();
        game.Run(0.2f);
        Assert.True(roar.IsPlaying);
        game.Run(1.2f);
        Assert.False(roar.IsPlaying);

        game.RunUntil(() => roar.IsPlaying, withinSeconds: 2);
        flamers[1].robot.Kill();
        game.Run(0.1f);
        Assert.True(roar.IsPlaying);
        // Takes the last burning flamer away without killing it or letting its burst end, which is
        // a separate way for the sound to be left running.
        game.Game.map.Object.Destroy();
        game.RunFrames();
        Assert.False(roar.IsPlaying);
    }

    [Fact]
    public void A_taken_flamer_burns_enemies_and_falls_silent_when_it_dies()
    {
        using var game = TestGame.OnFlatGround();
        var host = game.Possess(Enemies.Flamer);
        var victim = game.SpawnDummy(Enemies.Elite(Enemies.Turret), z: 7.5f).robot;
        game.RunUntil(() => !victim.isAlive, withinSeconds: 3);
        var roar = BVBehaviour.BVMANAGER.soundManager.GetEffectAudioSource("FlamethrowerLoop")!;
        Assert.True(roar.IsPlaying);
        Assert.Equal(host.baseHps, host.hps);

        host.Kill();
        // No frame runs between the kill and this check, so the sound must stop within the call to
        // Kill itself.
        Assert.False(roar.IsPlaying);
    }

    [Fact]
    public void A_taken_flamer_hits_its_target_while_it_runs_sideways()
    {
        // The wall's near face is at x = 1.5, so holding D keeps the robot running against it
        // without carrying it away from the target. The target appears only after half a second,
        // when the run is under way.
        using var game = TestGame.OnFlatGround(map => map.AddSolid(at: new(2, 1, 0), size: new(1, 2, 8)));
        game.Possess(Enemies.Flamer);
        game.Hands.Hold(Key.D);
        game.Run(0.5f);

        var victim = game.SpawnDummy(Enemies.Turret, z: 6).robot;
        game.Run(2);

        Assert.False(victim.isAlive);
    }

    [Fact]
    public void A_mine_sleeps_until_play_then_hops_to_the_player_and_goes_off()
    {
        Robot mine = null!;
        // Uses AtHome, not Unarmed, because the mine has to be watched before play begins. Only Z
        // is compared, as the mine starts at height 2 and may drop to the ground.
        using var game = AtHome(map => mine = Enemies.Mine.Instantiate(new(3, 2, 11), parent: map));
        game.Run(5);
        Assert.Equal(11, mine.Position.Z, 0.05f);
        Assert.Null(game.Robot.targetDetector.currentTarget);

        game.Play();
        // Stops 0.3 s short of the fuse, when the mine must still exist and be the hero's target.
        // The next 0.6 s ends 0.3 s past the fuse, when it must be gone and have done its damage
        // exactly once.
        game.Run(RobotTuning.Mine.Fuse - 0.3f);
        Assert.Same(mine.Object, game.Robot.targetDetector.currentTarget);
        game.Run(0.6f);
        Assert.False(mine.Exists());
        Assert.Equal(FullHps - RobotTuning.Mine.Damage, game.Robot.hps);
    }

    [Fact]
    public void A_shot_mine_hurts_the_robot_beside_it()
    {
        using var game = TestGame.OnFlatGround();
        var bystander = game.SpawnDummy(Enemies.Turret, z: 14.5f).robot;
        var mine = Enemies.Mine.Instantiate(new(0, RobotScale.OriginHeight, 12), parent: game.Game.map.Object);
        // A hit for the mine's full health, just enough to destroy it. The turret stands 2.5 away
        // and must lose exactly one blast's damage.
        mine.TakeHit(RobotTuning.Mine.Hp, mine.Object, WeaponType.Shoot, game.Robot);
        game.Run(0.1f);

        Assert.False(mine.Exists());
        Assert.Equal(bystander.baseHps - RobotTuning.Mine.Damage, bystander.hps);
    }

    [Fact]
    public void An_ambush_springs_once_when_the_player_comes_near()
    {
        using var game = Unarmed(map =>
            Enemies.MineAmbush(mines: 4).Instantiate(new(0, RobotScale.OriginHeight, 10), parent: map));
        game.Run(1);
        Assert.Empty(game.World.Scenes.FindAll<RbBounceTowards>());

        game.Hands.Hold(Key.W, seconds: 0.8f);
        game.Run(1);
        // Exactly four, and none three seconds later with the hero still close by, shows that the
        // ambush does not spring again.
        Assert.Equal(4, game.World.Scenes.FindAll<RbBounceTowards>().Count);
        game.Run(3);
        Assert.Empty(game.World.Scenes.FindAll<RbBounceTowards>());
        Assert.True(game.Robot.hps < FullHps);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_boss_lasts_half_a_minute_hits_a_still_robot_with_each_weapon_in_turn_and_pays_out(bool isFortress, int gunLevel)
    {
        var (kind, stats, volleys) = isFortress
            ? (Enemies.Fortress, RobotTuning.Fortress, Volleys.Fortress)
            : (Enemies.Titan, RobotTuning.Titan, Volleys.Titan);
        Robot boss = null!;
        // Built directly because the hero must keep firing to bring the boss down. The gun's level
        // is put into the saved values, since the length of the fight depends on it.
        using var game = new TestGame(
            new() { Values = { [Velmora.ADataManager.GetKey(Arsenal.Gun.Tree.weaponName)] = gunLevel } },
            maps: [TestMaps.Flat(furnish: map => boss = map.AddEnemy(kind, 0, 14).robot, isBossMap: true)]);
        game.Run(2);
        Assert.Equal(stats.Hp, boss.hps);

        game.Robot.SetHps(FullHps);
        List<int> shots = [], hits = [];
        foreach (var gun in boss.weaponController.weapons.Cast<ShootWeapon>())
            gun.OnShoot.Listen(gun, () => shots.Add(boss.weaponController.weapons.IndexOf(gun)));
        // A hit is credited to the controller's CustomId at the moment the damage arrives, not to
        // the gun that fired the shot. The check below compares these with the weapon indexes 0 to
        // 2.
        game.Robot.onDamageTaken.Listen(boss, _ => hits.Add(boss.weaponController.CustomId));
        game.Play();
        game.Run(12);
        // In 12 s a still robot must lose at least the hero's ordinary health, so without the
        // raised health it would have died.
        Assert.True(FullHps - game.Robot.hps >= RobotTuning.Hero.Hp);

        game.Run(13);
        Assert.True(boss.isAlive);
        // Each weapon is expected to fire its volley twice before the next takes over. Volleys of
        // 3, 1 and 2 shots would give six 0s, two 1s and four 2s. Only this first round is
        // compared, and too few shots also fail.
        var round = volleys.SelectMany((volley, weapon) => Enumerable.Repeat(weapon, 2 * volley.Shots.Length)).ToList();
        Assert.Equal(round, shots.Take(round.Count));
        Assert.All([0, 1, 2], weapon => Assert.True(hits.Count(hit => hit == weapon) >= 4));

        // The boss was alive after 12 + 13 = 25 s of play and has 20 s more to fall, so the fight
        // may last from 25 s to 45 s.
        game.RunUntil(() => !boss.isAlive, withinSeconds: 20);
        var shotsInLife = shots.Count;
        HashSet<PhysicalCoin> coins = [];
        // Samples every 0.1 s for 5 s and gathers the coins in a set, so one that lies there for
        // many samples counts once and one picked up later still counts. The shot count must not
        // grow meanwhile: a dead boss no longer fires.
        for (var i = 0; i < 50; i++, game.Run(0.1f))
            coins.UnionWith(game.World.Scenes.FindAll<PhysicalCoin>());
        Assert.Equal((stats.Coins, shotsInLife), (coins.Count, shots.Count));
    }

    public static TheoryData<string> Fighters => [.. Enemies.All.Where(kind => kind.Fighter is not null).Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void A_wreck_that_cannot_be_taken_sinks_out_of_sight_from_under_a_robot_and_one_that_can_waits_for_it(string name)
    {
        var kind = Enemies.All.Single(kind => kind.Name == name).Fighter!;
        using var game = TestGame.OnFlatGround();
        var wreck = game.SpawnDummy(kind);
        game.Robot.AutoShootAtTarget = false;
        wreck.robot.Kill();
        var takeable = wreck.possessableEntityBehaviour is not null;

        // Shown means that mesh renderers are left under the wreck. Both sorts must still have
        // some after one second, so a wreck that vanishes at once fails too.
        game.Run(1);
        Assert.NotEmpty(Shown(wreck));
        game.Run(LongestFall);

        Assert.Equal(takeable, Shown(wreck).Count > 0);

        static List<MeshRenderer> Shown(Enemy wreck) => wreck.Object.FindAllInChildren<MeshRenderer>();
    }

    /// <summary>With a hero that holds its fire and takes a beating.</summary>
    private static TestGame AtHome(Action<SceneObject> furnish)
    {
        // Play has not begun when this returns; the second that runs lets everything placed come
        // to rest. The caller owns the game and has to dispose of it.
        var game = new TestGame(maps: [TestMaps.Flat(furnish: furnish)]);
        game.Robot.AutoShootAtTarget = false;
        game.Robot.SetHps(FullHps);
        game.Run(1);
        return game;
    }

    private static TestGame Unarmed(Action<SceneObject> furnish)
    {
        var game = AtHome(furnish);
        game.Play();
        return game;
    }

    private static List<float> RecordShots(Enemy enemy)
    {
        // The list is live: it is returned empty and fills with clock times as the game runs on.
        // Only the first weapon is heard, and only from this call onwards.
        List<float> times = [];
        var gun = (ShootWeapon)enemy.robot.weaponController.weapons[0];
        gun.OnShoot.Listen(gun, () => times.Add(gun.World.Clock.Time));
        return times;
    }
}
