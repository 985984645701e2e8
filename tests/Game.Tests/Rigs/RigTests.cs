/*
 * Checks the poses that the rigs give to robots: hands, head, gun, feet and eyes, along with the
 * sounds and dust of running. Most tests put a robot and a target at chosen heights, let the rig
 * settle for a while and compare directions by dot product. The test of animation layers builds a
 * bare robot in a TestWorld instead, so that it can choose the order of the layers. Joint looks up
 * a bone by name, and Eyes runs the game briefly before it reads the eye state.
 */
using static Brevant.CharacterEyeController;
using static Brevant.WeaponCharacterAnim;

namespace Brevant.Tests;

public class RigTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 3)]
    [InlineData(1, -3)]
    public void The_hero_grips_its_weapon_and_points_it_and_its_head_at_the_target(int slot, float height)
    {
        // The pillar's top is at 4, which leaves room for a target 3 units below the hero and
        // still above the ground.
        using var game = TestGame.OnFlatGround(map => map.AddSolid(at: new(0, 2, -10), size: new(1.2f, 4, 1.2f)));
        game.Robot.Object.Position = new(0, 4 + RobotScale.OriginHeight, -10);
        game.Run(0.6f);
        game.Robot.weaponController.SelectWeapon(slot);
        game.Robot.AutoShootAtTarget = false;
        var dummy = game.SpawnDummy(Enemies.Turret, x: 8);
        // Switched off before the lift, so that the dummy stays at the height it is given.
        dummy.Get<NavAgent>().IsEnabled = false;
        dummy.Object.Position += Vector3.Up * (4 + height);

        game.Run(2);

        var rig = game.Robot.FindInChildren<IKAvatarControl>()!;
        var toTarget = (dummy.Position - game.Robot.Position).Normalized;
        Assert.True(Vector3.Distance(Joint(game.Robot, "RightHand").Position, rig.rightHandObj!.Position) < 0.1f);
        Assert.True(Vector3.Distance(Joint(game.Robot, "LeftHand").Position, rig.leftHandObj!.Position) < 0.15f);
        // A dot product of 0.99 allows about 8 degrees of error for the weapon, and 0.97 about 14
        // for the head.
        Assert.True(Vector3.Dot(game.Robot.weaponController.CurrentWeapon!.Object.Forward, toTarget) > 0.99f);
        Assert.True(Vector3.Dot(Joint(game.Robot, "Head").Forward, toTarget) > 0.97f);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    public void A_change_of_weapon_shows_its_grip_unless_the_first_layer_is_shooting(
        int shootingLayer, bool isShooting, bool showsGrip)
    {
        using var test = new TestWorld();
        var grips = new AnimationLayer(AnimationState.Still("Loose"))
            .FromAny(AnimationState.Still("Pistol"), When.Trigger("HoldPistol"))
            .FromAny(AnimationState.Still("Minigun"), When.Trigger("HoldMinigun"));
        // No fade, so the shot counts as playing as soon as its trigger is handled.
        var shots = new AnimationLayer(AnimationState.Still("Ready")).OneShot(new(ShootState, 1), fadeSeconds: 0);
        var robot = test.Add("Robot");
        // The order decides the case: shots come first when shootingLayer is 0, second when it is
        // 1. A running shot holds the grip back in the first order but not in the other.
        var animator = robot.Add(new Animator(new(shootingLayer == 0 ? [shots, grips] : [grips, shots])));
        var weapons = robot.Add(new WeaponController { weapons = [Held(WeaponIKType.Pistol), Held(WeaponIKType.Minigun)] });
        robot.Add(new WeaponCharacterAnim(animator, [new(WeaponIKType.Pistol, "HoldPistol"), new(WeaponIKType.Minigun, "HoldMinigun")]));
        test.RunFrames(2);
        if (isShooting)
            animator.SetTrigger(ShootState);
        // The trigger takes effect in this frame, so the shot is under way when the weapon
        // changes.
        test.RunFrames();

        weapons.SelectWeapon(1);

        // The grip's name is also that of a number on the animator: 1 if the change of weapon set
        // it, 0 if it was held back.
        Assert.Equal(showsGrip ? 1 : 0, animator.GetFloat("HoldMinigun"));

        Weapon Held(WeaponIKType grip)
        {
            // Each weapon gets a child object of its own, which also carries the WeaponItem that
            // names its grip.
            var held = robot.AddChild(grip.ToString());
            held.Add(new WeaponItem { Sprite = new(Texture.White), WeaponIKType = grip });
            return held.Add(new Prop());
        }
    }

    [Fact]
    public void The_hero_shows_the_grip_of_a_weapon_taken_up_in_the_middle_of_a_recoil()
    {
        using var game = Armed.With(Armed.Gun);
        game.Robot.animator.SetTrigger(ShootState);
        game.RunFrames();

        game.Weapons.SelectWeapon(Armed.Rockets);

        // Read with no frame in between, so the grip must be set during the change itself,
        // although the recoil is playing.
        Assert.Equal(1, game.Robot.animator.GetFloat($"Hold{WeaponIKType.Grenadonator}"));
    }

    [Fact]
    public void An_enemys_gun_tilts_up_to_the_player_and_levels_again()
    {
        using var game = TestGame.OnFlatGround(map => map.AddSolid(at: new(0, 2, -10), size: new(1, 4, 1)));
        game.Robot.Object.Position = new(0, 4 + RobotScale.OriginHeight, -10);
        // The player is there to be aimed at and takes no action of its own.
        game.Robot.IsEnabled = false;
        var guns = new[] { Enemies.Gunner, Enemies.Turret, Enemies.Roller }
            .Select((enemy, i) => game.SpawnDummy(enemy, x: 3 * i - 3, z: 9))
            .Select(enemy => enemy.FindInChildren<IKWeaponControl>()!.Object).ToList();

        game.Run(1);
        // A forward Y of 0.25 to 0.5 is an upward tilt of about 14 to 30 degrees.
        Assert.All(guns, gun => Assert.InRange(gun.Forward.Y, 0.25f, 0.5f));

        // Far off to the side and back near the ground, after which the guns must return to within
        // about 7 degrees of level.
        game.Robot.Object.Position = new(25, 1, 25);
        game.Run(1);
        Assert.All(guns, gun => Assert.InRange(gun.Forward.Y, -0.12f, 0.12f));
    }

    [Fact]
    public void The_feet_lie_on_a_slope()
    {
        var tilt = Quaternion.Around(Vector3.Forward, 15);
        using var game = TestGame.OnFlatGround(map => map.AddSolid(at: new(10, 2, 0), size: new(6, 1, 6)).Rotation = tilt);
        game.Robot.Object.Position = new(10, 3.6f, 0);

        game.Run(1);

        foreach (var foot in new[] { Limb.LeftFoot, Limb.RightFoot })
        {
            var goal = game.Robot.animator.Ik[foot];
            // 0.999 allows less than 3 degrees. A foot left flat on this 15 degree slope would
            // give about 0.966 and fail.
            Assert.True(Vector3.Dot(goal.Rotation.Rotate(Vector3.Up), tilt.Rotate(Vector3.Up)) > 0.999f);
            // The position weight must be near 1, or the goal would not take full hold of the
            // foot.
            Assert.Equal(1, goal.PositionWeight, tolerance: 0.01f);
        }
    }

    [Fact]
    public void The_eyes_are_calm_then_angry_at_a_target_and_dead_after_a_loss()
    {
        using var game = TestGame.OnFlatGround();
        Assert.Equal(EyePosition.normal, Eyes(game));

        game.SpawnDummy(Enemies.Turret, z: 8);
        Assert.Equal(EyePosition.angry, Eyes(game));

        game.Robot.Kill();
        Assert.Equal(EyePosition.dead, Eyes(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hero_cheers_with_happy_eyes_on_the_elevator_or_at_a_win_without_one(bool rides)
    {
        using var game = TestGame.OnFlatGround(map => map.AddExit(10, 0));
        // Measured from the robot's own height, so the rise of the elevator does not count as a
        // raised hand.
        float HandHeight() => Joint(game.Robot, "LeftHand").Position.Y - game.Robot.Position.Y;
        var resting = HandHeight();

        // One case puts the robot on the exit, the other declares the win with the robot away from
        // it. Both must lead to the same cheer.
        if (rides)
            game.Robot.Object.Position += Vector3.Right * 10;
        else
            game.Game.Win();

        Assert.Equal(EyePosition.happy, Eyes(game));
        game.RunUntil(() => HandHeight() > resting + 0.6f, withinSeconds: 1.2f);
    }

    [Fact]
    public void Running_makes_footsteps_and_a_landing_raises_dust()
    {
        using var game = TestGame.OnFlatGround();
        var steps = 0;
        game.Robot.animator.Event(nameof(RobotSound.SoundFootstep)).Listen(game.Robot, () => steps++);
        game.Run(1);
        // A robot that stands still must make no steps, so those counted later come from the run.
        Assert.Equal(0, steps);

        game.Hands.Hold(Key.D);
        game.Run(1);
        Assert.InRange(steps, 4, 8);
        Assert.Contains(game.World.Scenes.FindAll<SoundElement>(), sound => sound.Object.Name.Contains("Footstep_Stone"));

        var legs = game.Robot.Get<CharacterMovement>();
        legs.Jump();
        // isJumping falls back to 0 on landing, which is the moment when the dust is due.
        game.RunUntil(() => legs.isJumping == 0);
        Assert.Single(game.World.Scenes.Active.Objects, effect => effect.Name == "fxDust");
    }

    /// <summary>
    /// Runs 0.1 seconds first, because the eyes need time to react to what the test has just done.
    /// Each call therefore moves the game on.
    /// </summary>
    private static EyePosition Eyes(TestGame game)
    {
        game.Run(0.1f);
        return game.Robot.FindInChildren<CharacterEyeController>()!.eyeState;
    }

    /// <summary>
    /// The barest weapon that a WeaponController can hold, with no trigger rate, as the test
    /// selects it but does not fire it.
    /// </summary>
    private sealed class Prop() : Weapon(WeaponType.Shoot, triggerRate: null);

    /// <summary>
    /// Searches the whole tree below the robot. The result is taken as found, so a misspelt name
    /// shows up as a null reference in the test.
    /// </summary>
    private static SceneObject Joint(Robot robot, string name) => robot.Object.GetChildSceneObjectByNameRec(name)!;
}
