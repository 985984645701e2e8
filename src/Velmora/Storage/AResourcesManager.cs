namespace Brevant.Velmora;

/// <summary>Loads assets by path, singly or by the folder. A text asset is a <see cref="string"/>.</summary>
public static class AResourcesManager
{
    private static AssetLibrary Assets => World.Current.Assets;

    public static T? Load<T>(string path) where T : class => Assets.Load<T>(path);

    /// <summary>The folder's assets by name. Of two with one name, the later is kept.</summary>
    public static Dictionary<string, T> LoadDictionary<T>(string path) where T : class
    {
        Dictionary<string, T> loaded = [];
        foreach (var (name, asset) in Assets.LoadFolder<T>(path))
            loaded[name] = asset;
        LogLoaded<T>(path, loaded.Count);
        return loaded;
    }

    /// <summary>
    /// The folder's text assets by name, as <see cref="LoadDictionary{T}"/> has them. A text that holds texts by key may also
    /// be registered as those texts, which spares a game that builds them in code writing the JSON and reading it back.
    /// </summary>
    public static Dictionary<string, object> LoadTexts(string path)
    {
        Dictionary<string, object> loaded = [];
        foreach (var (name, asset) in Assets.LoadFolder<object>(path))
        {
            if (asset is string or IReadOnlyDictionary<string, string>)
                loaded[name] = asset;
        }
        LogLoaded<string>(path, loaded.Count);
        return loaded;
    }

    /// <summary>The assets whose paths end in consecutive numbers, up to the first gap.</summary>
    public static T[] LoadIterator<T>(string path, int startIndex = 0) where T : class
    {
        List<T> loaded = [];
        while (Load<T>(path + (startIndex + loaded.Count)) is { } asset)
            loaded.Add(asset);
        LogLoaded<T>(path, loaded.Count);
        return [.. loaded];
    }

    public static T? LoadJson<T>(string file)
    {
        if (Load<string>(file) is { } text)
            return Json.Read<T>(text);
        Log.Info($"[JSON]: {file} not found !");
        return default;
    }

    public static void UnloadUnusedAssets() => Assets.UnloadUnused();

    /// <summary>The place for a build tool's check of a folder's size. A running game checks nothing.</summary>
    public static void DebugCheckNbResources<T>(string path, int nb) { }

    private static void LogLoaded<T>(string path, int count) => DebugLog($"[{path}] : {count} {typeof(T).Name} load !");

    private static void DebugLog(string message)
    {
        // With no root no game is running: a tool is loading assets, and wants to hear of it.
        if (!BVManager.instance.Exists() || BVManager.instance.bvConfig.Logs(BVLogCategories.VLResourceLoad))
            Log.Info("[Velmora - Ressource Loader] " + message);
    }
}
