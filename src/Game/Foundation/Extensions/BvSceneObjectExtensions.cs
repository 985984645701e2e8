namespace Brevant;

public static class BvSceneObjectExtensions
{
    /// <summary>Moves the whole tree to the layer, inactive objects included.</summary>
    public static void SetLayerRec(this SceneObject that, int layer)
    {
        that.Layer = layer;
        foreach (var child in that.Children)
            child.SetLayerRec(layer);
    }
}
