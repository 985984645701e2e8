namespace Brevant.Harness;

public static class Visibility
{
    /// <summary>How much of it shows: its own and its parents' opacities together, and 0 while it is not live.</summary>
    public static float ShownOpacity(this UiElement element)
    {
        if (!element.IsShown)
            return 0;
        var opacity = element is UiGraphic graphic ? graphic.Alpha : 1;
        for (var part = element.Object; part is not null && part.Find<UiCanvas>() is null; part = part.Parent)
            opacity *= part.Find<UiRect>()?.Opacity ?? 1;
        return opacity;
    }
}
