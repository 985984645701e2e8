namespace Brevant.Engine;

/// <summary>Lets out particles of one or more styles. Those that it leaves in the world live on when it is gone.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Component
{
    private float _playedFor;
    private bool _owesBurst;
    private Vector3? _lastPosition;

    /// <summary>False waits for <see cref="Play"/>.</summary>
    public bool PlaysWhenEnabled { get; init; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds from a burst to the end of its longest-lived particle.</summary>
    public float Duration
    {
        get
        {
            var longest = 0f;
            foreach (var style in styles)
                longest = MathF.Max(longest, style.Lifetime.Max);
            return longest;
        }
    }

    /// <summary>Lets out the bursts, again if it was playing, and starts the steady flow.</summary>
    public void Play() => IsPlaying = _owesBurst = true;

    /// <summary>What is in the air lives on.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        World.Particles.Emitters.Add(this);
        _lastPosition = null;
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        World.Particles.Emitters.Remove(this);
        IsPlaying = _owesBurst = false;
    }

    internal void Emit(ParticleField field, float seconds)
    {
        if (!IsPlaying && !_owesBurst)
        {
            _lastPosition = null;
            return;
        }

        var position = Object.DrawPosition;
        var playedBefore = _playedFor;
        if (IsPlaying)
            _playedFor += seconds;
        foreach (var style in styles)
        {
            for (var i = 0; _owesBurst && i < style.Burst; i++)
                field.Add(this, style, position, i);

            // Spread along the way that the emitter came, so that a fast shot leaves an unbroken trail.
            var (first, last) = ((int)(playedBefore * style.Rate), (int)(_playedFor * style.Rate));
            for (var i = first + 1; i <= last; i++)
                field.Add(this, style, Vector3.Lerp(_lastPosition ?? position, position, (i - first) / (float)(last - first)), i);
        }
        _owesBurst = false;
        _lastPosition = position;
    }
}
