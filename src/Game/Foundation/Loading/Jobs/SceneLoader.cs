namespace Brevant.Jobs;

/// <summary>One asynchronous unload, load, or both. An exception ends the job and goes to the log.</summary>
public sealed class SceneLoader
{
    private Action<Scene?> _onComplete = static _ => { };

    /// <summary>The callback receives the scene that was loaded, or unloaded; null if the load failed.</summary>
    public void OnComplete(Action<Scene?> a) => _onComplete = a;

    internal async void Switch(
        Scene? unloadScene, AssetReference sceneRef, SceneLoadMode loadMode, bool activateOnLoad, int priority)
    {
        var scenes = World.Current.Scenes;
        await scenes.UnloadAsync(unloadScene);
        var load = await scenes.LoadAsync(sceneRef, loadMode, activateOnLoad, priority);
        if (!load.Succeeded)
            Log.Error("Scene Ref is not valid");
        _onComplete(load.Value);
    }

    internal async void Unload(Scene? unloadScene)
    {
        await World.Current.Scenes.UnloadAsync(unloadScene);
        _onComplete(unloadScene);
    }
}
