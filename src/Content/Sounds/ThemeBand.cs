/*
 * Builds the theme's instruments as waveforms by chaining the generators and filters of Synth,
 * each ending in a factor that sets its level. The percussion sounds are properties, worked out
 * once and then shared. The pitched instruments are methods that work out a waveform for the
 * frequency and length of each call.
 */
using static Brevant.Content.Synth;

namespace Brevant.Content;

/// <summary>The instruments of the music, each at its level in the mix.</summary>
internal static class ThemeBand
{
    public static Waveform Kick { get; } = (Thump(0.24f, 190, 48).Drive(1.6f) + Tap(0.015f, 1500) * 0.25f).HighPass(35) * 0.85f;

    public static Waveform Snare { get; } =
        (Thump(0.12f, 290, 175) * 0.7f + Noise(0.19f, 1).BandPass(1900, 0.8f).LowPass(5500).Struck()) * 0.55f;

    public static Waveform Hat { get; } = Noise(0.06f, 2).BandPass(6500, 1.6f).LowPass(8000).Struck() * 0.2f;
    public static Waveform Cymbal { get; } = Noise(1.5f, 3).BandPass(5000, 0.9f).LowPass(7000).Struck(0.006f) * 0.14f;

    /// <summary>
    /// The pure tone joins after the low-pass, so the note keeps its fundamental while the buzz
    /// above it darkens.
    /// </summary>
    public static Waveform Bass(float hertz, float seconds) =>
        (Tone(Timbre.Buzzy, seconds, hertz).LowPass(Settle(1500, 420, 0.2f), 1.3f) + Tone(Timbre.Pure, seconds, hertz) * 0.35f)
        .Fade(0.005f, 0.06f) * 0.36f;

    public static Waveform Keys(float hertz, float seconds) =>
        Thick(seconds + 0.14f, _ => hertz).LowPass(Settle(2800, 800, 0.2f)).Struck(0.005f) * 0.42f;

    /// <summary>
    /// Sounds 0.25 s past the note, so a 1.92 s chord lasts 2.17 s and its end overlaps the next.
    /// </summary>
    public static Waveform Pad(float hertz, float seconds) =>
        Thick(seconds + 0.25f, _ => hertz).LowPass(1200).Fade(0.2f, 0.45f) * 0.13f;

    public static Waveform Sparkle(float hertz, float seconds) => Chime(seconds + 0.2f, hertz) * 0.16f;

    public static Waveform Mallet(float hertz, float seconds) => Ring(seconds + 0.4f, hertz, (2, 0.25f), (4, 0.2f)) * 0.5f;

    /// <summary>Scoops up into each note, and wavers on the long ones.</summary>
    public static Waveform Lead(float hertz, float seconds) =>
        Tone(Timbre.Hollow, seconds + 0.03f,
            t => hertz * (1 - 0.03f * MathF.Exp(-60 * t) + 0.007f * Math.Min(1, 2.5f * t) * MathF.Sin(MathF.Tau * 5.5f * t)))
        .LowPass(Settle(4200, 1900, 0.3f)).Fade(0.008f, seconds * 0.6f) * 0.28f;
}
