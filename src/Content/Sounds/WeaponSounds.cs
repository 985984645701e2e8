/*
 * Makes the weapon sounds by layering short tones, thumps, taps and noise from Synth, then shaping
 * the sum. A method works out its waveform anew on each call, and fixed seeds feed the noise and
 * scatter. Blast and BigBlast share Explosion, while the accents take a level that picks or grows
 * their layers.
 */
using static Brevant.Content.Synth;

namespace Brevant.Content;

/// <summary>Shots, blades, fire and blasts. An accent is laid over a weapon's own sound, and grows with its level.</summary>
internal static class WeaponSounds
{
    public const float FlameSeconds = 2;

    /// <summary>
    /// Drive comes after the sum, so the layers distort together, and the low-pass follows it to
    /// soften the overtones that distortion adds.
    /// </summary>
    public static Waveform Shoot() =>
        (Tone(Timbre.Round, 0.13f, Settle(1500, 300, 0.11f)).Struck() + Thump(0.07f, 280, 130) * 0.5f + Tap(0.02f, 2200) * 0.5f)
        .Drive(2.5f).LowPass(3800);

    public static Waveform ShootBall() =>
        (Tone(Timbre.Hollow, 0.22f, Settle(720, 170, 0.18f).Vibrato(32, 0.08f)).Struck(0.004f) + Tap(0.05f, 800) * 0.8f)
        .Drive(1.4f).LowPass(2400);

    /// <summary>
    /// Only the thump and tap go through Drive; the whoosh and the rising tone join after it and
    /// stay undistorted.
    /// </summary>
    public static Waveform LaunchRocket() =>
        (Thump(0.2f, 260, 70) + Tap(0.08f, 700)).Drive(1.6f)
        + Whoosh(0.6f, 500, 2400).Flutter(42, 0.4f) * 1.6f
        + Thick(0.5f, Slide(120, 330, 0.5f)).LowPass(900).Fade(0.04f, 0.4f) * 0.3f;

    public static Waveform Blast() => Explosion(0.9f, 210, seed: 1);

    /// <summary>
    /// Different seeds keep the second, smaller explosion from repeating the first. It starts at
    /// 0.13 s and ends at 0.83 s, inside the 1.4 s of the main one.
    /// </summary>
    public static Waveform BigBlast() =>
        Explosion(1.4f, 150, seed: 2) + Explosion(0.7f, 190, seed: 3).After(0.13f) * 0.5f
        + Scatter(0.7f, 6, 4, static pick => Clang(0.18f, 350 + 500 * pick)).After(0.3f) * 0.12f;

    /// <summary>
    /// The cutoff follows a bell curve: about 1600 at the start, 2550 at its peak at 0.12 s, then
    /// down towards 350.
    /// </summary>
    public static Waveform FireWhoosh() =>
        (Noise(0.6f, 5).LowPass(t => 350 + 2200 * MathF.Exp(-MathF.Pow((t - 0.12f) / 0.16f, 2)), 1.2f).Flutter(27, 0.3f)
            .Fade(0.05f, 0.48f) + Thump(0.3f, 150, 70) * 0.5f).Drive(2).LowPass(3500);

    public static Waveform Flame()
    {
        // Made 0.4 s longer than the loop, so Looped has material beyond the loop's end to work
        // with.
        const float seconds = FlameSeconds + 0.4f;
        var roar = Noise(seconds, 6).LowPass(420).Flutter(11, 0.3f) * 2.2f;
        var jet = Noise(seconds, 7).BandPass(Slide(1100, 1100, 1).Vibrato(3.5f, 0.2f), 0.9f).Flutter(17, 0.3f) * 0.55f;
        var crackle = Scatter(seconds - 0.1f, 30, 8, static pick => Tap(0.02f, 1200 + 1800 * pick));
        return (roar + jet + crackle).LowPass(3600).HighPass(60).Looped(FlameSeconds);
    }

    /// <summary>
    /// The pitch swells from about 124 Hz to 190 Hz at 0.11 s and sinks back to 105 Hz.
    /// </summary>
    public static Waveform SaberSwing() =>
        Thick(0.38f, t => 105 + 85 * MathF.Exp(-MathF.Pow((t - 0.11f) / 0.09f, 2)))
            .LowPass(Slide(2600, 450, 0.38f), 2).Fade(0.05f, 0.28f)
        + Whoosh(0.3f, 2200, 600) * 0.9f;

    public static Waveform SaberHit() =>
        (Thick(0.24f, Settle(700, 150, 0.2f).Vibrato(70, 0.2f)).Struck() + Clang(0.28f, 690) * 0.7f + Thump(0.1f, 260, 110) * 0.6f
        + Scatter(0.16f, 7, 9, static pick => Tap(0.02f, 2000 + 1600 * pick))).Drive(1.5f).LowPass(4500);

    /// <summary>
    /// Any level other than 1 or 2 gets the fullest accent.
    /// </summary>
    public static Waveform GunAccent(int level) => level switch
    {
        1 => Tone(Timbre.Pure, 0.08f, Settle(2100, 1050, 0.08f)).Struck(),
        2 => Tone(Timbre.Hollow, 0.11f, Settle(1300, 520, 0.1f).Vibrato(60, 0.1f)).Struck() + Thump(0.08f, 240, 110) * 0.6f,
        _ => Thick(0.13f, Settle(620, 130, 0.12f)).LowPass(2600).Struck() + Thump(0.12f, 220, 70) + Chime(0.14f, 1568) * 0.3f,
    };

    /// <summary>
    /// Level 1 has a 0.22 s thump down to 70 Hz and one rising tone; level 3 has 0.36 s down to 50
    /// Hz and three tones, 0.05 s apart. The thump's end pitch stays above zero only below level 8.
    /// </summary>
    public static Waveform RocketAccent(int level) =>
        Thump(0.15f + 0.07f * level, 200, 80 - 10 * level).Drive(level)
        + Layer(Enumerable.Range(0, level).Select(static i =>
            Tone(Timbre.Round, 0.24f, Slide(420 + 160 * i, 1000 + 350 * i, 0.24f)).Fade(0.03f, 0.18f).After(0.05f * i))) * 0.35f;

    public static Waveform SaberAccent(int level) =>
        Notes(level switch { 1 => "G5", 2 => "G5 D6", _ => "G4 G5 D6 G6" }, 0.03f,
            static hertz => Tone(Timbre.Round, 0.3f, Settle(hertz * 0.8f, hertz, 0.1f)).Flutter(30, 0.4f).Struck(0.02f));

    /// <summary>
    /// The layers scale with the length: the thump lasts 0.6 of it, and the debris is scattered
    /// over half. The seed drives both noise and debris.
    /// </summary>
    private static Waveform Explosion(float seconds, float thumpHertz, int seed) =>
        (Thump(seconds * 0.6f, thumpHertz, 42)
        + Noise(seconds, seed).LowPass(Settle(3200, 260, seconds * 0.5f)).Struck() * 1.8f
        + Scatter(seconds * 0.5f, 12, seed, static pick => Tap(0.05f, 500 + 1300 * pick)).After(0.05f) * 0.5f)
        .Drive(1.8f).LowPass(4000);
}
