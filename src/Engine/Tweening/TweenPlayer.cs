namespace Brevant.Engine;

/// <summary>Makes tweens and advances them, oldest first, once a frame.</summary>
public sealed class TweenPlayer
{
    private readonly Roster<Tween> _playing = new();

    public int Count => _playing.Count;

    /// <summary>Tweens any value of a target. With static lambdas, the tween is all that is allocated.</summary>
    public Tween Play<TTarget, TValue>(
        TTarget target,
        Func<TTarget, TValue> read,
        Action<TTarget, TValue> write,
        Func<TValue, TValue, float, TValue> blend,
        TValue goal,
        float seconds) where TTarget : IMortal =>
        Adopt(new ValueTween<TTarget, TValue>(target, read, write, blend, goal, MathF.Max(seconds, 0)));

    /// <summary>Calls back with the eased progress, from 0 to 1.</summary>
    public Tween Progress(IMortal target, float seconds, Action<float> apply) =>
        Play(target, static _ => 0f, (_, way) => apply(way), float.Lerp, 1f, seconds);

    /// <summary>Takes over tweens that were just made, and plays each after the one before.</summary>
    public Tween Sequence(IMortal target, params Tween[] steps)
    {
        foreach (var step in steps)
            _playing.Remove(step);
        return Adopt(new TweenSequence(target, steps));
    }

    /// <summary>Ends every tween of the target: where it is, or, with <paramref name="complete"/>, at its goal.</summary>
    public void Stop(IMortal target, bool complete = false)
    {
        foreach (var tween in _playing)
        {
            if (tween.Target != target)
                continue;
            if (complete)
                tween.Complete();
            tween.Stop();
        }
    }

    internal void Advance(Clock clock)
    {
        foreach (var tween in _playing)
        {
            try
            {
                tween.Advance(tween.UsesRealTime ? clock.CappedRealDelta : clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Error(exception);
            }
            if (!tween.IsPlaying)
                _playing.Remove(tween);
        }
    }

    private Tween Adopt(Tween tween)
    {
        _playing.Add(tween);
        return tween;
    }
}
