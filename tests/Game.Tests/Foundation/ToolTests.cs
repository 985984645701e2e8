/*
 * Tries out pools, cooldowns, state machines, searches, turns, blinks, asset loading and a leash
 * camera in a small test world. xUnit builds a new instance for each test, so _stage is not shared
 * between them, and Dispose tears it down. Where a tool works over time, the test acts, steps
 * _stage by frames or seconds and then asserts, because the world stands still in between.
 */
namespace Brevant.Tests;

public sealed class ToolTests : IDisposable
{
    private readonly TestWorld _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_pool_reuses_the_first_free_object_skips_destroyed_ones_and_grows_when_all_are_busy()
    {
        var pools = _stage.Add().Add(new GamePool([new Pool(new Template("Bolt", _ => { }))]));
        // Neither object is given back before the second request, so the pool has to create
        // another one.
        var (first, second) = (pools.GetObject("Bolt")!, pools.GetObject("Bolt")!);
        Assert.NotSame(first, second);

        // Destroying the earlier object and freeing the later one makes the pool pass a dead entry
        // before it finds a usable one. Being inactive is what marks an object as free.
        first.DestroyNow();
        second.IsActive = false;

        Assert.Same(second, pools.GetObject("Bolt"));
        Assert.True(second.IsActive);
        // An unknown name yields null and exactly one logged error, not an exception.
        Assert.Single(_stage.ErrorsOf(() => Assert.Null(pools.GetObject("Nut"))));
    }

    [Fact]
    public void A_timed_cooldown_counts_game_time_and_forgets_its_last_shot_when_disabled()
    {
        var cooldown = _stage.Add().Add(new TimeCooldown { Rate = 1 });
        // Five seconds pass first so that the reset happens at a game time well away from zero.
        _stage.Run(5);
        cooldown.ResetTrigger();
        _stage.Add().Add(new TimeController()).ChangeTimeSpeed(0.5f);

        // The clock runs at half speed: 1.9 seconds count as 0.95, below the rate of 1, and 0.2
        // more make 1.05. Counting unscaled time would make the cooldown ready too early.
        _stage.Run(1.9f);
        Assert.False(cooldown.IsReady);
        _stage.Run(0.2f);
        Assert.True(cooldown.IsReady);

        cooldown.ResetTrigger();
        // Without this the cooldown would need another two seconds after the reset; switching it
        // off and on makes it ready within a frame.
        cooldown.IsEnabled = false;
        cooldown.IsEnabled = true;
        _stage.RunFrames();
        Assert.True(cooldown.IsReady);
    }

    [Fact]
    public void A_state_machine_follows_one_transition_a_tick_and_an_any_transition_holds_it()
    {
        List<string> calls = [];
        IState a = new Noted<int>("a", calls), b = new Noted<long>("b", calls), c = new Noted<byte>("c", calls);
        var (machine, isHeld) = (new StateMachine(), false);
        machine.AddTransition(a, b, () => true);
        machine.AddTransition(b, c, () => true);
        machine.AddAnyTransition(b, () => isHeld);
        machine.SetState(a);

        machine.Tick();
        isHeld = true;
        machine.Tick();
        isHeld = false;
        machine.Tick();

        // SetState enters a. Tick one goes to b and ticks it, though b could already move on to c,
        // so a tick takes one transition. Tick two is held in b without a new entry, and tick
        // three goes on to c.
        Assert.Equal("+a -a +b b b -b +c c", string.Join(' ', calls));
    }

    [Fact]
    public void Searches_find_the_nearest_match_and_the_forward_one_counts_beside_but_not_behind()
    {
        SceneObject Marked(string tag, Vector3 at)
        {
            var marked = _stage.Add(at: at).Add(new SphereCollider { Radius = 0.2f }).Object;
            marked.Tag = tag;
            return marked;
        }
        // The distances are 1 behind, 2 beside and 4 ahead, with a bolt at 0.5 that the tag must
        // rule out.
        var (behind, beside) = (Marked("nut", new(0, 0, -1)), Marked("nut", new(2, 0, 0)));
        Marked("bolt", new(0, 0, 0.5f));
        var far = Marked("nut", new(0, 0, 4)).Add(new Shortcut());

        Assert.Same(behind, BVTool.FindClosestTransform("nut", Vector3.Zero, 5));
        Assert.Same(beside, BVTool.FindNearestForwardTarget("nut", _stage.Add(), 5));
        Assert.Same(far, BVTool.FindClosestComponent<Shortcut>(Vector3.Zero, 5));
        // The sole Shortcut is 4 away, and even the near side of its collider, at 3.8, lies
        // outside a range of 3.
        Assert.Null(BVTool.FindClosestComponent<Shortcut>(Vector3.Zero, 3));
    }

