namespace Brevant.Engine;

/// <summary>The content's assets by path, such as "Sounds/Effects/Click". Each is made when it is first loaded.</summary>
public sealed class AssetLibrary
{
    private sealed class Entry(string path, Type type, Func<object> make, string[] labels)
    {
        private object? _loaded;

        public string Path => path;

        public bool Is<T>() => type.IsAssignableTo(typeof(T));

        public bool Has(AssetLabel label) => labels.Contains(label.Name);

        public T Load<T>() => (T)(_loaded ??= make());

        public void Unload() => _loaded = null;
    }

    private readonly Scheduler _scheduler;
    private readonly List<Entry> _entries = [];

    internal AssetLibrary(Scheduler scheduler) => _scheduler = scheduler;

    /// <summary>Registers an asset. Of two at the same path, loading by path finds the later.</summary>
    public AssetReference Add<T>(string path, Func<T> make, params string[] labels) where T : class
    {
        _entries.Add(new Entry(path, typeof(T), make, labels));
        return new AssetReference(path);
    }

    public T? Load<T>(string path) where T : class => EntryAt<T>(path)?.Load<T>();

    /// <summary>Every asset of the type in the folder and below it, with its name, in order of registration.</summary>
    public IEnumerable<(string Name, T Asset)> LoadFolder<T>(string folder) where T : class =>
        from entry in _entries
        where entry.Is<T>() && entry.Path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal)
        select (entry.Path[(entry.Path.LastIndexOf('/') + 1)..], entry.Load<T>());

    /// <summary>Completes in the next frame, on the main thread.</summary>
    public Task<AssetResult<T>> LoadAsync<T>(AssetReference? reference, int priority = 0) =>
        LoadNextFrame<T>(EntryAt<T>(reference?.Path), priority);

    /// <inheritdoc cref="LoadAsync{T}(AssetReference?, int)"/>
    public Task<AssetResult<T>> LoadAsync<T>(AssetLabel? label) =>
        LoadNextFrame<T>(_entries.Find(entry => label is not null && entry.Is<T>() && entry.Has(label)), 0);

    /// <summary>Lets go of every loaded asset, so that those which nothing else holds are freed.</summary>
    public void UnloadUnused() => _entries.ForEach(static entry => entry.Unload());

    private Entry? EntryAt<T>(string? path) => _entries.FindLast(entry => entry.Path == path && entry.Is<T>());

    private async Task<AssetResult<T>> LoadNextFrame<T>(Entry? entry, int priority)
    {
        await _scheduler.NextFrameAsync(priority);
        return entry is null ? AssetResult<T>.Failure : AssetResult<T>.Of(entry.Load<T>());
    }
}
