/*
 * Checks the order of work inside a frame by letting behaviours, listeners, a timer, a routine and
 * a tween write words into one shared diary, which is then compared with the expected words. The
 * last test reads a camera and a layout box instead, after changes made late in the frame. xUnit
 * makes a new instance for each test case, so each starts with an empty diary and its own stage.
 */
namespace Brevant.Engine.Tests;

public sealed class FrameOrderTests : IDisposable
{
    private readonly UiStage _stage = new() { FramesPerSecond = 50 };
    private readonly List<string> _diary = [];

    public FrameOrderTests() => _stage.World.Clock.Scale = 1;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_destroys_last()
    {
        var button = _stage.Put(new UiButton(), 0, 0, 100, 100);
        button.Clicked.Listen(button, () => _diary.Add("click"));
        _stage.RunFrames();

        var thing = _stage.Add("a");
        var diarist = thing.Add(new Diarist(_diary));
        var zone = thing.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        _stage.Add("Visitor").Add(new BoxCollider { Size = Vector3.One });
        ContactLog.On(zone, () => _diary.Add("contact"));
        diarist.After(0, () => _diary.Add("timer"));
        diarist.StartRoutine(NextFrame());
        _stage.World.Tweens.Progress(diarist, 1, _ => _diary.Add("tween"));
        // At 50 frames a second a frame lasts 0.02, so the key at 0.01 is passed within the one
        // frame under test.
        var wave = new AnimationState(new AnimationClip("Wave", 1).Event("Key", 0.01f));
        var animator = thing.Add(new Animator(new AnimationGraph(new AnimationLayer(wave))));
        animator.Event("Key").Listen(thing, () => _diary.Add("key"));
        animator.IkPass.Listen(thing, () => _diary.Add("ik"));
        thing.Destroy();
        // Cleared after Destroy: had the destruction run at once, its words would be lost here and
        // missing from the end of the expected line.
        _diary.Clear();

        _stage.Hands.Tap(button);
        _stage.RunFrames();

        // This is not the order of registration: ik is listened for after key and still comes
        // before it.
        Assert.Equal(
            "click a.first a.physics contact a.frame timer routine tween ik key a.after a.disable a.destroy",
            string.Join(' ', _diary));

        IEnumerator<Wait> NextFrame()
        {
            yield return Wait.NextFrame;
            _diary.Add("routine");
        }
    }

    [Theory]
    [InlineData("physics")]
    [InlineData("frame")]
    [InlineData("after")]
    public void A_behaviour_born_in_the_middle_of_a_frame_has_its_first_frame_before_any_step(string phase)
    {
        _stage.Add().Add(new Once(phase, () => _stage.Add("a").Add(new Diarist(_diary))));

        // Long enough for several physics steps.
        _stage.RunFrame(0.06f);
        _stage.RunFrames();

        Assert.Equal(["a.create", "a.enable", "a.first"], _diary[..3]);
        // Without a physics step the order checked above would prove nothing.
        Assert.Contains("a.physics", _diary);
    }

    [Fact]
    public void Cameras_and_layout_see_what_was_done_as_late_as_after_the_frame()
    {
        var hero = _stage.Add("Hero");
        var camera = _stage.Add("Camera").Add(new Camera());
        var director = camera.Object.Add(new CameraDirector());
        _stage.Add().Add(new VirtualCamera { Follow = hero, FollowOffset = Vector3.Up });
        var box = _stage.Box(0, 0, 10, 10);
        _stage.Add().Add(new Once("after", () =>
        {
            hero.Position = new(40, 0, 0);
            director.Cut();
            box.Pin(Vector2.Zero, new(20), new(100));
        }));

        _stage.RunFrames();

        // The hero's (40, 0, 0) plus the offset Up gives (40, 1, 0).
        AssertNear(new(40, 1, 0), camera.Position);
        UiStage.AssertArea(Rect.Spanning(new(100), new(120)), box);
    }

    private sealed class Once(string phase, Action action) : Behaviour
    {
        protected override void OnPhysicsStep() => Reach("physics");

        protected override void OnFrame() => Reach("frame");

        protected override void AfterFrame() => Reach("after");

        private void Reach(string reached)
        {
            if (reached != phase)
                return;
            // Switched off before the action runs, so that further physics steps of a long frame
            // do not repeat it.
            IsEnabled = false;
            action();
        }
    }
}
