/*
 * Exercises target searches, turning and emission blinks in a world that advances when a test runs
 * it. Each test gets its own _stage, set up before the call and disposed afterwards.
 */
namespace Brevant.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly TestWorld _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Searches_find_the_nearest_match_and_the_forward_one_counts_beside_but_not_behind()
    {
        SceneObject Marked(string tag, Vector3 at)
        {
            var marked = _stage.Add(at: at).Add(new SphereCollider { Radius = 0.2f }).Object;
            marked.Tag = tag;
            return marked;
        }
        var (behind, beside) = (Marked("nut", new(0, 0, -1)), Marked("nut", new(2, 0, 0)));
        Marked("bolt", new(0, 0, 0.5f));
        var far = Marked("nut", new(0, 0, 4)).Add(new Shortcut());

        // The bolt is nearer at 0.5 but has the wrong tag, so the nut at distance 1 wins; the
        // forward search passes over it for the one at a right angle, 2 away.
        Assert.Same(behind, BVTool.FindClosestTransform("nut", Vector3.Zero, 5));
        Assert.Same(beside, BVTool.FindNearestForwardTarget("nut", _stage.Add(), 5));
        Assert.Same(far, BVTool.FindClosestComponent<Shortcut>(Vector3.Zero, 5));
        Assert.Null(BVTool.FindClosestComponent<Shortcut>(Vector3.Zero, 3));
    }

    [Fact]
    public void A_turn_keeps_to_its_speed_and_stops_on_its_goal()
    {
        var turner = _stage.Add();
        _stage.RunFrames();

        // The speed amounts to 60 degrees a frame, and cos 60 is 0.5. A second full step would
        // reach 120, so the turn has to stop at 90.
        BVTool.Turn(turner, Vector3.Right, speed: 60 * _stage.FramesPerSecond);
        Assert.Equal(0.5, turner.Forward.Z, 0.001);
        BVTool.Turn(turner, Vector3.Right, speed: 60 * _stage.FramesPerSecond);
        AssertNear(Vector3.Right, turner.Forward, within: 0.001f);
    }

    [Fact]
    public void Blinks_that_interrupt_each_other_leave_no_glow_and_spare_a_shared_material()
    {
        var shared = new Material();
        var renderer = _stage.Add().Add(new MeshRenderer(new Mesh([], []), shared));
        _stage.FramesPerSecond = 64;

        RendererHelper.BlinkEmission(renderer, Color.Red, 0.25f, 2, 3);
        _stage.RunFrames(4);
        Assert.Equal(new Color(9, 0, 0), renderer.MaterialAt(0).EmissionColor);
        // Starts while the first blink still glows; taking that glow for the resting colour would
        // leave the material lit at the end.
        RendererHelper.BlinkEmission(renderer, Color.Red, 0.25f, 2, 3);
        _stage.Run(0.3f);

        Assert.Equal((Color.Black, false), (renderer.MaterialAt(0).EmissionColor, renderer.MaterialAt(0).IsEmissive));
        Assert.False(shared.IsEmissive);
    }
}
