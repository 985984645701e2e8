namespace Brevant.Engine;

/// <summary>The outcome of an asynchronous load.</summary>
public readonly record struct AssetResult<T>(bool Succeeded, T? Value)
{
    public static AssetResult<T> Failure => default;

    public static AssetResult<T> Of(T value) => new(true, value);
}
