/*
 * Checks how a CameraDirector moves the real camera among virtual cameras that follow a hero,
 * another object or a weighted group. The constructor sets up the main camera with priority 10 and
 * runs the world, so a test begins with the picture at rest at Offset from the hero. Tests then
 * change targets, priorities or the window and run frames; AssertSmoothFor watches the camera's
 * movement from frame to frame, and the final position is compared with the place worked out from
 * Offset.
 */
namespace Brevant.Engine.Tests;

public sealed class VirtualCameraTests : IDisposable
{
    private static readonly Vector3 Offset = new(0, 11, -10);

    private readonly TestWorld _world = new();
    private readonly Camera _camera;
    private readonly CameraDirector _director;
    private readonly SceneObject _hero;
    private readonly VirtualCamera _main;

    public VirtualCameraTests()
    {
        _camera = _world.Add("Camera").Add(new Camera());
        _director = _camera.Object.Add(new CameraDirector());
        _hero = _world.Add("Hero");
        _main = AddCamera(_hero, priority: 10);
        _world.RunFrames();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void It_trails_a_runner_by_the_same_distance_at_any_frame_rate_and_never_turns(int fps)
    {
        _world.FramesPerSecond = fps;
        var forward = _camera.Object.Forward;

        for (var frame = 0; frame < 2 * fps; frame++)
        {
            _hero.Position += Vector3.Right * (8f / fps);
            // The hero spins as he runs, to show that the camera follows his position and takes
            // nothing from his rotation.
            _hero.Rotation = Quaternion.Euler(frame, frame * 3, 0);
            _world.RunFrames();
            AssertNear(forward, _camera.Object.Forward, 1e-4f);
            Assert.Equal(0, _camera.Object.Right.Y, 1e-4f);
        }

        // At a steady speed the lag is speed times damping, 8 * Damping.X, whatever the frame
        // rate.
        AssertNear(_hero.Position + Offset - Vector3.Right * 8 * _main.Damping.X, _camera.Position);
    }

    [Fact]
    public void The_aim_offset_is_the_middle_of_the_picture()
    {
        _main.AimOffset = new(0, 0, 3);
        _world.Run(2);

        Assert.Equal(480, _camera.ToScreen(new(0, 0, 3)).Y, 0.5f);
        // Screen Y grows upwards, so the hero, nearer to the camera than the point aimed at, shows
        // below the middle.
        Assert.True(_camera.ToScreen(_hero.Position).Y < 420);
    }

    [Fact]
    public void A_new_target_is_glided_to_unless_there_is_a_cut()
    {
        _main.Follow = _main.LookAt = _world.Add(at: new(6, 0, 0));
        AssertSmoothFor(3);
        AssertNear(Offset + new Vector3(6, 0, 0), _camera.Position);

        _main.Follow = _main.LookAt = null;
        // The cut comes while there is no target, and frames pass before one is set; that target
        // must still be reached at once, though it is 90 away.
        _director.Cut();
        _world.RunFrames(3);
        _main.Follow = _main.LookAt = _world.Add(at: new(0, 0, 90));
        _world.RunFrames();
        AssertNear(Offset + new Vector3(0, 0, 90), _camera.Position);
    }

    [Fact]
    public void Without_targets_it_stays_where_it_is()
    {
        // LookAt is still the hero, so the camera keeps its place but turns down to hold him in
        // the middle.
        _main.Follow = null;
        _hero.Position = new(0, -20, 0);
        _world.Run(3);
        AssertNear(Offset, _camera.Position);
        Assert.Equal(480, _camera.ToScreen(_hero.Position).Y, 1f);

        var forward = _camera.Object.Forward;
        _main.Follow = _hero;
        // Destroyed before a frame has run with him as the Follow target, so neither place nor
        // direction may change.
        _hero.DestroyNow();
        _world.Run(1);
        AssertNear(Offset, _camera.Position);
        AssertNear(forward, _camera.Object.Forward);
    }

    [Fact]
    public void Blends_follow_priority_and_survive_reversal_and_destruction_without_a_jerk()
    {
        var other = AddCamera(_world.Add(at: new(8, 0, 0)), priority: 11);
        other.FieldOfView = 40;

        // Priority falls below the main camera's 10 in frames 16 to 29, which turns the blend
        // round while it is under way and then back again.
        AssertSmoothFor(5, frame => other.Priority = frame is > 15 and < 30 ? 9 : 11);
        AssertNear(other.Position, _camera.Position);
        Assert.Equal(40, _camera.FieldOfView, 0.01f);

        // The camera being blended from is gone, so the way back has to start from the last
        // picture and not from that object.
        other.Object.Destroy();
        AssertSmoothFor(5);
        AssertNear(Offset, _camera.Position);
        Assert.Same(_main, _director.Live);
    }

    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(1600, 900, false)]
    public void A_group_camera_pulls_back_only_as_far_as_the_window_needs(int width, int height, bool pullsBack)
    {
        _world.World.Graphics.ScreenSize = new(width, height);
        var (group, _) = AddGroup(_world.Add(at: new(12, 0, 0)));

        _world.Run(5);

        Assert.All(group.Members, member => Assert.InRange(_camera.ToScreen(member.Target!.Position).X, 20, width - 20));
        // The members are 12 apart: the tall window has to move the camera up and back to fit
        // them, while the wide one shows both from the usual offset.
        Assert.Equal(pullsBack, _camera.Position.Y > Offset.Y + 0.1f);
    }

