namespace Brevant.Engine;

/// <summary>Describes a scene: a name, and a function that fills it. Nothing in it wakes until all of it is built.</summary>
public sealed record SceneAsset(string Name, Action<Scene> Build);
