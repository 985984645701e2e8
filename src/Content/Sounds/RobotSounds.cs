/*
 * Synthesises the robots' voices, blows and footsteps from the tones, noises and filters of Synth
 * and Waveform. SoundBank asks for numbered takes, counted from 1, and a take either picks a
 * phrase or shifts frequencies and reseeds noise, so that repeated events differ. Voices go
 * through Say, which joins gliding syllables with 0.02 s gaps and adds an echo. Where Drive is
 * used, the gains inside it also decide how hard the sound distorts, so they are more than a
 * balance between layers.
 */
using static Brevant.Content.Synth;

namespace Brevant.Content;

/// <summary>Robots talking, moving, getting hurt and falling apart.</summary>
internal static class RobotSounds
{
    /// <summary>
    /// Takes 1 to 3 end on a rising syllable, while the default, used for take 4, ends on a fall
    /// from 1320 to 1100 Hz. Take 2 lasts 0.06 + 0.06 + 0.18 plus two gaps, 0.34 s, and its echoes
    /// bring it to 0.52, the whole clip.
    /// </summary>
    public static Waveform Cheer(int take) => take switch
    {
        1 => Say((0.08f, 520, 700), (0.2f, 780, 1250)),
        2 => Say((0.06f, 880, 920), (0.06f, 660, 640), (0.18f, 900, 1320)),
        3 => Say((0.14f, 480, 1050), (0.06f, 800, 780), (0.12f, 1050, 1180)),
        _ => Say((0.05f, 620, 660), (0.05f, 780, 830), (0.05f, 930, 990), (0.15f, 1320, 1100)),
    };

    /// <summary>
    /// Flutter comes after the echo inside Say, so voice and repeats pulse together, between full
    /// level and 0.4, 45 times a second.
    /// </summary>
    public static Waveform DroneVoice(int take) => (take == 1
        ? Say((0.05f, 1100, 1400), (0.05f, 1100, 1400), (0.16f, 1200, 1750))
        : Say((0.12f, 1650, 1050), (0.05f, 1300, 1350), (0.11f, 1400, 1700))).Flutter(45, 0.6f);

    /// <summary>
    /// The tone holds its level until 0.06 s and spends the remaining 0.14 fading, as its pitch
    /// drops.
    /// </summary>
    public static Waveform Hurt() =>
        Tone(Timbre.Hollow, 0.2f, Slide(640, 250, 0.2f).Vibrato(38, 0.07f)).LowPass(2200).Fade(0.004f, 0.14f)
        + Tap(0.06f, 1500) * 0.6f;

    /// <summary>An arc that climbs, snaps, and wakes the machine with a chord.</summary>
    public static Waveform Possess() =>
        Thick(0.26f, Slide(110, 520, 0.26f).Vibrato(55, 0.18f)).LowPass(Slide(900, 4200, 0.26f), 2).Fade(0.01f, 0.06f) * 0.7f
        + Scatter(0.4f, 16, 3, static pick => Tap(0.025f, 1800 + 2200 * pick)) * 0.9f
        + (Thump(0.3f, 240, 70) + Notes("C5 G5 C6", 0.05f, static hertz => Chime(0.5f, hertz)) * 0.5f).After(0.2f);

    /// <summary>
    /// The glide is over at 0.15 s, so the last 0.05 s stay at 660 Hz while the fade finishes.
    /// </summary>
    public static Waveform Jump() =>
        Tone(Timbre.Round, 0.2f, Slide(230, 660, 0.15f).Vibrato(26, 0.03f)).Fade(0.004f, 0.15f) + Whoosh(0.16f, 700, 2000) * 0.3f;

    /// <summary>
    /// The layers are summed before Drive so that they are squashed as one blow; LowPass has to
    /// follow, to trim the harsh overtones that this adds. Take 1 starts its thump at 380 Hz and
    /// take 3 at 480.
    /// </summary>
    public static Waveform Punch(int take) =>
        (Thump(0.13f, 330 + 50 * take, 120) + Tap(0.06f, 900 + 280 * take, take) * 1.4f + Clang(0.15f, 330 + 75 * take) * 0.7f)
        .Drive(2.2f).LowPass(4200);

    /// <summary>A crunch, a motor running down, and bolts on the floor.</summary>
    public static Waveform FallApart(int take) =>
        (Thump(0.25f, 260, 65) + Noise(0.3f, take).LowPass(Settle(3800, 500, 0.2f)).Struck()).Drive(1.8f)
        + Tone(Timbre.Hollow, 0.45f, Slide(380 + 110 * take, 70, 0.45f).Vibrato(18 + 4 * take, 0.06f)).Fade(0.02f, 0.35f) * 0.3f
        + Scatter(0.42f, 6, take, static pick => Clang(0.16f, 520 + 700 * pick)).After(0.08f) * 0.5f;

    /// <summary>
    /// From take 1 to 4 the thump starts at 262 to 328 Hz and the tap sits at 750 to 1140.
    /// </summary>
    public static Waveform StepOnStone(int take) =>
        (Thump(0.08f, 240 + 22 * take, 125) + Tap(0.06f, 620 + 130 * take, take) * 1.8f).Drive(1.6f).LowPass(2800);

    /// <summary>
    /// Only the plate's pitch, 302 to 398 Hz, and the tap's noise change with the take. With no
    /// Drive the ring stays clean, unlike the step on stone.
    /// </summary>
    public static Waveform StepOnMetal(int take) =>
        Thump(0.08f, 200, 95) + Clang(0.15f, 270 + 32 * take) * 0.9f + Tap(0.025f, 1900, take) * 0.7f;

    /// <summary>Quickens as it climbs, so that the ear can tell when the blow will come.</summary>
    public static Waveform WindUp() =>
        (Tone(Timbre.Hollow, 0.55f, t => Slide(190, 720, 0.55f)(t) * (1 + 0.05f * MathF.Sin(MathF.Tau * (9 + 24 * t) * t)))
        + Whoosh(0.55f, 400, 2200) * 0.5f).LowPass(2600).Fade(0.25f, 0.06f);

    /// <summary>Robot speech: each syllable a sliding whistle through a mouth that opens.</summary>
    private static Waveform Say(params (float Seconds, float From, float To)[] syllables) => syllables
        .Select(static part => Tone(Timbre.Round, part.Seconds, Slide(part.From, part.To, part.Seconds).Vibrato(24, 0.025f))
            .LowPass(Slide(1400, 3600, part.Seconds), 1.4f).Fade(0.008f, part.Seconds * 0.45f))
        .Aggregate(static (speech, next) => speech + next.After(speech.Seconds + 0.02f))
        .Echo(0.06f, 0.2f);
}