    [Fact]
    public void A_group_rides_out_members_that_change_vanish_or_are_far_away()
    {
        var (group, _) = AddGroup(_world.Add(at: new(9, 0, 0)));
        _world.Run(5);
        // The hero weighs 2 and the other member 1, so the middle is (2 * 0 + 9) / 3 = 3.
        AssertNear(new(3, 0, 0), group.Position);

        // A plain weighted middle would now lie at x = -30 and lose the hero, who must stay in
        // view.
        group.Members[1].Target = _world.Add(at: new(-90, 0, 0));
        AssertSmoothFor(5, limit: 0.05f);
        Assert.InRange(_camera.ToScreen(_hero.Position).X, 270, 480);

        // A destroyed member no longer counts, so the group settles on the hero alone.
        group.Members[1].Target!.Destroy();
        AssertSmoothFor(8);
        AssertNear(Offset, _camera.Position);
    }

    [Fact]
    public void A_group_camera_coming_live_does_not_swing_past_its_previous_target()
    {
        var (group, camera) = AddGroup(_world.Add(at: new(-30, 0, 0)));
        // Below the main camera's 10, so the group camera waits out of use while its group's
        // middle is at x = -10.
        camera.Priority = 9;
        _world.Run(2);

        (group.Members[1].Target, camera.Priority) = (_world.Add(at: new(6, 0, 0)), 11);

        // The middle is now at x = 2, so the camera should go right from 0; dipping below 0 would
        // mean that it started from the stale place on the left.
        AssertSmoothFor(2, _ => Assert.True(_camera.Position.X > -0.001f));
    }

    [Fact]
    public void A_constraint_faces_the_camera_in_the_frame_in_which_it_moved()
    {
        var bar = _world.Add(at: new(3, 2, 1)).Add(new LookAtConstraint());
        bar.AddSource(_camera.Object, 1);

        _hero.Position = new(40, 0, 0);
        _director.Cut();
        // Run after the cut, so the constraint must turn after the camera has moved, or the bar
        // would face its former place.
        _world.RunFrames();

        AssertNear((_hero.Position + Offset - bar.Position).Normalized, bar.Object.Forward);
    }

    private VirtualCamera AddCamera(SceneObject target, int priority) => _world.Add("Virtual camera").Add(
        new VirtualCamera { Follow = target, LookAt = target, FollowOffset = Offset, FieldOfView = 80, Priority = priority });

    /// <summary>
    /// Priority 11 makes the group camera take over from the main one as soon as frames run.
    /// </summary>
    private (TargetGroup, VirtualCamera) AddGroup(SceneObject enemy)
    {
        var group = _world.Add("Group").Add(new TargetGroup(new() { Target = _hero, Weight = 2 }, new() { Target = enemy }));
        return (group, AddCamera(group.Object, priority: 11));
    }

    /// <summary>From rest, no frame's movement may differ from the one before by more than the limit.</summary>
    private void AssertSmoothFor(float seconds, Action<int>? beforeFrame = null, float limit = 0.04f)
    {
        // Zero stands for rest: the first frame may move the camera by no more than the limit, so
        // call this when it is still.
        var lastStep = Vector3.Zero;
        for (var frame = 0; frame < seconds * _world.FramesPerSecond; frame++)
        {
            beforeFrame?.Invoke(frame);
            var before = _camera.Position;
            _world.RunFrames();
            // Compares steps, not positions: a fast glide passes, but going from a step of 0.10 to
            // one of 0.15 fails at the usual 0.04.
            AssertNear(lastStep, _camera.Position - before, limit);
            lastStep = _camera.Position - before;
        }
    }
}
