/*
 * Derives each curve from a single power function, with the public methods fixing the power from 2
 * to 5. Out is In turned half round, and InOut joins both at the midpoint, each at half size.
 */
namespace Brevant;

/// <summary>Polynomial easing curves, from (0, 0) to (1, 1). Each fits <see cref="Tween.Eased"/>.</summary>
public class UtilsEase
{
    public static float InQuad(float t) => In(t, 2);
    public static float OutQuad(float t) => Out(t, 2);
    public static float InOutQuad(float t) => InOut(t, 2);

    public static float InCubic(float t) => In(t, 3);
    public static float OutCubic(float t) => Out(t, 3);
    public static float InOutCubic(float t) => InOut(t, 3);

    public static float InQuart(float t) => In(t, 4);
    public static float OutQuart(float t) => Out(t, 4);
    public static float InOutQuart(float t) => InOut(t, 4);

    public static float InQuint(float t) => In(t, 5);
    public static float OutQuint(float t) => Out(t, 5);
    public static float InOutQuint(float t) => InOut(t, 5);

    private static float In(float t, int power) => MathF.Pow(t, power);
    /// <summary>
    /// OutQuad(0.25) is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(float t, int power) => 1 - In(1 - t, power);
    /// <summary>
    /// InOutQuad(0.25) is 0.5 squared, halved: 0.125. InOutQuad(0.75) is (1 + 0.75) / 2 = 0.875.
    /// </summary>
    private static float InOut(float t, int power) => (t < 0.5f ? In(2 * t, power) : 1 + Out(2 * t - 1, power)) / 2;
}
