namespace Brevant.Content;

/// <summary>The raw sounds, and the few gestures that many recipes share.</summary>
internal static class Synth
{
    /// <summary>Semitones above the lowest C, for a name such as "C5" or "F#4".</summary>
    public static int Semitone(string note) =>
        "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');

    public static float HertzOf(int semitone) => 440 * MathF.Pow(2, (semitone - Semitone("A4")) / 12f);

    public static float HertzOf(string note) => HertzOf(Semitone(note));

    /// <summary>Leaves fast and settles slowly, all but arriving in the given time.</summary>
    public static Hertz Settle(float from, float to, float seconds) => t => to + (from - to) * MathF.Exp(-4 * t / seconds);

    /// <summary>Moves evenly in pitch, and then stays.</summary>
    public static Hertz Slide(float from, float to, float seconds) => t => from * MathF.Pow(to / from, Math.Min(1, t / seconds));

    public static Hertz Vibrato(this Hertz pitch, float hertz, float depth) =>
        t => pitch(t) * (1 + depth * MathF.Sin(MathF.Tau * hertz * t));

    public static Waveform Tone(Timbre timbre, float seconds, float hertz) => Tone(timbre, seconds, _ => hertz);

    public static Waveform Tone(Timbre timbre, float seconds, Hertz pitch)
    {
        var samples = new float[Waveform.FramesIn(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = timbre.At(phase);
            phase += pitch(i / Waveform.Rate) / Waveform.Rate;
            phase -= (int)phase;
        }
        return new(samples);
    }

    /// <summary>Two buzzy tones a little out of tune, which beat against each other.</summary>
    public static Waveform Thick(float seconds, Hertz pitch) =>
        (Tone(Timbre.Buzzy, seconds, t => pitch(t) * 0.996f) + Tone(Timbre.Buzzy, seconds, t => pitch(t) * 1.004f)) * 0.5f;

    public static Waveform Noise(float seconds, int seed = 0)
    {
        var random = new RandomSource(seed);
        var samples = new float[Waveform.FramesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.Range(-2f, 2f);
        return new(samples);
    }

    /// <summary>The weight of a blow: a low tone that drops.</summary>
    public static Waveform Thump(float seconds, float from, float to) =>
        Tone(Timbre.Pure, seconds, Settle(from, to, seconds / 2)).Struck();

    /// <summary>The edge of a blow: a puff of noise around one frequency.</summary>
    public static Waveform Tap(float seconds, float hertz, int seed = 0) => Noise(seconds, seed).BandPass(hertz, 1.5f).Struck();

    public static Waveform Whoosh(float seconds, float from, float to) =>
        Noise(seconds).BandPass(Slide(from, to, seconds), 1.8f).LowPass(4500).Fade(seconds * 0.25f, seconds * 0.7f);

    public static Waveform Chime(float seconds, float hertz) => Ring(seconds, hertz, (2, 0.3f), (3, 0.08f));

    /// <summary>A struck plate, whose overtones are out of tune with it.</summary>
    public static Waveform Clang(float seconds, float hertz) =>
        Ring(seconds, hertz, (1.59f, 0.7f), (2.32f, 0.55f), (3.17f, 0.35f), (4.41f, 0.2f)) * 0.5f;

    /// <summary>A tone with overtones that die the sooner the higher they are.</summary>
    public static Waveform Ring(float seconds, float hertz, params (float Ratio, float Level)[] overtones) => overtones.Aggregate(
        Tone(Timbre.Pure, seconds, hertz).Struck(),
        (sum, over) => sum + Tone(Timbre.Pure, seconds / MathF.Sqrt(over.Ratio), hertz * over.Ratio).Struck() * over.Level);

    /// <summary>Plays notes such as "C5 E5 G5" one after another, or with no gap as a chord.</summary>
    public static Waveform Notes(string notes, float gap, Func<float, Waveform> instrument) =>
        Layer(notes.Split(' ').Select((note, i) => instrument(HertzOf(note)).After(i * gap)));

    /// <summary>Grains at uneven times, each quieter than the last: debris, sparks. Each gets a number from 0 to 1.</summary>
    public static Waveform Scatter(float seconds, int count, int seed, Func<float, Waveform> grain)
    {
        var random = new RandomSource(seed);
        return Layer(Enumerable.Range(0, count).Select(i =>
            (grain(random.Value()) * (1 - 0.8f * i / count)).After(seconds * (i + 0.8f * random.Value()) / count)));
    }

    public static Waveform Layer(IEnumerable<Waveform> sounds) => sounds.Aggregate(static (sum, sound) => sum + sound);
}
