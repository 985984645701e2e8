/*
 * Colour arithmetic that treats all four channels alike, alpha included, by going through a
 * four-part vector and back; nothing here clamps a result.
 */
namespace Brevant.Engine;

/// <summary>An sRGB colour with straight alpha. Channels may exceed 1, for light brighter than white.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// Equals default(Color), whose alpha is 0 despite the constructor's default of 1.
    /// </summary>
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// Colour and alpha blend separately, so red to Clear is (0.5, 0, 0, 0.5) halfway: it darkens
    /// as it fades. To keep the hue, fade to the same colour with alpha 0.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), share));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// Alphas multiply too: 0.5 times 0.5 leaves 0.25. White changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());
}
