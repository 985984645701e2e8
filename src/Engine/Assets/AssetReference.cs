namespace Brevant.Engine;

/// <summary>Names one asset by its path.</summary>
public sealed record AssetReference(string Path);

/// <summary>Names the first asset that was registered with this label.</summary>
public sealed record AssetLabel(string Name);

/// <summary>The outcome of an asynchronous load.</summary>
public readonly record struct AssetResult<T>(bool Succeeded, T? Value)
{
    public static AssetResult<T> Failure => default;

    public static AssetResult<T> Of(T value) => new(true, value);
}
