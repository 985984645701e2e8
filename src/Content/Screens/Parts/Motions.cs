namespace Brevant.Content;

/// <summary>Poses a part of a screen for a moment of real time.</summary>
internal delegate void Motion(SceneObject part, float seconds);

/// <summary>The idle movements that keep a screen alive.</summary>
internal static class Motions
{
    public static void Pulse(SceneObject part, float seconds) => part.LocalScale = new(1 + 0.03f * MathF.Sin(seconds * 4));

    public static void Sway(SceneObject part, float seconds) => Roll(part, 6 * MathF.Sin(seconds * 2.4f));

    public static void Spin(SceneObject part, float seconds) => Roll(part, -9 * seconds);

    public static void Whirl(SceneObject part, float seconds) => Roll(part, -160 * seconds);

    public static void Bob(SceneObject part, float seconds) =>
        part.LocalPosition = part.LocalPosition with { Y = 22 * MathF.Abs(MathF.Sin(seconds * 4)) };

    /// <summary>Spreads and fades, over and over, like the ring round a wreck.</summary>
    public static void Ripple(SceneObject part, float seconds)
    {
        var share = seconds % 1;
        part.LocalScale = new(1 + 0.4f * Ease.OutQuad(share));
        UiRect.Of(part).Opacity = 1 - share;
    }

    /// <summary>Makes a part that has been placed move about its middle, inside a still box that takes over its place.</summary>
    public static T Moving<T>(this T part, Motion motion) where T : Component
    {
        var rect = UiRect.Of(part.Object);
        var place = UiRect.Of(part.Object.Parent!.AddChild($"{part.Object.Name} place"));
        place.Span(rect.AnchorMin, rect.AnchorMax, rect.OffsetMin, rect.OffsetMax);
        part.Object.SetParent(place.Object, keepWorldPose: false);
        rect.Pivot = new(0.5f);
        part.Fill().Object.Add(new EachFrame(() => motion(part.Object, part.World.Clock.RealTime)));
        return part;
    }

    private static void Roll(SceneObject part, float degrees) => part.LocalRotation = Quaternion.Euler(0, 0, degrees % 360);
}
