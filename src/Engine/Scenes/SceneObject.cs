namespace Brevant.Engine;

/// <summary>A named place in a scene's tree that carries components. This part holds its life cycle.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<Component> _components = [];
    private bool _isActive = true;
    private bool _isBeingDestroyed;

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public bool IsDestroyed { get; private set; }

    public int Layer
    {
        get;
        set
        {
            field = value;
            PlacementChanged?.Invoke();
        }
    }

    /// <summary>True from <see cref="Destroy()"/> on, although the object exists until the frame ends.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The object's own switch; see <see cref="IsLive"/> for whether it counts.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshLife();
        }
    }

    /// <summary>Active, under active parents only, in a running scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>
    /// Counts the times it stopped being live, so that a routine can tell that it was switched off and on again.
    /// </summary>
    internal int Deactivations { get; private set; }

    /// <summary>Attaches a component. On a live object it is created before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        World.Scenes.DestroyAtFrameEnd(this);
    }

    public void DestroyAfter(float seconds) => World.Scheduler.After(this, seconds, Destroy);

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = IsDoomed = true;
        RefreshLife();
        while (_components.Count > 0 && _components.Find(static component => !component.IsDestroyed) is { } next)
            next.End();
        while (_children.Find(static child => !child._isBeingDestroyed) is { } child)
            child.DestroyNow();
        IsDestroyed = true;
        LeaveTree();
    }

    public void DestroyChildrenNow()
    {
        while (_children.FindLast(static child => !child._isBeingDestroyed) is { } last)
            last.DestroyNow();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Marks the whole tree as gone and tells nobody, as when the process is killed.</summary>
    internal void Abandon()
    {
        IsDestroyed = _isBeingDestroyed = true;
        IsLive = false;
        _children.ForEach(static child => child.Abandon());
    }

    /// <summary>The whole tree learns whether it is live before any component hears of it.</summary>
    internal void RefreshLife()
    {
        if (MarkLife())
            RefreshComponents();
    }

    private bool MarkLife()
    {
        var live = _isActive && !_isBeingDestroyed && (Parent?.IsLive ?? _scene is { IsRunning: true });
        if (live == IsLive)
            return false;
        IsLive = live;
        if (!live)
            Deactivations++;
        foreach (var child in _children)
            child.MarkLife();
        return true;
    }

    private void RefreshComponents()
    {
        // A callback may add, move or destroy neighbours, so an index advances only past an entry that is still there.
        for (var i = 0; i < _components.Count;)
        {
            var component = _components[i];
            component.Refresh();
            if (i < _components.Count && _components[i] == component)
                i++;
        }
        for (var i = 0; i < _children.Count;)
        {
            var child = _children[i];
            child.RefreshComponents();
            if (i < _children.Count && _children[i] == child)
                i++;
        }
    }
}
