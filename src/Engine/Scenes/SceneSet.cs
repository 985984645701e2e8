namespace Brevant.Engine;

public enum SceneLoadMode
{
    /// <summary>The new scene replaces all the loaded ones.</summary>
    Single,

    /// <summary>The new scene joins the loaded ones.</summary>
    Additive,
}

/// <summary>A world's loaded scenes: loading, unloading, searching, and destruction at the end of the frame.</summary>
public sealed class SceneSet
{
    private readonly World _world;
    private readonly List<Scene> _scenes = [];
    private readonly Queue<SceneObject> _doomedObjects = [];
    private readonly Queue<Component> _doomedComponents = [];

    internal SceneSet(World world)
    {
        _world = world;
        Active = Lasting = new Scene(world, "Lasting");
        Lasting.Activate();
        _scenes.Add(Lasting);
    }

    /// <summary>Holds what outlives every load and unload.</summary>
    public Scene Lasting { get; }

    /// <summary>Receives the objects that are instantiated with no parent.</summary>
    public Scene Active { get; set; }

    public IReadOnlyList<Scene> Loaded => _scenes;

    /// <summary>Loads a scene at once, on top of the others, and makes it the active one.</summary>
    public Scene Open(SceneAsset asset)
    {
        var scene = Active = Build(asset);
        scene.Activate();
        return scene;
    }

    /// <summary>Completes after the scene's objects have had their first frame; fails if the reference names no scene.</summary>
    /// <param name="activate">False leaves the scene asleep until <see cref="Scene.Activate"/>.</param>
    /// <param name="priority">Of loads begun in the same frame, the higher is built first.</param>
    public async Task<AssetResult<Scene>> LoadAsync(
        AssetReference reference, SceneLoadMode mode, bool activate = true, int priority = 0)
    {
        if (await _world.Assets.LoadAsync<SceneAsset>(reference, priority) is not { Value: { } asset })
            return AssetResult<Scene>.Failure;
        if (mode == SceneLoadMode.Single)
            _scenes.FindAll(loaded => loaded != Lasting).ForEach(Unload);
        var scene = Build(asset);
        if (activate)
            scene.Activate();
        await _world.Scheduler.NextFrameAsync();
        return AssetResult<Scene>.Of(scene);
    }

    /// <summary>With nothing to unload, completes at once.</summary>
    public async Task UnloadAsync(Scene? scene)
    {
        if (scene is null || !_scenes.Contains(scene))
            return;
        await _world.Scheduler.NextFrameAsync();
        Unload(scene);
    }

    /// <summary>The first component of the type in any loaded scene, inactive objects included.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var scene in _scenes)
        {
            foreach (var top in scene.TopObjects)
            {
                if (top.FindInChildren<T>(includeInactive: true) is { } found)
                    return found;
            }
        }
        return null;
    }

    /// <summary>Every component of the type in the loaded scenes, inactive objects included.</summary>
    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var top in _scenes.SelectMany(scene => scene.TopObjects))
            top.FindAllInChildren(includeInactive: true, found);
        return found;
    }

    internal void DestroyAtFrameEnd(SceneObject doomed) => _doomedObjects.Enqueue(doomed);

    internal void RemoveAtFrameEnd(Component doomed) => _doomedComponents.Enqueue(doomed);

    internal void DestroyDoomed()
    {
        while (_doomedComponents.Count + _doomedObjects.Count > 0)
        {
            if (_doomedComponents.TryDequeue(out var component))
            {
                component.End();
                component.Object.Detach(component);
            }
            else
                _doomedObjects.Dequeue().DestroyNow();
        }
    }

    /// <summary>The newest scene goes first, since it leans on the older ones.</summary>
    internal void DestroyAll()
    {
        foreach (var scene in Enumerable.Reverse(_scenes).ToArray())
            scene.DestroyObjects();
    }

    internal void Abandon() => _scenes.ForEach(static scene => scene.TopObjects.ForEach(static top => top.Abandon()));

    private Scene Build(SceneAsset asset)
    {
        var scene = new Scene(_world, asset.Name);
        asset.Build(scene);
        _scenes.Add(scene);
        return scene;
    }

    private void Unload(Scene scene)
    {
        _world.Gestures.Reset();
        scene.DestroyObjects();
        _scenes.Remove(scene);
        if (Active == scene)
            Active = _scenes[^1];
    }
}