    [Fact]
    public void A_turn_keeps_to_its_speed_and_stops_on_its_goal()
    {
        var turner = _stage.Add();
        _stage.RunFrames();

        // Multiplying by the frame rate makes one call worth 60 degrees, leaving cos 60 = 0.5 on
        // Z; the second call has 30 degrees left and must not overshoot.
        BVTool.Turn(turner, Vector3.Right, speed: 60 * _stage.FramesPerSecond);
        Assert.Equal(0.5, turner.Forward.Z, 0.001);
        BVTool.Turn(turner, Vector3.Right, speed: 60 * _stage.FramesPerSecond);
        Assert.Equal(0, Vector3.Distance(Vector3.Right, turner.Forward), 0.001);
    }

    [Fact]
    public void Blinks_that_interrupt_each_other_leave_no_glow_and_spare_a_shared_material()
    {
        var shared = new Material();
        var renderer = _stage.Add().Add(new MeshRenderer(new Mesh([], []), shared));
        _stage.FramesPerSecond = 64;

        RendererHelper.BlinkEmission(renderer, Color.Red, 0.25f, 2, 3);
        // Four frames at 64 a second are 1/16 of a second, a quarter of the blink, and binary
        // fractions hold that exactly.
        _stage.RunFrames(4);
        Assert.Equal(new Color(9, 0, 0), renderer.MaterialAt(0).EmissionColor);
        RendererHelper.BlinkEmission(renderer, Color.Red, 0.25f, 2, 3);
        // Longer than the 0.25 seconds of the second blink, so both have ended and emission must
        // be off, not set back to the glow that the second one found.
        _stage.Run(0.3f);

        Assert.Equal((Color.Black, false), (renderer.MaterialAt(0).EmissionColor, renderer.MaterialAt(0).IsEmissive));
        Assert.False(shared.IsEmissive);
    }

    [Fact]
    public void Assets_load_in_order_with_a_gap_and_an_error_for_each_that_fails()
    {
        var assets = _stage.World.Assets;
        var (one, two) = (assets.Add("one", () => "1"), assets.Add("two", () => "2", "even"));
        List<string?> loaded = [];
        // Only from a frame on does the frame loop, rather than the test runner, own the awaits.
        _stage.RunFrames();

        var errors = _stage.ErrorsOf(() =>
        {
            LoaderManager.LoadAssets<string>([one, new("none"), two])
                .OnComplete((List<string?> all) => loaded.AddRange(all));
            _stage.RunFrames(3);
            new AssetLoader<string>().LoadAssetWithLabel(new("even"), loaded.Add);
            new AssetLoader<string>().LoadAssetWithLabel(new("odd"), loaded.Add);
            _stage.RunFrames(3);
        });

        // The first three entries come from the list, with null for the missing reference, and the
        // last from the label "even"; "odd" adds an error but no entry.
        Assert.Equal(["1", null, "2", "2"], loaded);
        Assert.Equal(["Load AssetReference is null or incorrect", "Load Label is null or incorrect"], errors);
    }

    [Fact]
    public void A_leash_camera_trails_a_target_that_leaves_and_gives_way_at_once_to_one_that_nears()
    {
        var target = _stage.Add();
        var camera = _stage.Add().Add(new LeashCamera(0, 0, leashLength: 5, catchTime: 0.3f, minPushAngle: 10));
        camera.target = target;
        camera.Init();

        target.Position = new(0, 0, 3);
        _stage.Run(0.1f);
        // With the target at 3 and a leash of 5 the camera belongs at -2. After 0.1 seconds it has
        // left -5 but is still on its way.
        Assert.InRange(camera.Position.Z, -4.9f, -3);
        _stage.Run(2);
        target.Position = Vector3.Zero;
        _stage.RunFrames(2);

        // The target has come back to within 2 of the camera, which must be at the full leash
        // again after two frames, much sooner than the catch time of 0.3 seconds.
        Assert.Equal(-5, camera.Position.Z, 0.01);
    }

    /// <summary>Transitions belong to a state's class, so each state of a test needs a class of its own.</summary>
    private sealed class Noted<TKind>(string name, List<string> calls) : IState
    {
        public void Enter() => calls.Add($"+{name}");

        public void Exit() => calls.Add($"-{name}");

        public void Tick() => calls.Add(name);
    }
}
