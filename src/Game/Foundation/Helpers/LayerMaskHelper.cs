/*
 * Passes the layer straight to the mask's Contains and returns its answer.
 */
namespace Brevant;

public static class LayerMaskHelper
{
    public static bool IsInLayerMask(int layer, LayerMask layerMask) => layerMask.Contains(layer);
}
