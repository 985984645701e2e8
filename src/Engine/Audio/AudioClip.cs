namespace Brevant.Engine;

/// <summary>A sound whose samples are made when they are first needed, which in a run with no output is never.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;

    /// <param name="synthesise">Fills a silent buffer, channels interleaved. It runs once, on any thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> synthesise, bool isStereo = false)
    {
        Name = name;
        Seconds = seconds;
        Channels = isStereo ? 2 : 1;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));
        _samples = new(() =>
        {
            var samples = new float[Frames * Channels];
            Guarded.Run(samples, synthesise);
            return samples;
        });
    }

    public string Name { get; }
    public float Seconds { get; }
    public int Channels { get; }
    public int Frames { get; }
    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Waits for the samples, unless <see cref="IsReady"/>.</summary>
    public float[] Synthesise() => _samples.Value;

    internal void SynthesiseInBackground()
    {
        if (!IsReady)
            ThreadPool.QueueUserWorkItem(static clip => clip.Synthesise(), this, preferLocal: false);
    }
}
