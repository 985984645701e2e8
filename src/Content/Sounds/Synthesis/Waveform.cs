namespace Brevant.Content;

/// <summary>A frequency in hertz at each second of a sound.</summary>
internal delegate float Hertz(float seconds);

/// <summary>A piece of mono sound. Every operation gives a new one: + layers, * scales. Times are in seconds.</summary>
internal sealed class Waveform(float[] samples)
{
    public const float Rate = AudioClip.SampleRate;

    private const float TaperSeconds = 0.02f;

    private enum Band { Low, Middle, High }

    public float[] Samples => samples;
    public float Seconds => samples.Length / Rate;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static Waveform operator *(Waveform sound, float gain) => sound.Shape(_ => gain);

    public static Waveform operator +(Waveform first, Waveform second)
    {
        var (shorter, longer) = first.Seconds < second.Seconds ? (first, second) : (second, first);
        float[] sum = [.. longer.Samples];
        for (var i = 0; i < shorter.Samples.Length; i++)
            sum[i] += shorter.Samples[i];
        return new(sum);
    }

    public Waveform After(float seconds) => new([.. new float[FramesIn(seconds)], .. samples]);

    /// <summary>Cut short or padded with silence.</summary>
    public Waveform Lasting(float seconds)
    {
        var resized = samples;
        Array.Resize(ref resized, FramesIn(seconds));
        return new(resized);
    }

    /// <summary>Rises, holds, and falls to silence at the end.</summary>
    public Waveform Fade(float rise, float fall) =>
        Shape(t => Smooth(Math.Min(1, t / rise)) * Smooth(Math.Min(1, (Seconds - t) / fall)));

    /// <summary>Hit, and dying away over its whole length.</summary>
    public Waveform Struck(float rise = 0.002f) => Shape(t => MathF.Exp(-5 * t / Seconds)).Fade(rise, Seconds / 4);

    public Waveform Flutter(float hertz, float depth) => Shape(t => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * t)));

    /// <summary>Squashes the peaks, for body and grit.</summary>
    public Waveform Drive(float amount) => new(Array.ConvertAll(samples, sample => MathF.Tanh(sample * amount)));

    /// <summary>Followed by three repeats, each duller and quieter than the last.</summary>
    public Waveform Echo(float delay, float feedback)
    {
        var (sum, repeat) = (this, this);
        for (var i = 0; i < 3; i++)
        {
            repeat = (repeat.After(delay) * feedback).LowPass(3500).Fade(0.001f, TaperSeconds);
            sum += repeat;
        }
        return sum;
    }

    public Waveform LowPass(float hertz) => LowPass(_ => hertz);

    public Waveform LowPass(Hertz cutoff, float resonance = 0.7f) => Filter(Band.Low, cutoff, resonance);

    public Waveform HighPass(float hertz) => Filter(Band.High, _ => hertz, 0.7f);

    public Waveform BandPass(float hertz, float resonance = 1) => BandPass(_ => hertz, resonance);

    public Waveform BandPass(Hertz centre, float resonance = 1) => Filter(Band.Middle, centre, resonance);

    /// <summary>Blends whatever comes after this time into the beginning, so that the end runs on into the start.</summary>
    public Waveform Looped(float seconds)
    {
        var loop = samples[..FramesIn(seconds)];
        var overlap = samples.Length - loop.Length;
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = loop[i] * rising + samples[loop.Length + i] * falling;
        }
        return new(loop);
    }

    /// <summary>The level of its loudest moment, leaving out the deep bass that ears and small speakers miss.</summary>
    public float Loudness()
    {
        var heard = HighPass(120).Samples;
        var window = FramesIn(0.06f);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    private static float Smooth(float x) => x * x * (3 - 2 * x);

    private Waveform Shape(Func<float, float> gainAt)
    {
        var shaped = new float[samples.Length];
        for (var i = 0; i < shaped.Length; i++)
            shaped[i] = samples[i] * gainAt(i / Rate);
        return new(shaped);
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private Waveform Filter(Band band, Hertz frequency, float resonance)
    {
        var filtered = new float[samples.Length];
        float g = 0, damping = 1 / resonance, middleState = 0, lowState = 0;
        for (var i = 0; i < filtered.Length; i++)
        {
            if (i % 8 == 0)
                g = MathF.Tan(MathF.PI * frequency(i / Rate) / Rate);
            var high = (samples[i] - (damping + g) * middleState - lowState) / (1 + g * (damping + g));
            var middle = middleState + g * high;
            var low = lowState + g * middle;
            (middleState, lowState) = (middle + g * high, low + g * middle);
            filtered[i] = band switch { Band.Low => low, Band.Middle => middle * damping, _ => high };
        }
        return new(filtered);
    }
}
