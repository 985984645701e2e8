/*
 * Hands out an inactive copy if there is one and otherwise instantiates another, so the pool grows
 * with demand and has no upper limit. Deactivating an object is what returns it.
 */
namespace Brevant;

/// <summary>Reusable copies of one template. An object is free exactly while it is inactive.</summary>
public sealed class Pool(string name, Template template)
{
    private readonly List<SceneObject> pool = [];

    public Pool(Template template) : this(template.Name, template) { }

    public string Name => name;

    public SceneObject GetObject()
    {
        for (var i = 0; i < pool.Count; i++)
        {
            var candidate = pool[i];
            // Objects may be destroyed elsewhere. Stepping back after the removal keeps the next
            // entry, now at this index, from being skipped.
            if (!candidate.Exists())
                pool.RemoveAt(i--);
            else if (!candidate.IsActive)
            {
                candidate.IsActive = true;
                return candidate;
            }
        }

        var copy = template.Instantiate();
        pool.Add(copy);
        return copy;
    }

    public void DestroyObjectsInUse()
    {
        foreach (var used in pool.Where(pooled => pooled.IsActive))
            used.DestroyNow();
        // Removal waits until the loop is over, because the list must not change while it is
        // enumerated.
        pool.RemoveAll(pooled => !pooled.Exists());
    }
}
