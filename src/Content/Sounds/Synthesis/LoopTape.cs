namespace Brevant.Content;

/// <summary>Makes one note, given its frequency and how long it is held.</summary>
internal delegate Waveform Instrument(float hertz, float seconds);

/// <summary>A stereo recording whose end is joined to its start: what rings on past the end is heard at the beginning.</summary>
internal sealed class LoopTape(float[] samples, float secondsPerStep)
{
    /// <summary>How late every second step comes, as a part of a step.</summary>
    private const float Swing = 0.14f;

    private readonly Dictionary<(Instrument, int Semitone, int Steps), Waveform> _notes = [];

    /// <summary>
    /// Plays a line of words, each lasting some steps: a note such as "C5", or a number of semitones above the root;
    /// "-" holds the last note and "." rests. Bar lines, "|", are only for the reader.
    /// </summary>
    public void Play(Instrument instrument, string line, int firstStep, int stepsPerWord, int root = 0, float pan = 0)
    {
        var words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            var semitone = int.TryParse(words[i], out var interval) ? root + interval : Synth.Semitone(words[i]);
            var steps = stepsPerWord * (1 + words.Skip(i + 1).TakeWhile(static word => word == "-").Count());
            if (!_notes.TryGetValue((instrument, semitone, steps), out var note))
                _notes[(instrument, semitone, steps)] = note = instrument(Synth.HertzOf(semitone), steps * secondsPerStep);
            Add(note, firstStep + i * stepsPerWord, 1, pan);
        }
    }

    /// <summary>Plays a drum, a letter a step: "x" is a hit, "o" a soft one and "." a rest.</summary>
    public void Beat(Waveform drum, string pattern, int firstStep, float pan = 0)
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] != '.')
                Add(drum, firstStep + i, pattern[i] == 'x' ? 1 : 0.45f, pan);
        }
    }

    /// <summary>Repeats all that has been recorded so far from side to side, which puts it in a room.</summary>
    public void Echo(int steps, float level)
    {
        float[] dry = [.. samples];
        var delay = 2 * Waveform.FramesIn(steps * secondsPerStep);
        for (var i = 0; i < dry.Length; i += 2)
        {
            var echo = (dry[i] + dry[i + 1]) / 2 * level;
            samples[(i + delay) % samples.Length] += echo;
            samples[(i + 2 * delay + 1) % samples.Length] += echo * 0.7f;
        }
    }

    private void Add(Waveform sound, int step, float level, float pan)
    {
        var at = 2 * Waveform.FramesIn((step + step % 2 * Swing) * secondsPerStep);
        var (left, right) = (level * (1 - pan), level * (1 + pan));
        foreach (var sample in sound.Samples)
        {
            at %= samples.Length;
            samples[at++] += sample * left;
            samples[at++] += sample * right;
        }
    }
}
