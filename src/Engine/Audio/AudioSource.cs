namespace Brevant.Engine;

/// <summary>How a sound in space fades between the listener and its greatest distance.</summary>
public enum AudioRolloff
{
    Linear,

    /// <summary>An S-curve: it stays loud near the listener and dies away gently at the edge.</summary>
    Custom,
}

/// <summary>Plays its own clip, and any number of one-shots over it. It is heard only while it is running.</summary>
public sealed class AudioSource : Component
{
    private float _silentFrom;
    private float? _pausedAt;
    private bool _isLooping;

    /// <summary>What <see cref="Play"/> plays. Setting another stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>The source's own clip follows this and <see cref="Pitch"/>; a one-shot keeps those it began with.</summary>
    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>From 0, the same everywhere, to 1, heard from where the object is.</summary>
    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; } = 30;
    public AudioRolloff Rolloff { get; set; }

    /// <summary>Told by the clock, so that it is the same with and without a sound device.</summary>
    public bool IsPlaying => IsRunning && !IsPaused && (_isLooping || Clock.RealTime < _silentFrom);

    internal bool IsPaused => _pausedAt is not null;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
            return;
        Stop();
        _isLooping = Loops;
        Start(Clip, Loops ? VoiceKind.Loop : VoiceKind.OwnClip);
    }

    public void PlayOnce(AudioClip clip)
    {
        if (!IsRunning)
            return;
        Resume();
        Start(clip, VoiceKind.OneShot);
    }

    public void Pause()
    {
        if (IsPlaying)
            _pausedAt = Clock.RealTime;
    }

    public void Resume()
    {
        if (_pausedAt is { } pausedAt)
            _silentFrom += Clock.RealTime - pausedAt;
        _pausedAt = null;
    }

    public void Stop()
    {
        if (IsRunning)
            Silence();
    }

    protected override void OnDisable() => Silence();

    /// <summary>How much of the sound reaches the left and the right ear.</summary>
    internal Vector2 GainsAt(Vector3 listener, Vector3 listenerRight)
    {
        const float widestPan = 0.5f;
        const float widestPanAt = 10;
        if (SpatialBlend <= 0)
            return Vector2.One;
        var offset = Position - listener;
        var nearness = 1 - Math.Min(1, offset.Length() / Math.Max(MaxDistance, float.Epsilon));
        var loudness = Rolloff == AudioRolloff.Linear ? nearness : nearness * nearness * (3 - 2 * nearness);
        var pan = widestPan * Math.Clamp(Vector3.Dot(offset, listenerRight) / widestPanAt, -1, 1);
        var ears = loudness * Vector2.Min(Vector2.One, new(1 - pan, 1 + pan));
        return Vector2.Lerp(Vector2.One, ears, Math.Min(SpatialBlend, 1));
    }

    private void Start(AudioClip clip, VoiceKind kind)
    {
        _silentFrom = Math.Max(_silentFrom, Clock.RealTime + clip.Seconds / Voice.SpeedOf(Pitch));
        World.Audio.Start(this, clip, kind);
    }

    private void Silence()
    {
        (_silentFrom, _pausedAt, _isLooping) = (0, null, false);
        World.Audio.Stop(this);
    }
}
