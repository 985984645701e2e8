namespace Brevant.Engine;

/// <summary>Plays its steps one after the other. It dies with its own target and with that of any step it reaches.</summary>
internal sealed class TweenSequence(IMortal target, Tween[] steps) : Tween(target)
{
    private int _current;

    private protected override bool PlayPass(ref float seconds, int pass)
    {
        for (; _current < steps.Length; _current++)
        {
            var step = steps[_current];
            seconds = step.Advance(seconds);
            if (step.Target.IsDestroyed)
                Stop();
            if (step.IsPlaying || !IsPlaying)
                return false;
            step.Rewind();
        }
        _current = 0;
        return true;
    }
}
