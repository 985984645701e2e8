namespace Brevant.Engine;

/// <summary>A change spread over time. It plays from the moment it is made, and dies with its target.</summary>
public abstract class Tween
{
    public const int Forever = int.MaxValue;

    private Action? _onComplete;
    private float _delay;
    private float _delayLeft;
    private int _passes = 1;
    private int _pass;
    private bool _isStopped;

    private protected Tween(IMortal target) => Target = target;

    public IMortal Target { get; }

    public bool IsPlaying => !_isStopped && _pass < _passes && !Target.IsDestroyed;

    internal bool UsesRealTime { get; private set; }

    private protected Easing Easing { get; private set; } = Ease.OutQuad;

    private protected bool IsYoyo { get; private set; }

    public Tween Eased(Easing easing)
    {
        Easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delayLeft = _delay = seconds;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <param name="yoyo">Every second pass runs backwards.</param>
    public Tween Repeated(int passes, bool yoyo = false)
    {
        _passes = passes;
        IsYoyo = yoyo;
        return this;
    }

    /// <summary>Adds to what runs when the last pass ends.</summary>
    public Tween Then(Action onComplete)
    {
        _onComplete += onComplete;
        return this;
    }

    /// <summary>Halts where it is; nothing more runs.</summary>
    public void Stop() => _isStopped = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween has no end, and just stops.</summary>
    public void Complete()
    {
        if (_passes == Forever)
            Stop();
        else
            Advance(float.PositiveInfinity);
    }

    /// <summary>Plays for this long, and returns the time that was left over.</summary>
    internal float Advance(float seconds)
    {
        var waited = MathF.Min(seconds, _delayLeft);
        _delayLeft -= waited;
        seconds -= waited;
        while (_delayLeft <= 0 && IsPlaying)
        {
            var before = seconds;
            if (!PlayPass(ref seconds, _pass))
                return 0;
            if (++_pass == _passes)
                _onComplete?.Invoke();
            else if (_passes == Forever && seconds == before)
                return 0;
        }
        return seconds;
    }

    /// <summary>Readies a finished step of a sequence for the sequence's next pass.</summary>
    internal virtual void Rewind()
    {
        _pass = 0;
        _delayLeft = _delay;
    }

    /// <summary>Uses up as much of the time as the pass needs. True when the pass has ended.</summary>
    private protected abstract bool PlayPass(ref float seconds, int pass);
}
