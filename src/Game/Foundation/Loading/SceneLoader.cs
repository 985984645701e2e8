namespace Brevant;

/// <summary>Switches the map scene by name, behind the loading screen.</summary>
public sealed class SceneLoader(IReadOnlyList<SceneLoader.SceneAddre> listOfScene) : BVBehaviour
{
    public sealed record SceneAddre(string nameScene, AssetReference refScene);

    private readonly IReadOnlyList<SceneAddre> _listOfScene = listOfScene;
    private Scene? _currentScene;

    /// <summary>Raised after every switch, once the new map's objects have had their first frame.</summary>
    public static Signal OnLoadComplete { get; } = new();

    public int GetSceneCount() => _listOfScene.Count;

    public void LoadScene(string sceneName, Action? onComplete)
    {
        LoadingScreen.Instance.Display();
        if (_listOfScene.FirstOrDefault(entry => entry.nameScene == sceneName) is not { } entry)
        {
            Log.Error("Ref Scene invalid");
            return;
        }

        LoaderManager.LoadScene(entry.refScene, _currentScene, SceneLoadMode.Additive, activateOnLoad: true, priority: -1)
            .OnComplete(scene => Enter(scene, onComplete));
    }

    private void Enter(Scene? scene, Action? onComplete)
    {
        _currentScene = scene;
        // A failed load leaves nothing to show, so the loading screen stays.
        if (scene is null)
            return;
        World.Scenes.Active = scene;
        LoadingScreen.Instance.Hide();
        onComplete?.Invoke();
        OnLoadComplete.Raise();
    }
}
