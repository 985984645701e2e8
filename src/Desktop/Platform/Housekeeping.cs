namespace Brevant.Desktop;

internal static class Housekeeping
{
    /// <summary>
    /// Building a map leaves megabytes of garbage. Collected behind the loading screen, it never stops a fight, and its memory
    /// goes back to the system.
    /// </summary>
    public static void CollectAfterEveryLoad(World world) => SceneLoader.OnLoadComplete.Listen(
        world, static () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));
}
