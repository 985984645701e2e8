namespace Brevant.Engine;

/// <summary>A sound that a source has started.</summary>
public readonly record struct PlayedSound(string Name, float Volume, float Pitch, bool Loops);

/// <summary>
/// Mixes what the world's sources play. An output calls <see cref="Connect"/> and then <see cref="Read"/>, from a thread
/// of its own if it likes; without one, nothing is synthesised or mixed.
/// </summary>
public sealed class AudioMixer
{
    private const int BlockFrames = 64;
    private const int MostOneShots = 24;
    private const int MostOneShotsOfAClip = 5;

    // The seats beyond the one-shots' are for loops, and for sounds that are fading out.
    private const int Seats = 48;

    private readonly Lock _lock = new();
    private readonly World _world;
    private readonly Voice[] _voices = [.. Enumerable.Range(0, Seats).Select(static _ => new Voice())];
    private readonly List<AudioClip> _preloads = [];
    private readonly Limiter _limiter = new(BlockFrames);
    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private int _framesRead = BlockFrames;
    private bool _isConnected;

    internal AudioMixer(World world) => _world = world;

    /// <summary>Raised with or without an output.</summary>
    public Signal<PlayedSound> Played { get; } = new();

    /// <summary>Scales the whole mix, ahead of the limiter.</summary>
    public float Gain { get; set; } = 1;

    /// <summary>How far ahead of the camera the listener stands, so as to be where the action is.</summary>
    public float ListenerDistance { get; set; }

    /// <summary>Has these clips synthesised in the background, in this order, as soon as there is an output.</summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        _preloads.AddRange(clips);
        StartPreloading();
    }

    public void Connect()
    {
        _isConnected = true;
        StartPreloading();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.Clip?.SynthesiseInBackground();
        }
    }

    /// <summary>Fills the buffer with what comes next: X is left and Y right, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Read(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            if (_framesRead == BlockFrames)
                MixBlock();
            frame = _block[_framesRead++];
        }
    }

    internal void Start(AudioSource source, AudioClip clip, VoiceKind kind)
    {
        Played.Raise(new(clip.Name, source.Volume, source.Pitch, kind == VoiceKind.Loop));
        if (_isConnected)
            clip.SynthesiseInBackground();
        else if (kind != VoiceKind.Loop)
            return;

        var (listener, right) = FindListener();
        lock (_lock)
        {
            if (kind == VoiceKind.OneShot)
            {
                MakeRoom(clip, MostOneShotsOfAClip);
                MakeRoom(null, MostOneShots);
            }
            var voice = FindSeat();
            voice?.Start(source, clip, kind);
            voice?.Follow(listener, right);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source)
                    voice.FadeOut();
            }
        }
    }

    internal void Advance()
    {
        if (!_isConnected)
            return;
        var (listener, right) = FindListener();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.Follow(listener, right);
        }
    }

    private void StartPreloading()
    {
        if (!_isConnected || _preloads.Count == 0)
            return;
        var clips = _preloads.ToArray();
        _preloads.Clear();
        new Thread(() => Array.ForEach(clips, static clip => clip.Synthesise())) { Name = "Sounds", IsBackground = true }.Start();
    }

    private (Vector3 Position, Vector3 Right) FindListener() => _world.Graphics.Camera?.Object is { } eye
        ? (eye.Position + eye.Forward * ListenerDistance, eye.Right)
        : (Vector3.Zero, Vector3.UnitX);

    /// <summary>At the limit of one-shots of this clip, or of any, fades out the one that will be missed least.</summary>
    private void MakeRoom(AudioClip? clip, int limit)
    {
        Voice? weakest = null;
        var count = 0;
        foreach (var voice in _voices)
        {
            if (voice.Source is null || voice.Kind != VoiceKind.OneShot || (clip is not null && voice.Clip != clip))
                continue;
            count++;
            if (weakest is null || voice.Importance < weakest.Importance)
                weakest = voice;
        }
        if (count >= limit)
            weakest?.FadeOut();
    }

    /// <summary>A free seat, or failing that the seat of a sound that is already fading out.</summary>
    private Voice? FindSeat() =>
        Array.Find(_voices, static voice => voice.Clip is null) ?? Array.Find(_voices, static voice => voice.Source is null);

    private void MixBlock()
    {
        Array.Clear(_block);
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(_block, _world.IsPaused || _world.IsDestroyed);
        }
        foreach (ref var frame in _block.AsSpan())
            frame *= Gain;
        _limiter.Exchange(_block);
        _framesRead = 0;
    }
}
