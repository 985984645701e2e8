namespace Brevant;

/// <summary>A lookup that is asked to <c>assert</c> logs an error when it finds nothing.</summary>
public static class BvSceneObjectExtensions
{
    /// <summary>Among the direct children only.</summary>
    public static SceneObject? GetChildSceneObjectByName(this SceneObject that, string n, bool assert = true) =>
        _AssertObject(that, that.Children.FirstOrDefault(child => child.Name == n), n, assert);

    /// <summary>The first direct child whose name begins with the text.</summary>
    public static SceneObject? GetChildSceneObjectByNameStart(this SceneObject that, string n, bool assert = true) =>
        _AssertObject(that, that.Children.FirstOrDefault(child => child.Name.StartsWith(n)), n, assert);

    /// <summary>Depth first: a child, all below it, then the next child.</summary>
    public static SceneObject? GetChildSceneObjectByNameRec(this SceneObject that, string n, bool assert = true) =>
        _AssertObject(that, _GetChildSceneObjectByNameRec(that, n), n, assert);

    /// <summary>Every match that is not inside another.</summary>
    public static SceneObject[] GetChildSceneObjectsByNameRec(this SceneObject that, string n, bool assert = true)
    {
        List<SceneObject> objects = [];
        _GetChildSceneObjecstByNameRec(that, n, objects);
        _AssertObject(that, objects.FirstOrDefault(), n, assert);
        return [.. objects];
    }

    public static T? GetComponentAssert<T>(this SceneObject that) where T : Component =>
        _AssertObject(that, that.Find<T>(), typeof(T).Name, assert: true);

    public static T? GetComponentInParentAssert<T>(this SceneObject that) where T : Component =>
        _AssertObject(that, that.FindInParents<T>(), typeof(T).Name, assert: true);

    public static T? GetComponentInChildrenAssert<T>(this SceneObject that, bool includeInactive = false) where T : Component =>
        _AssertObject(that, that.FindInChildren<T>(includeInactive), typeof(T).Name, assert: true);

    /// <summary>An empty child that stands at the world's origin, wherever its parent is.</summary>
    public static SceneObject AddSceneObject(this SceneObject that, string n)
    {
        var child = that.World.Scenes.Active.Add(n);
        child.SetParent(that);
        return child;
    }

    public static T AddSceneObject<T>(this SceneObject that, string n) where T : Component, new() =>
        that.AddSceneObject(n).Add(new T());

    /// <summary>A rectangle of this size on its parent's pivot.</summary>
    public static SceneObject AddSceneObjectRT(this SceneObject that, string n, float x, float y)
    {
        var child = that.AddSceneObject(n);
        UiRect.Of(child).ExtraSize = new(x, y);
        (child.LocalPosition, child.LocalScale) = (Vector3.Zero, Vector3.One);
        return child;
    }

    public static T AddSceneObjectRT<T>(this SceneObject that, string n, float x, float y) where T : Component, new() =>
        that.AddSceneObjectRT(n, x, y).Add(new T());

    /// <summary>Moves the whole tree to the layer, inactive objects included.</summary>
    public static void SetLayerRec(this SceneObject that, int layer)
    {
        that.Layer = layer;
        foreach (var child in that.Children)
            child.SetLayerRec(layer);
    }

    /// <summary>On the object and its active descendants.</summary>
    public static void ChangeAllMaterial(this SceneObject that, Material mat)
    {
        foreach (var renderer in that.FindAllInChildren<MeshRenderer>())
            renderer.ChangeAllMaterial(mat);
    }

    /// <summary>Fades the images and texts of the active descendants. The object's own take the new alpha at once.</summary>
    public static void FadeAll(this SceneObject that, float fade, float time)
    {
        UiGraphic?[] graphics =
        [
            that.Find<UiImage>(), that.Find<UiText>(), .. that.FindAllInChildren<UiImage>(), .. that.FindAllInChildren<UiText>(),
        ];
        foreach (var graphic in graphics)
        {
            graphic?.StopTweens(complete: true);
            graphic?.TweenAlpha(fade, time);
        }
    }

    private static SceneObject? _GetChildSceneObjectByNameRec(SceneObject tr, string n)
    {
        foreach (var child in tr.Children)
        {
            if ((child.Name == n ? child : _GetChildSceneObjectByNameRec(child, n)) is { } found)
                return found;
        }
        return null;
    }

    private static void _GetChildSceneObjecstByNameRec(SceneObject tr, string n, List<SceneObject> objects)
    {
        foreach (var child in tr.Children)
        {
            if (child.Name == n)
                objects.Add(child);
            else
                _GetChildSceneObjecstByNameRec(child, n, objects);
        }
    }

    private static T? _AssertObject<T>(SceneObject that, T? t, string n, bool assert) where T : class, IMortal
    {
        if (assert && !t.Exists())
            Log.Error($"{that.Name} do not have object {n}");
        return t;
    }
}
