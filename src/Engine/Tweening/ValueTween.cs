/*
 * Reads the start once, then writes a blend of start and goal on each advance. Repeated passes
 * share that start; only Rewind, called between passes of a sequence, has it read afresh.
 */
namespace Brevant.Engine;

/// <summary>Takes one value of its target from where it is when the tween begins to a goal.</summary>
internal sealed class ValueTween<TTarget, TValue>(
    TTarget target,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue> blend,
    TValue goal,
    float duration) : Tween(target) where TTarget : IMortal
{
    private const float Tolerance = 1e-5f;

    private TValue _start = default!;
    private bool _hasBegun;
    private float _elapsed;

    internal override void Rewind()
    {
        base.Rewind();
        _hasBegun = false;
    }

    private protected override bool PlayPass(ref float seconds, int pass)
    {
        var subject = (TTarget)Target;
        if (!_hasBegun)
            (_start, _hasBegun) = (read(subject), true);

        // With 0.1 s to go, an advance of 0.3 s leaves 0.2 s for the next pass or step.
        var used = MathF.Min(seconds, duration - _elapsed);
        _elapsed += used;
        seconds -= used;
        var hasEnded = _elapsed >= duration - Tolerance;
        // A duration of zero has ended at once, so it is never divided by.
        var time = hasEnded ? 1 : _elapsed / duration;
        var way = Easing(IsYoyo && pass % 2 == 1 ? 1 - time : time);
        // Writing the goal itself spares the end from rounding in the blend.
        write(subject, way == 1 ? goal : blend(_start, goal, way));
        if (hasEnded)
            _elapsed = 0;
        return hasEnded;
    }
}
