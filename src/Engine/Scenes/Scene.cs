namespace Brevant.Engine;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly World _world;

    internal Scene(World world, string name)
    {
        _world = world;
        Name = name;
    }

    public string Name { get; }
    public bool IsRunning { get; private set; }
    public IReadOnlyList<SceneObject> Objects => TopObjects;

    internal List<SceneObject> TopObjects { get; } = [];

    /// <summary>Makes an empty object at the top of the scene.</summary>
    public SceneObject Add(string name)
    {
        var added = new SceneObject(_world, name);
        added.JoinTree(null, this);
        added.RefreshLife();
        return added;
    }

    /// <summary>Wakes the scene's objects, in the order in which they were added.</summary>
    public void Activate()
    {
        IsRunning = true;
        foreach (var top in TopObjects.ToArray())
            top.RefreshLife();
    }

    internal void DestroyObjects()
    {
        while (TopObjects.Count > 0)
            TopObjects[0].DestroyNow();
        IsRunning = false;
    }
}
