namespace Brevant;

/// <summary>Blinks that end where they began. A new blink first completes the one before, so no colour is left behind.</summary>
public static class RendererHelper
{
    public static void BlinkEmission(MeshRenderer renderer, Color color, float blinkDuration, int nbBlinks, float intensity)
    {
        renderer.World.Tweens.Stop(renderer, complete: true);
        var material = renderer.OwnMaterial();
        material.IsEmissive = true;
        renderer.TweenEmission(IntensifyColor(color, intensity), blinkDuration)
            .Eased(Ease.Flash(2 * nbBlinks))
            .Then(() => material.IsEmissive = false);
    }

    public static void BlinkColor(MeshRenderer renderer, Color color, float blinkDuration, int nbBlinks)
    {
        renderer.World.Tweens.Stop(renderer, complete: true);
        renderer.TweenColor(color, blinkDuration).Eased(Ease.Flash(2 * nbBlinks));
    }

    /// <summary>Keeps the hue and brings the mean of the three channels to the intensity.</summary>
    private static Color IntensifyColor(Color color, float intensity) =>
        color.Shaded(intensity / ((color.R + color.G + color.B) / 3));
}
