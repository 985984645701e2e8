namespace Brevant.Engine;

/// <summary>
/// A name and a function that builds a tree of objects. Nothing in the tree wakes until all of it is built, parented
/// and posed. Instantiated inside another template's function, it becomes a part of that tree and wakes with it.
/// </summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Under the parent with the template's own local pose; with no parent, at the top of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Place(Build(parent), parent, null, null);

    /// <summary>At a pose in world space.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Place(Build(parent), parent, position, rotation ?? Quaternion.Identity);

    private SceneObject Build(SceneObject? parent)
    {
        var root = NewRoot(parent);
        build(root);
        return root;
    }

    private protected SceneObject NewRoot(SceneObject? parent) => new(parent?.World ?? World.Current, Name);

    private protected static SceneObject Place(SceneObject root, SceneObject? parent, Vector3? position, Quaternion? rotation)
    {
        root.JoinTree(parent, root.World.Scenes.Active);
        if (position.HasValue)
            root.Position = position.Value;
        if (rotation.HasValue)
            root.Rotation = rotation.Value;
        root.RefreshLife();
        return root;
    }
}

/// <summary>A template whose function hands back the component that its users talk to.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, Untyped(build))
{
    private readonly Func<SceneObject, T> _build = build;

    /// <inheritdoc cref="Template.Instantiate(SceneObject?)"/>
    public new T Instantiate(SceneObject? parent = null) => Make(parent, null, null);

    /// <inheritdoc cref="Template.Instantiate(Vector3, Quaternion?, SceneObject?)"/>
    public new T Instantiate(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Make(parent, position, rotation ?? Quaternion.Identity);

    private static Action<SceneObject> Untyped(Func<SceneObject, T> build) => root => build(root);

    private T Make(SceneObject? parent, Vector3? position, Quaternion? rotation)
    {
        var root = NewRoot(parent);
        var made = _build(root);
        Place(root, parent, position, rotation);
        return made;
    }
}
