namespace Brevant.Engine;

/// <summary>
/// Something a <see cref="SceneObject"/> carries: created once, enabled and disabled, destroyed with its object.
/// </summary>
public abstract class Component : IMortal
{
    private enum Stage { Unborn, Creating, Created, Ending, Ended }

    private SceneObject? _object;
    private Stage _stage;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool IsDestroyed => _stage == Stage.Ended || _object is { IsDestroyed: true };

    /// <summary>The component's own switch. A disabled component on a live object is still created.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public World World => Object.World;
    public int Layer => Object.Layer;
    public Vector3 Position => Object.Position;
    public Quaternion Rotation => Object.Rotation;

    protected Clock Clock => World.Clock;
    protected RandomSource Random => World.Random;

    internal bool IsCreated => _stage == Stage.Created;

    private protected bool IsAttached => _object is not null;

    public T? Find<T>() where T : class => Object.Find<T>();

    public T Get<T>() where T : class => Object.Get<T>();

    public T? FindInParents<T>() where T : class => Object.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false) where T : class => Object.FindInChildren<T>(includeInactive);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => World.Scenes.RemoveAtFrameEnd(this);

    /// <summary>
    /// Runs once, when the object is first live: after its parents' components and the earlier ones of its own.
    /// </summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>The object, or one above it, has been given another parent.</summary>
    protected virtual void OnReparent() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    private protected virtual void RunningChanged() { }

    /// <summary>The component has been put on its object, which need not be live.</summary>
    private protected virtual void OnAttach() { }

    internal void AttachTo(SceneObject target)
    {
        if (_object is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {_object}.");
        _object = target;
        OnAttach();
    }

    /// <summary>Makes whichever calls bring the component in line with its switch and its object.</summary>
    internal void Refresh()
    {
        if (_object is null)
            return;
        if (_stage == Stage.Unborn && _object.IsLive)
        {
            _stage = Stage.Creating;
            Guarded.Run(this, static self => self.OnCreate());
            if (_stage == Stage.Creating)
                _stage = Stage.Created;
        }

        var shouldRun = _stage == Stage.Created && IsEnabled && _object.IsLive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        RunningChanged();
        Guarded.Run(this, shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void NotifyMoved()
    {
        if (IsRunning)
            Guarded.Run(this, static self => self.OnReparent());
    }

    internal void End()
    {
        if (_stage is Stage.Creating or Stage.Created)
        {
            _stage = Stage.Ending;
            Refresh();
            Guarded.Run(this, static self => self.OnDestroy());
        }
        _stage = Stage.Ended;
    }
}
