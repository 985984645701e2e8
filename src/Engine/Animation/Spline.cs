namespace Brevant.Engine;

/// <summary>
/// A smooth path through keyframes that never overshoots them, and holds still before the first and after the last.
/// </summary>
internal sealed class Spline
{
    private readonly Keyframe[] _keys;
    private readonly Vector3[] _slopes;

    /// <param name="wraps">The last key repeats the first, and the path passes through it without a halt.</param>
    public Spline(Keyframe[] keys, bool wraps)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException(
                "There must be at least one key, and each must come later than the one before.", nameof(keys));
        _keys = keys;
        _slopes = new Vector3[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            _slopes[i] = SlopeBetween(Chord(i - 1), Chord(i));
        if (wraps && keys.Length > 2)
            _slopes[0] = _slopes[^1] = SlopeBetween(Chord(keys.Length - 2), Chord(0));
    }

    public Vector3 Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;
        var next = 1;
        while (_keys[next].Time < time)
            next++;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + (_slopes[next - 1] * rest - _slopes[next] * t) * (t * rest * span);
    }

    private Vector3 Chord(int first) =>
        (_keys[first + 1].Value - _keys[first].Value) / (_keys[first + 1].Time - _keys[first].Time);

    /// <summary>The harmonic mean, and level at a turning point: that is what rules out an overshoot.</summary>
    private static Vector3 SlopeBetween(Vector3 before, Vector3 after)
    {
        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
        return new(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));
    }
}
