/*
 * Indexes the given pools by name on creation, then serves objects from them on request. GetObject
 * hands out an active object, and SetupObject places it and parents it to the singleton's own
 * object, so Instance must be set by then.
 */
namespace Brevant;

/// <summary>The named pools that weapons take their projectiles from.</summary>
public sealed class GamePool(IReadOnlyList<Pool> pools) : BVSingleton<GamePool>
{
    private readonly IReadOnlyList<Pool> _pools = pools;
    private readonly Dictionary<string, Pool> _poolDic = [];

    public static void SetupObject(SceneObject obj, SceneObject transform) =>
        SetupObject(obj, transform.Position, transform.Rotation);

    public static void SetupObject(SceneObject obj, Vector3 position, Quaternion rotation)
    {
        obj.Position = position;
        obj.Rotation = rotation;
        obj.SetParent(Instance.Object);
    }

    /// <summary>
    /// Gives null, after logging, for an unknown name, so callers must check the result.
    /// </summary>
    public SceneObject? GetObject(string name)
    {
        if (_poolDic.TryGetValue(name, out var pool))
            return pool.GetObject();
        Log.Error($"There is no pool named {name}");
        return null;
    }

    /// <summary>Pooled objects outlive the maps, but shots in flight must not.</summary>
    public void DestroyObjectsInUse()
    {
        foreach (var pool in _poolDic.Values)
            pool.DestroyObjectsInUse();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var pool in _pools)
        {
            // The first pool of a name wins; a later one is logged and can be reached neither by
            // GetObject nor by DestroyObjectsInUse.
            if (!_poolDic.TryAdd(pool.Name, pool))
                Log.Error($"There are two pools named {pool.Name}");
        }
    }
}
