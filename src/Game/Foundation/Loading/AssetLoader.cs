namespace Brevant;

/// <summary>Loads assets for callers that await, or that prefer a callback. A failed load logs and gives null.</summary>
public sealed class AssetLoader<T> where T : class
{
    private Action<T?>? _onComplete;
    private Action<List<T?>>? _onCompletes;

    public void OnComplete(Action<T?> a) => _onComplete = a;

    public void OnComplete(Action<List<T?>> a) => _onCompletes = a;

    public async Task<T?> LoadAssetWithAssetReference(AssetReference? assetRef) =>
        CheckLoad(await World.Current.Assets.LoadAsync<T>(assetRef), "Load AssetReference is null or incorrect");

    public async Task<T?> LoadAssetWithLabel(AssetLabel? label) =>
        CheckLoad(await World.Current.Assets.LoadAsync<T>(label), "Load Label is null or incorrect");

    /// <summary>All load at once; the list keeps the references' order, with null for each that failed.</summary>
    public async Task<List<T?>> LoadAssetsWithAssetReferences(IReadOnlyList<AssetReference?> AssetRefs) =>
        [.. await Task.WhenAll(AssetRefs.Select(LoadAssetWithAssetReference))];

    public async void LoadSingle(AssetReference? assetRef)
    {
        var asset = await LoadAssetWithAssetReference(assetRef);
        _onComplete?.Invoke(asset);
    }

    public async void LoadMulti(IReadOnlyList<AssetReference?> assetsRef)
    {
        var assets = await LoadAssetsWithAssetReferences(assetsRef);
        _onCompletes?.Invoke(assets);
    }

    /// <summary>The action runs only if something was loaded.</summary>
    public async void LoadAssetWithLabel(AssetLabel? label, Action<T>? action)
    {
        if (await LoadAssetWithLabel(label) is { } asset)
            action?.Invoke(asset);
    }

    public T? CheckLoad(AssetResult<T> op, string error)
    {
        if (!op.Succeeded || op.Value is null)
            Log.Error(error);
        return op.Value;
    }
}
