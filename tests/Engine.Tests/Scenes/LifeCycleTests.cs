/*
 * Follows objects and components from waking to destruction, mainly by the words that Diarist
 * components write into a shared diary. Told hands over those words and empties the diary, so each
 * check covers what happened since the one before. The stage turns an unexpected error line into
 * an exception from RunFrames; a test that wants the error runs its frames inside ErrorsOf.
 */
namespace Brevant.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestWorld _stage = new() { FramesPerSecond = 50 };
    private readonly List<string> _diary = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_template_wakes_parents_first_once_all_of_it_is_built_and_placed()
    {
        var holder = _stage.Add("holder", at: new(1, 0, 0));
        (Vector3 Position, int Children) seen = default;
        var template = new Template("a", root =>
        {
            root.Add(new Diarist(_diary) { WhenCreated = self => seen = (self.Position, self.Object.Children.Count) });
            root.AddChild("b").Add(new Diarist(_diary));
            // Switched off only after the component is added, and still nothing of it wakes:
            // inside a template waking waits until the whole tree is built.
            root.AddChild("asleep").Add(new Diarist(_diary)).Object.IsActive = false;
        });

        var made = template.Instantiate(new Vector3(5, 6, 7), parent: holder);

        Assert.Equal("a.create a.enable b.create b.enable", Told());
        // The position is the world one that was asked for, not shifted by the holder at (1, 0,
        // 0), and both children are there when the root wakes.
        Assert.Equal((new Vector3(5, 6, 7), 2), seen);
        made.Children[1].IsActive = true;
        Assert.Equal("asleep.create asleep.enable", Told());
    }

    [Fact]
    public void A_component_added_to_a_live_object_wakes_at_once_and_exists_until_the_end_of_the_frame_of_its_destruction()
    {
        var diarist = _stage.Add("a").Add(new Diarist(_diary));
        Assert.Equal("a.create a.enable", Told());

        diarist.Object.Destroy();
        Assert.True(diarist.Exists());
        _stage.RunFrames();

        Assert.False(diarist.Exists() || diarist.Object.Exists() || default(SceneObject).Exists());
    }

    [Fact]
    public void The_first_frame_comes_once_and_only_while_enabled()
    {
        // It switches itself off while being created, so a.enable is not written either.
        var diarist = _stage.Add("a").Add(new Diarist(_diary) { WhenCreated = self => self.IsEnabled = false });
        _stage.RunFrames();
        Assert.Equal("a.create", Told());

        for (var round = 0; round < 2; round++)
        {
            diarist.IsEnabled = true;
            _stage.RunFrames();
            diarist.IsEnabled = false;
        }
        // Two rounds of one frame each: a.frame comes twice, a.first only in the first round.
        Assert.Equal((1, 2), (_diary.Count(line => line == "a.first"), _diary.Count(line => line == "a.frame")));
    }

    [Fact]
    public void A_child_that_leaves_its_parent_while_waking_does_not_make_its_sibling_miss_out()
    {
        new Template("root", root =>
        {
            // The child leaves the root's list of children while the root is waking them; a plain
            // walk by index would then step over b.
            root.AddChild("a").Add(new Diarist(_diary) { WhenCreated = self => self.Object.SetParent(null) });
            root.AddChild("b").Add(new Diarist(_diary));
        }).Instantiate();

        Assert.Equal("a.create a.enable b.create b.enable", Told());
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_rest_still_run()
    {
        var diarist = _stage.Add("a").Add(new Diarist(_diary));
        diarist.After(0, () => throw new InvalidOperationException("broken gear"));

        Assert.Contains("broken gear", Assert.Single(_stage.ErrorsOf(() => _stage.RunFrames())));
        // The timer throws earlier in the frame than a.after, so this word shows that the frame
        // went on.
        Assert.Contains("a.after", _diary);
    }

    [Fact]
    public void An_error_line_that_a_test_did_not_ask_for_fails_it()
    {
        _stage.Add().Add(new Diarist(_diary)).After(0, () => Log.Error("broken gear"));

        Assert.Contains("broken gear", Assert.Throws<InvalidOperationException>(() => _stage.RunFrames()).Message);
    }

    [Fact]
    public void A_listener_is_dropped_with_its_owner()
    {
        var (signal, owner, heard) = (new Signal<int>(), _stage.Add(), 0);
        signal.Listen(owner, value => heard += value);
        signal.Raise(1);
        owner.DestroyNow();
        signal.Raise(10);

        // Had the listener stayed, the second raise would have made this 11.
        Assert.Equal((1, 0), (heard, signal.ListenerCount));
    }

    [Fact]
    public void A_paused_world_stands_still_and_a_quit_tells_everyone_before_destroying_anything()
    {
        _stage.Add("a").Add(new Diarist(_diary));
        // It was live when added, so it has been created, and is then switched off: it hears the
        // quit and its destruction, but no pause, resume or disable.
        _stage.Add("b").Add(new Diarist(_diary)).Object.IsActive = false;
        Told();

        _stage.World.SetPaused(true);
        _stage.RunFrames(3);
        _stage.World.SetPaused(false);
        _stage.World.Quit();

        Assert.Equal("a.pause a.resume a.quit b.quit a.disable a.destroy b.destroy", Told());
    }

    [Fact]
    public void A_scene_load_completes_after_its_first_frames_and_an_unload_spares_what_lasts()
    {
        var scenes = _stage.World.Scenes;
        var reference = _stage.World.Assets.Add("Yard", () => new SceneAsset("Yard", scene =>
        {
            scene.Add("a").Add(new Diarist(_diary));
            // Writes to a list of its own, which keeps its words out of the shared diary.
            scene.Add("keeper").Add(new Diarist([]) { WhenCreated = self => self.Object.KeepAcrossScenes() });
        }));

        var load = scenes.LoadAsync(reference, SceneLoadMode.Additive);
        _stage.RunUntil(() => load.IsCompleted);
        Assert.Contains("a.first", _diary);

        // The load was additive, so the scene just loaded is the last in the list.
        var unload = scenes.UnloadAsync(scenes.Loaded[^1]);
        _stage.RunUntil(() => unload.IsCompleted);
        Assert.Equal("keeper", Assert.Single(scenes.FindAll<Diarist>()).Object.Name);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parent()
    {
        var parent = _stage.Add(at: new(10, 0, 0));
        var child = parent.AddChild("child", at: Vector3.Forward);
        Assert.Equal(new(10, 0, 1), child.Position);

        parent.Rotation = Quaternion.Euler(0, 90, 0);
        parent.LocalScale = new(2);
        // The turn by 90 degrees takes the child's offset from (0, 0, 1) to (1, 0, 0) and the
        // scale doubles it: 10 + 2 = 12.
        AssertNear(new(12, 0, 0), child.Position, within: 1e-4f);

        child.SetParent(null);
        AssertNear(new(12, 0, 0), child.Position, within: 1e-4f);
        AssertNear(Vector3.Right, child.Forward, within: 1e-4f);
        // With no parent left, the child's own scale has to take over the parent's 2 for its size
        // to stay the same.
        Assert.Equal(new(2), child.LocalScale);
    }

    private string Told()
    {
        var told = string.Join(' ', _diary);
        _diary.Clear();
        return told;
    }
}
