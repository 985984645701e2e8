namespace Brevant.Engine;

/// <summary>Names one asset by its path.</summary>
public sealed record AssetReference(string Path);

/// <summary>Names the first asset that was registered with this label.</summary>
public sealed record AssetLabel(string Name);
