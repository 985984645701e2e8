/*
 * Drives robot models through their animators and checks what comes of it: when a shot fires, how
 * fast a planted foot moves, where a weapon points and which state the animator ends in. The
 * theories over several robots look their builder up by name in one static table, filled from the
 * enemy list plus the hero. xUnit makes a new instance for each case, so no world is shared
 * between cases, and Dispose ends it. A test sets triggers or parameters first, then runs the
 * world, and only then reads the pose or state.
 */
namespace Brevant.Content.Tests;

public sealed class RobotModelTests : IDisposable
{
    /// <summary>
    /// Two enemies of the same name would make this constructor throw, while the hero's entry, set
    /// through the indexer, would silently replace an enemy called Hero.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject, RobotModel>> Models = new(
        from kind in Enemies.All
        select KeyValuePair.Create(kind.Name, (Func<SceneObject, RobotModel>)(parent => kind.Model(parent, Livery.Enemy))))
    {
        ["Hero"] = HeroModel.Build,
    };

    private readonly TestWorld _test = new();

    public static TheoryData<string> EnemyNames => [.. from kind in Enemies.All select kind.Name];

    public void Dispose() => _test.Dispose();

    [Theory]
    [MemberData(nameof(EnemyNames))]
    public void An_enemy_winds_up_and_fires_once_with_its_weapon_level_and_ends_as_a_dark_wreck(string name)
    {
        var model = Models[name](_test.Add());
        List<(float Time, float Tilt)> shots = [];
        // The listener has to be in place before the attack starts. A model without muzzles
        // records a tilt of 0, which passes the aim check.
        model.Animator.Event("AnimationKeyShoot").Listen(model.Object, () =>
            shots.Add((_test.World.Clock.Time, model.Muzzles.FirstOrDefault()?.Forward.AngleTo(Vector3.Forward) ?? 0)));

        model.Animator.SetTrigger("Attack");
        _test.Run(0.2f);
        // The hit lands 0.2 s into the wind-up, and must neither cancel the shot, delay it nor
        // cause a second one.
        model.Animator.SetTrigger("Hit");
        _test.Run(1);
        var windUp = name is "Sniper" or "Titan" or "Fortress" ? 0.85f : 0.45f;
        // The attack starts before the world has run, so the clock's time is the wind-up itself:
        // 0.40 to 0.50 s for most names, 0.80 to 0.90 s for the three slow ones.
        Assert.InRange(Assert.Single(shots).Time, windUp - 0.05f, windUp + 0.05f);
        Assert.InRange(shots[0].Tilt, 0, 8);

        model.Animator.SetTrigger("Die");
        // A hit in the same frame as the death must not pull the animator out of Die.
        model.Animator.SetTrigger("Hit");
        model.Power.Darken();
        _test.Run(2);
        Assert.Equal("Die", model.Animator.CurrentStateName);
        Assert.Empty(model.Object.FindAllInChildren<SpriteRenderer>());
        var vertices = model.Object.FindAllInChildren<MeshRenderer>().SelectMany(part => part.MeshAt(0).Vertices.ToArray());
        Assert.DoesNotContain(vertices, vertex => vertex.Glow > 0);
    }

    [Theory]
    [InlineData("Hero", 1, 7.5f)]
    [InlineData("Hero", -1, -7.5f)]
    [InlineData("Gunner", 3, 3)]
    [InlineData("Bomber", 6, 6)]
    [InlineData("Missile walker", 3, 3)]
    [InlineData("Titan", 2, 2)]
    [InlineData("Fortress", 3, 3)]
    public void A_foot_keeps_pace_with_the_ground_while_it_is_down(string name, float parameter, float speed)
    {
        _test.FramesPerSecond = 200;
        var model = Models[name](_test.Add());
        var foot = model.Object.FindAllInChildren<MeshRenderer>().First(part => part.Object.Name.EndsWith("LeftFoot")).Object;
        // Taken before the first frame, this resting height is the floor level for the checks in
        // the loop.
        var planted = foot.Position.Y;
        List<float> groundSpeeds = [];
        model.Animator.SetFloat("Speed", parameter);

        for (var frame = 0; frame < 400; frame++)
        {
            var before = foot.Position;
            _test.RunFrames();
            Assert.True(foot.Position.Y > planted - 0.06f, "The foot sinks into the floor.");
            if (foot.Position.Y < planted + 0.02f)
                groundSpeeds.Add((before.Z - foot.Position.Z) * _test.FramesPerSecond);
        }

        // The median shrugs off frames where the foot is landing or lifting. Dividing by the
        // signed speed lets walking backwards share the range: -7.5 / -7.5 is 1.
        Assert.InRange(groundSpeeds.Order().ElementAt(groundSpeeds.Count / 2) / speed, 0.85f, 1.15f);
    }

    [Theory]
    [InlineData("HoldPistol")]
    [InlineData("HoldMinigun")]
    [InlineData("HoldGrenadonator")]
    public void The_hero_carries_a_weapon_pointing_ahead_and_can_reach_its_grip(string hold)
    {
        var hero = HeroModel.Build(_test.Add());
        var grip = hold switch { "HoldPistol" => hero.Pistol, "HoldMinigun" => hero.Minigun, _ => hero.Grenadonator };
        hero.Animator.SetTrigger(hold);
        _test.Run(0.8f);
        Assert.InRange(hero.WeaponMount.Rotation.AngleTo(Quaternion.Identity), 0, 20);

        var hand = hero.Animator.Ik[Limb.RightHand];
        // The target is set inside the IK pass, so it is in force while the frame's pose is worked
        // out.
        hero.Animator.IkPass.Listen(hero.Object, () => (hand.Position, hand.PositionWeight) = (grip.RightHand.Position, 1));
        _test.RunFrames();

        Assert.Equal(0, Vector3.Distance(grip.RightHand.Position, hero.WeaponMount.Position), 0.03f);
    }

    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(30, 0.6f)]
    [InlineData(null, 2.3f)]
    public void The_hero_always_comes_down_from_a_jump(int? framesToLanding, float seconds)
    {
        var animator = HeroModel.Build(_test.Add()).Animator;

        animator.SetTrigger("Jump");
        // With 0, Jump and JumpEnd are both set before a frame has run; with null, JumpEnd is
        // never set and the jump has to end by itself within 2.3 s.
        _test.RunFrames(framesToLanding ?? 0);
        if (framesToLanding is not null)
            animator.SetTrigger("JumpEnd");
        _test.Run(seconds);

        Assert.Equal("Idle", animator.CurrentStateName);
    }
}
