/*
 * Checks the helpers for finding and adding scene objects, setting rectangle edges, swapping
 * materials and fading panels. Each test builds a small tree in a fresh TestWorld and compares
 * references, screen areas or alphas. Misses are read from the errors that the world logs, since a
 * failed lookup does not throw.
 */
namespace Brevant.Tests;

public sealed class SceneExtensionTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Lookups_go_depth_first_and_report_a_miss_only_when_asked()
    {
        var root = _test.Add("Root");
        var arm = root.AddChild("Arm");
        // The inner bolt hangs under the arm and the outer one under the root, so a search by
        // depth meets the inner one first, while a search of direct children finds only the outer
        // one.
        var (inner, outer) = (arm.AddChild("Bolt"), root.AddChild("Bolt"));
        inner.AddChild("Bolt").AddChild("Nut");

        Assert.Same(outer, root.GetChildSceneObjectByName("Bolt"));
        Assert.Same(arm, root.GetChildSceneObjectByNameStart("Ar"));
        Assert.Same(inner, root.GetChildSceneObjectByNameRec("Bolt"));
        // The third bolt, below the inner one, is not in the list: the search does not go on
        // beneath a match.
        Assert.Equal([inner, outer], root.GetChildSceneObjectsByNameRec("Bolt"));
        Assert.Null(root.GetChildSceneObjectByName("Nut", assert: false));
        Assert.Equal(["Root do not have object Nut", "Root do not have object Leg", "Root do not have object UiText"],
            _test.ErrorsOf(() =>
            {
                root.GetChildSceneObjectByName("Nut");
                root.GetChildSceneObjectsByNameRec("Leg");
                root.GetComponentInChildrenAssert<UiText>();
            }));
    }

    [Fact]
    public void New_children_start_at_the_origin_and_rectangles_on_their_parent()
    {
        var parent = _test.Add(at: new(5, 0, 0));
        parent.LocalScale = new(2);

        // Under a parent at x = 5 with scale 2 the child must undo both to stand at the origin in
        // its own size. The image keeps them: 30 by 40 becomes 60 by 80 around x = 5, so its left
        // edge is at 5 - 30 = -25.
        var (child, image) = (parent.AddSceneObject("Child"), parent.AddSceneObjectRT<UiImage>("Image", 30, 40));

        Assert.Equal((Vector3.Zero, Vector3.One), (child.Position, child.WorldScale));
        Assert.Equal(new Rect(-25, -40, 60, 80), image.Rect.ScreenArea);
        Assert.Equal(parent.Position, child.ResetLocalTransform().Position);
        Assert.Equal(Vector3.Zero, child.ResetWorldTransform().Position);
    }

    [Fact]
    public void Edges_move_inwards_one_at_a_time()
    {
        var rect = _test.Add().Part(100, 100).Box().Fill();

        rect.SetLeft(1);
        rect.SetRight(2);
        rect.SetTop(3);
        rect.SetBottom(4);

        // The square starts as -50 to 50. Left 1 and bottom 4 give the corner (-49, -46), and the
        // size is 100 - 1 - 2 = 97 by 100 - 3 - 4 = 93.
        Assert.Equal(new Rect(-49, -46, 97, 93), rect.ScreenArea);
    }

    [Fact]
    public void Materials_change_on_active_objects_and_never_for_those_who_share_them()
    {
        var mesh = new MeshBuilder().Box(Vector3.One).Build();
        var (old, shared) = (new Material(), new Material { Color = Color.Red });
        var root = _test.Add();
        var shown = root.AddChild("Shown").Add(new MeshRenderer((mesh, old), (mesh, old)));
        var hidden = root.AddChild("Hidden").Add(new MeshRenderer(mesh, old)).Hidden();

        root.ChangeAllMaterial(shared);
        // The opacity goes to the renderer's own copy of both materials, so the shared red stays
        // opaque.
        shown.SetOpacity(0.5f);

        Assert.Equal((0.5f, Color.Red.WithAlpha(0.5f), Color.Red), (shown.GetOpacity(), shown.MaterialAt(1).Color, shared.Color));
        Assert.Same(old, hidden.MaterialAt(0));
        // A renderer without materials reports 0 instead of failing.
        Assert.Equal(0, new MeshRenderer().GetOpacity());
    }

    [Fact]
    public void A_fade_finishes_earlier_ones_and_leaves_hidden_parts_alone()
    {
        var panel = _test.Add().Screen().Panel(100, 100);
        var (text, hidden) = (panel.Text(""), panel.Icon(null).Hidden());
        // This fade would last 10 s; FadeAll must bring it to its end at 0.8 first, or the two
        // would fight over the same alpha.
        text.TweenAlpha(0.8f, 10);

        panel.Object.FadeAll(0.2f, 1);
        Assert.Equal((0.2f, 0.8f), (panel.Alpha, text.Alpha));
        _test.Run(1.1f);

        // The hidden icon keeps its alpha of 1, since only visible parts take part in the fade.
        Assert.Equal((0.2f, 0.2f, 1), (panel.Alpha, text.Alpha, hidden.Alpha));
    }
}
