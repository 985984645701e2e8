/*
 * Builds one-shot sounds by layering short tones and noises: + starts two layers together, After
 * delays one, and * sets its share. SoundBank runs a recipe only when its clip is rendered, then
 * cuts or pads it to the clip's length and scales it to a wanted loudness. Gains here therefore
 * set the balance within a sound, not its final volume, and a recipe made longer also needs a
 * longer clip there.
 */
using static Brevant.Content.Synth;

namespace Brevant.Content;

/// <summary>Jingles, rewards, buttons and machinery. Those with notes are in the key of the music.</summary>
internal static class CueSounds
{
    /// <summary>
    /// The run ends at 0.39 s, just before the first chord at 0.42. The chimes end at 0.9 + 3 *
    /// 0.07 + 0.5 = 1.61 s, and three echoes 0.13 apart stretch that to 2 s, of which the clip
    /// keeps 1.9.
    /// </summary>
    public static Waveform Win() =>
        (Notes("G4 C5 E5 G5", 0.09f, static hertz => Horn(0.12f, hertz))
        + Notes("F4 A4 C5 A5", 0, static hertz => Horn(0.15f, hertz)).After(0.42f) * 0.5f
        + Notes("G4 B4 D5 B5", 0, static hertz => Horn(0.15f, hertz)).After(0.6f) * 0.5f
        + (Notes("C3 E4 G4 E5 C6", 0, static hertz => Horn(0.8f, hertz)) * 0.5f + Thump(0.3f, 180, 65)).After(0.78f)
        + Notes("C6 E6 G6 C7", 0.07f, static hertz => Chime(0.5f, hertz)).After(0.9f) * 0.25f).Echo(0.13f, 0.22f);

    /// <summary>Three steps down, and a last note that sags like a flat battery.</summary>
    public static Waveform Lose() =>
        (Notes("G4 F4 D#4", 0.24f, static hertz => Horn(0.22f, hertz))
        + (Thick(0.9f, Slide(HertzOf("D4"), HertzOf("G3"), 0.9f).Vibrato(7, 0.025f)).LowPass(Slide(1800, 300, 0.9f), 1.5f)
            .Fade(0.02f, 0.5f) + Tone(Timbre.Round, 0.9f, HertzOf("G2")).Struck(0.02f) * 0.6f).After(0.72f)).Echo(0.13f, 0.2f);

    /// <summary>
    /// The second note enters at 0.04 s, while the first still rings, and ends at 0.28, inside the
    /// clip's 0.29.
    /// </summary>
    public static Waveform Coin() => Chime(0.09f, HertzOf("E6")) * 0.7f + Chime(0.24f, HertzOf("G6")).After(0.04f);

    /// <summary>A drawer, loose change, and the till's bell.</summary>
    public static Waveform Cash() =>
        Thump(0.09f, 300, 140) + Tap(0.05f, 1600) * 1.2f
        + Scatter(0.25f, 7, 2, static pick => Ring(0.1f, 1700 + 900 * pick, (1.5f, 0.4f))).After(0.03f) * 0.3f
        + Notes("C6 E6 G6 C7", 0.025f, static hertz => Chime(0.65f, hertz)).After(0.11f) * 0.45f;

    public static Waveform Select() =>
        Tap(0.03f, 1800) * 0.8f + Thump(0.07f, 320, 180) * 0.6f
        + Notes("G5 C6", 0.06f, static hertz => Tone(Timbre.Hollow, 0.18f, hertz).LowPass(3200).Struck());

    /// <summary>
    /// The pitch rises: after 0.05 s it is within about 7 Hz of 860.
    /// </summary>
    public static Waveform Click() => Tone(Timbre.Round, 0.075f, Settle(480, 860, 0.05f)).Struck() + Tap(0.012f, 2200) * 0.4f;

    public static Waveform FloorButton() =>
        Thump(0.14f, 260, 90) + Tap(0.04f, 1100) + (Clang(0.1f, 380) * 0.6f).After(0.05f)
        + Notes("E5 A5", 0.08f, static hertz => Chime(0.32f, hertz)).After(0.1f) * 0.55f;

    /// <summary>A latch, a motor with its gears, and a latch again.</summary>
    public static Waveform Machinery()
    {
        var latch = Thump(0.16f, 190, 70) + Clang(0.2f, 230) * 0.8f;
        // Flutter dips the noise to a tenth of its level 21 times a second, which gives the gears'
        // rattle over the steady motor.
        var motor = Thick(0.9f, Settle(70, 135, 0.5f)).LowPass(850) + Noise(0.9f).BandPass(700, 2).Flutter(21, 0.9f) * 0.9f;
        // The motor fades out from 0.7 to 0.9 s, so the closing latch at 0.82 covers its end.
        return latch * 0.8f + motor.Fade(0.12f, 0.2f) * 0.5f + latch.After(0.82f);
    }

    public static Waveform Beep() => Tone(Timbre.Round, 0.1f, HertzOf("D6")).Fade(0.004f, 0.04f);

    /// <summary>
    /// The cutoff falls on a fixed 0.3 s scale whatever the note's length, so short notes stay
    /// brighter: a 0.12 s note ends near 2200 Hz, a long one near 1700. The sine holds the true
    /// pitch between the two detuned tones of Thick.
    /// </summary>
    private static Waveform Horn(float seconds, float hertz) =>
        (Thick(seconds, _ => hertz) + Tone(Timbre.Pure, seconds, hertz) * 0.4f)
        .LowPass(Settle(4200, 1700, 0.3f)).Fade(0.012f, seconds * 0.55f);

    /// <summary>A skittle that is struck, and rattles against its neighbours.</summary>
    public static Waveform Clack() =>
        Thump(0.07f, 760, 480) + Tap(0.05f, 1400)
        + Scatter(0.18f, 4, 2, static pick => Tap(0.05f, 800 + 700 * pick)).After(0.05f) * 0.6f;
}
