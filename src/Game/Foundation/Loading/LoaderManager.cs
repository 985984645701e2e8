/*
 * Creates a job, starts it and returns it while it is still running. The public methods only
 * choose the job's type and the call that sets it going; Start does the rest. Results and failures
 * reach the caller through the job's OnComplete callback.
 */
namespace Brevant;

/// <summary>Starts loading jobs. A load takes at least a frame, so the caller has time to give the job a callback.</summary>
public static class LoaderManager
{
    public static Jobs.SceneLoader LoadScene(
        AssetReference sceneRef, SceneLoadMode loadMode, bool activateOnLoad, int priority) =>
        LoadScene(sceneRef, unloadScene: null, loadMode, activateOnLoad, priority);

    public static Jobs.SceneLoader LoadScene(
        AssetReference sceneRef, Scene? unloadScene, SceneLoadMode loadMode, bool activateOnLoad, int priority) =>
        Start<Jobs.SceneLoader>(job => job.Switch(unloadScene, sceneRef, loadMode, activateOnLoad, priority));

    public static Jobs.SceneLoader UnloadScene(Scene? unloadScene) => Start<Jobs.SceneLoader>(job => job.Unload(unloadScene));

    public static AssetLoader<T> LoadAsset<T>(AssetReference assetRef) where T : class =>
        Start<AssetLoader<T>>(job => job.LoadSingle(assetRef));

    public static AssetLoader<T> LoadAssets<T>(IReadOnlyList<AssetReference> assetsRefs) where T : class =>
        Start<AssetLoader<T>>(job => job.LoadMulti(assetsRefs));

    /// <summary>
    /// The job runs up to its first unfinished await before it is returned. It must not finish
    /// there, or it would look for its callback before the caller could set one.
    /// </summary>
    private static TJob Start<TJob>(Action<TJob> start) where TJob : new()
    {
        var job = new TJob();
        start(job);
        return job;
    }
}
