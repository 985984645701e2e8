/*
 * Plays clips on a three-object model and checks the pose, the state names, the parameters and the
 * events that an Animator gives back. A test builds layers, mostly through Animate, which puts
 * them in a graph and adds the animator to the model; it then sets parameters and runs frames of
 * the TestWorld, since the animator acts on them as frames pass. Bones are found by object name,
 * so the names in the clips have to match the children made in the constructor. xUnit makes a new
 * instance for each case, so no scene or animator is shared between them.
 */
namespace Brevant.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly SceneObject _model;
    private readonly SceneObject _arm;
    private readonly SceneObject _leg;

    public AnimatorTests()
    {
        _model = _test.Add("Model");
        // The arm rests at height 1 and not at the origin, so a test can tell an offset from the
        // rest pose from an absolute position.
        _arm = _model.AddChild("Arm", new(0, 1, 0));
        _leg = _model.AddChild("Leg");
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting_and_holds_its_ends()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1.1f), (1, 0.5f));

        // Times outside the keys take the nearest end: -1 gives the first value, 0, and 2 gives
        // the last, 0.5.
        Assert.Equal([0, 1, 1.1f, 0.5f], new[] { -1, 0.1f, 0.9f, 2 }.Select(curve.Evaluate));
        // Samples 0.10 to 0.89, where the keys rise just from 1 to 1.1. A spline that took its
        // slopes from the steep neighbours on both sides would bulge out of that range.
        Assert.All(Enumerable.Range(10, 80), step => Assert.InRange(curve.Evaluate(step / 100f), 0.9999f, 1.1001f));
        // Two keys at one time leave no span to interpolate over, so the constructor refuses them.
        Assert.Throws<ArgumentException>(() => new Curve((1, 0), (1, 1)));
    }

    [Fact]
    public void A_one_shot_fades_in_moves_bones_from_their_rest_pose_and_returns()
    {
        var wave =
            new AnimationClip("Wave", 1).Move("Arm", (0.5f, 2, 0, 0)).Turn("Arm", (0.5f, 0, 90, 0)).Float("Grip", (0.5f, 1));
        // The model has no Tail, so that track finds no bone, and the rest of the clip must play
        // regardless.
        var animator = Animate(new AnimationLayer(AnimationState.Still("Idle")).OneShot(wave.Move("Tail", (0.5f, 1))));

        animator.SetTrigger("Wave");
        _test.RunFrames();
        // The fade has begun but not ended: Idle is still the current state, Wave is the next, and
        // its clip already counts as playing.
        Assert.Equal(
            ("Idle", "Wave", 1f), (animator.CurrentStateName, animator.NextStateName, animator.PlayingClipLength("Wave")));

        _test.Run(0.5f);
        Assert.Equal(("Wave", false), (animator.CurrentStateName, animator.IsInTransition));
        Assert.Equal(0.5f, animator.NormalizedTime, 0.01f);
        // The key's offset is added to the rest position: (0, 1, 0) + (2, 0, 0) = (2, 1, 0).
        AssertNear(new(2, 1, 0), _arm.Position);
        Assert.Equal(0, _arm.Forward.AngleTo(Vector3.Right), 0.5f);
        Assert.Equal(1, animator.GetFloat("Grip"), 0.01f);

        // About 1.2 seconds have now passed, more than the clip's one, so the layer is back in
        // Idle, no clip length is found and the arm is exactly at rest.
        _test.Run(0.7f);
        Assert.Equal(
            ("Idle", null, new(0, 1, 0)), (animator.CurrentStateName, animator.PlayingClipLength("Wave"), _arm.Position));
    }

    [Fact]
    public void Interrupting_a_cross_fade_does_not_make_the_pose_jump()
    {
        var (left, right) = (Holding("Left", "Arm", -1), Holding("Right", "Arm", 1));
        var animator = Animate(new AnimationLayer(left).FromAny(right, When.Is("Right", true), 0.5f)
            .FromAny(left, When.Is("Right", false), 0.5f));
        _test.RunFrames();

        for (var frame = 0; frame < 90; frame++)
        {
            var before = _arm.Position.X;
            // Frames 12 to 23 ask for Left and the others for Right, so the direction turns at 12
            // and again at 24; the 66 frames after that let the last fade finish.
            animator.SetBool("Right", frame / 12 != 1);
            _test.RunFrames();
            // The two poses are 2 apart, so dropping a half-done fade and starting from a pure
            // pose would show as a step well over 0.15.
            Assert.Equal(before, _arm.Position.X, 0.15f);
        }
        Assert.Equal(1, _arm.Position.X);
    }

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 10)]
    public void A_later_layer_leaves_alone_the_bones_it_has_no_track_for(bool overrides, float armX)
    {
        var run = new AnimationState(new AnimationClip("Run", 1, ClipEnd.Loop).Move("Arm", (0, 1)).Move("Leg", (0, 2)));
        Animate(new AnimationLayer(run), new AnimationLayer(Holding("Swing", "Arm", 10)) { Overrides = overrides });

        _test.RunFrames();

        // The arm gets 1 from Run and 10 from Swing: 11 when the later layer adds, 10 when it
        // overrides. The leg keeps Run's 2 in both cases, as Swing has no track for it.
        Assert.Equal((armX, 2f), (_arm.Position.X, _leg.Position.X));
    }

    [Theory]
    [InlineData(0, 1, 60, 0, 0)]
    [InlineData(1, 1, 60, 0.5f, 5)]
    [InlineData(4, 1, 30, 1, 10)]
    [InlineData(1, 8, 144, 1, 20)]
    [InlineData(-4, 1, 60, -1, 10)]
    public void Stride_length_times_steps_follows_the_speed(float speed, float scale, int fps, float reach, int steps)
    {
        // The leg stays at x throughout, so its position shows directly how much weight the stride
        // has in the blend.
        static AnimationClip Walk(float x) =>
            new AnimationClip("Walk", 0.5f, ClipEnd.Loop).Move("Leg", (0, x)).Event("Step", 0.2f);
        var idle = new AnimationClip("Idle", 1, ClipEnd.Loop);
        var animator = Animate(new AnimationLayer(new(idle, new Stride(Walk(1), "Speed", 4), new Stride(Walk(-1), "Speed", -4))));
        var heard = 0;
        animator.Event("Step").Listen(_model, () => heard++);
        (_test.FramesPerSecond, animator.PaceScale) = (fps, scale);

        animator.SetFloat("Speed", speed);
        _test.Run(5);

        // Reach times steps comes to 2.5 for each unit of speed times scale over these five
        // seconds. At 1 the stride is half as long and half as frequent (0.5 * 5); at 4 it is full
        // (1 * 10); at 8 the reach can't grow, so the steps double (1 * 20).
        Assert.Equal((reach, steps), (_leg.Position.X, heard));
    }

    [Fact]
    public void A_final_state_silences_every_layer_and_is_never_left()
    {
        var die = new AnimationState(new AnimationClip("Die", 1, ClipEnd.Hold).Move("Arm", (0.5f, 0, -1, 0))) { IsFinal = true };
        var animator = Animate(
            new AnimationLayer(AnimationState.Still("Idle")).FromAny(die, When.Trigger("Die"))
                .OneShot(new AnimationClip("Attack", 1).Event("Fire", 0.15f)),
            new AnimationLayer(Holding("Run", "Leg", 1)).OneShot(new AnimationClip("Hit", 5).Move("Leg", (1, 1))));
        var shots = 0;
        animator.Event("Fire").Listen(_model, () => shots++);
        animator.SetTrigger("Attack");
        // Stops short of the Fire event at 0.15, so that Die can cut the attack off before the
        // shot.
        _test.Run(0.1f);

        animator.SetTrigger("Die");
        // Hit belongs to the second layer and is set together with Die, which must silence that
        // layer too.
        animator.SetTrigger("Hit");
        _test.Run(0.5f);
        animator.SetTrigger("Attack");
        _test.Run(1);

        // The arm has dropped from its rest height of 1 by the clip's -1 and is held there. The
        // leg is at 0 and not at Run's 1, so the second layer no longer counts, and neither attack
        // has fired.
        Assert.Equal(("Die", Vector3.Zero, Vector3.Zero, 0), (animator.CurrentStateName, _arm.Position, _leg.Position, shots));
    }

    [Fact]
    public void A_damped_parameter_eases_in_and_arrives()
    {
        // The condition is there to make Speed a parameter that the graph knows; its threshold of
        // 2 is not reached.
        var animator =
            Animate(new AnimationLayer(Holding("Idle", "Leg", 0)).FromAny(Holding("Run", "Leg", 1), When.Above("Speed", 2)));

        animator.SetFloat("Speed", 1, dampTime: 0.1f, deltaTime: 0.1f);
        // One damp time covers 1 - 1/e of the way, about 0.63.
        Assert.Equal(0.63f, animator.GetFloat("Speed"), 0.01f);

        animator.SetFloat("Speed", 1, dampTime: 0.1f, deltaTime: 1);
        // Ten damp times would still leave a tiny remainder on a pure exponential, so exact
        // equality needs the value to snap to its target.
        Assert.Equal(1, animator.GetFloat("Speed"));
    }

    /// <summary>
    /// A name must fit the kind of call as well as exist: Speed is a slip as a trigger, and so is
    /// Pace. Hold is a state of the second layer, and IsInState counts it as a slip because it
    /// looks at the first.
    /// </summary>
    [Theory]
    [InlineData("SetFloat", "Sped", true)]
    [InlineData("SetFloat", "Pace", false)]
    [InlineData("GetFloat", "Pace", false)]
    [InlineData("SetTrigger", "Pace", true)]
    [InlineData("SetTrigger", "Wav", true)]
    [InlineData("SetTrigger", "Speed", true)]
    [InlineData("SetTrigger", "Jump", false)]
    [InlineData("ResetTrigger", "Wav", true)]
    [InlineData("GetFloat", "Grip", false)]
    [InlineData("GetFloat", "Gripp", true)]
    [InlineData("IsInState", "Idle", false)]
    [InlineData("IsInState", "Hold", true)]
    [InlineData("IsEnteringState", "Idel", true)]
    [InlineData("PlayingClipLength", "Wave", false)]
    [InlineData("PlayingClipLength", "Wavee", true)]
    [InlineData("Event", "Step", false)]
    [InlineData("Event", "Stpe", true)]
    public void A_name_that_the_graph_lacks_changes_nothing_and_is_logged_once_for_the_graph(
        string call, string name, bool isSlip)
    {
        var wave = new AnimationClip("Wave", 1).Move("Arm", (0.5f, 2, 0, 0)).Float("Grip", (0.5f, 1)).Event("Step", 0.2f);
        // Unshown and Unread list names that are used on purpose without effect: the trigger Jump
        // and the float Pace pass without an error.
        var graph = new AnimationGraph(
            new AnimationLayer(AnimationState.Still("Idle")).OneShot(wave).FromAny(new(wave), When.Above("Speed", 0.5f)),
            new AnimationLayer(Holding("Hold", "Leg", 0)))
        { Unshown = ["Jump"], Unread = ["Pace"] };
        // Both animators share one graph, so that an error logged per animator would be counted
        // twice.
        var animators = new[] { _model.Add(new Animator(graph)), _test.Add("Twin").Add(new Animator(graph)) };
        Action<Animator> ask = call switch
        {
            "SetFloat" => animator => animator.SetFloat(name, 5),
            "SetTrigger" => animator => animator.SetTrigger(name),
            "ResetTrigger" => animator => animator.ResetTrigger(name),
            "GetFloat" => animator => animator.GetFloat(name),
            "IsInState" => animator => animator.IsInState(name),
            "IsEnteringState" => animator => animator.IsEnteringState(name),
            "PlayingClipLength" => animator => animator.PlayingClipLength(name),
            _ => animator => animator.Event(name),
        };

        var errors = _test.ErrorsOf(() =>
        {
            // Asks each animator twice, four calls in all, of which a slip may log one.
            foreach (var animator in animators.Concat(animators))
                ask(animator);
            _test.RunFrames(5);
        });

        Assert.Equal(isSlip ? 1 : 0, errors.Count);
        Assert.All(errors, error => Assert.Contains($"\"{name}\"", error));
        Assert.Equal(("Idle", new(0, 1, 0)), (animators[0].CurrentStateName, _arm.Position));
    }

    /// <summary>
    /// A single key at time 0 makes the pose constant, so a bone's X tells how much of this state
    /// is in the mix.
    /// </summary>
    private static AnimationState Holding(string name, string bone, float x) =>
        new(new AnimationClip(name, 1, ClipEnd.Loop).Move(bone, (0, x, 0, 0)));

    private Animator Animate(params AnimationLayer[] layers) => _model.Add(new Animator(new AnimationGraph(layers)));
}
