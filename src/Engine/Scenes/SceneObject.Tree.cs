namespace Brevant.Engine;

// Parents, children, and searching them for components.
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private Scene? _scene;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Null while a template is still building the object.</summary>
    public Scene? Scene => Parent is null ? _scene : Parent.Scene;

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 at = default, Quaternion? rotation = null)
    {
        var child = new SceneObject(World, name) { Layer = Layer, LocalPosition = at };
        child.LocalRotation = rotation ?? Quaternion.Identity;
        child.JoinTree(this, null);
        child.RefreshLife();
        return child;
    }

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be moved under its own descendant {parent}.");
        Move(parent, Scene, keepWorldPose);
    }

    /// <summary>Lifts the object out of its scene, so that no unloading destroys it.</summary>
    public void KeepAcrossScenes() => Move(null, World.Scenes.Lasting, keepWorldPose: true);

    /// <summary>Puts the object after its siblings, which on a canvas draws it over them.</summary>
    public void MoveToLast()
    {
        if (Parent is null || !Parent._children.Remove(this))
            return;
        Parent._children.Add(this);
        Parent.Find<UiLayoutGroup>()?.Invalidate();
    }

    /// <summary>True for the given object itself and for anything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first component of the type on this object itself.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that the template is bound to have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then each ancestor.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object, then its descendants, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.IsActive) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match on this object and its descendants, depth first; appended to the list if one is given.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.FindAllInChildren(includeInactive, into);
        }
        return into;
    }

    /// <summary>Hangs the object under a parent, or at the top of a scene, without waking it.</summary>
    internal void JoinTree(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        _scene = parent is null ? scene : null;
        (parent?._children ?? scene?.TopObjects)?.Add(this);
        InvalidatePose();
    }

    private void LeaveTree() => (Parent?._children ?? _scene?.TopObjects)?.Remove(this);

    private void Move(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveTree();
        JoinTree(parent, scene);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            if (scale / (parent?.WorldScale ?? Vector3.One) is var local && float.IsFinite(local.LengthSquared()))
                LocalScale = local;
        }
        foreach (var component in FindAllInChildren<Component>())
            component.NotifyMoved();
        RefreshLife();
    }
}
