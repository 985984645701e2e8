namespace Brevant.Engine;

internal enum VoiceKind { OneShot, OwnClip, Loop }

/// <summary>One seat in the mixer, playing one clip. Its loudness only ever glides, since a jump is heard as a click.</summary>
internal sealed class Voice
{
    private const float GlidePerBlock = 0.25f;
    private const float Inaudible = 1e-4f;

    private float _volume;
    private float _speed;
    private double _position;
    private Vector2 _gains;
    private Vector2 _goal;
    private bool _isPaused;

    /// <summary>Null while the seat is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Null while the seat is free, or the sound is fading out.</summary>
    public AudioSource? Source { get; private set; }

    public VoiceKind Kind { get; private set; }

    /// <summary>How much it would be missed: loud sounds that have only just begun count most.</summary>
    public float Importance => Math.Max(_goal.X, _goal.Y) * (1 - (float)_position / Clip!.Frames);

    public static float SpeedOf(float pitch) => float.IsNaN(pitch) ? 1 : Math.Clamp(pitch, 0.1f, 4);

    public void Start(AudioSource source, AudioClip clip, VoiceKind kind)
    {
        (Source, Clip, Kind) = (source, clip, kind);
        (_volume, _speed, _position, _gains) = (source.Volume, SpeedOf(source.Pitch), 0, Vector2.Zero);
    }

    /// <summary>Copies what mixing needs, because the mixing thread must never look at the scene.</summary>
    public void Follow(Vector3 listener, Vector3 listenerRight)
    {
        if (Source is null)
            return;
        if (Kind != VoiceKind.OneShot)
            (_volume, _speed) = (Source.Volume, SpeedOf(Source.Pitch));
        _isPaused = Source.IsPaused;
        var gains = Source.GainsAt(listener, listenerRight) * _volume;
        _goal = float.IsFinite(gains.X + gains.Y) ? Vector2.Clamp(gains, Vector2.Zero, Vector2.One) : Vector2.Zero;
    }

    public void FadeOut() => Source = null;

    public void Free() => (Source, Clip) = (null, null);

    public void AddTo(Span<Vector2> block, bool isWorldPaused)
    {
        if (Clip is null)
            return;
        var isHushed = Source is null || _isPaused || isWorldPaused;
        if (isHushed && _gains.X + _gains.Y < Inaudible)
        {
            if (Source is null)
                Free();
        }
        else if (Clip.IsReady)
        {
            // A sound's first block rises all the way, which keeps its attack crisp.
            var glide = _position == 0 ? 1 : GlidePerBlock;
            Play(Clip, block, isHushed ? _gains * (1 - GlidePerBlock) : NextGains(glide));
        }
    }

    private Vector2 NextGains(float glide) =>
        Vector2.Distance(_gains, _goal) < Inaudible ? _goal : Vector2.Lerp(_gains, _goal, glide);

    private void Play(AudioClip clip, Span<Vector2> block, Vector2 endGains)
    {
        var samples = clip.Synthesise();
        var step = (endGains - _gains) / block.Length;
        foreach (ref var frame in block)
        {
            var index = (int)_position;
            var next = index + 1 < clip.Frames ? index + 1 : Kind == VoiceKind.Loop ? 0 : index;
            _gains += step;
            frame += _gains * Vector2.Lerp(FrameAt(index), FrameAt(next), (float)(_position - index));
            _position += _speed;
            if (_position < clip.Frames)
                continue;
            if (Kind != VoiceKind.Loop)
            {
                Free();
                return;
            }
            _position %= clip.Frames;
        }
        _gains = endGains;

        Vector2 FrameAt(int index) => clip.Channels == 1 ? new(samples[index]) : new(samples[2 * index], samples[2 * index + 1]);
    }
}
