/*
 * Keeps a short stack of takes, oldest first, and mixes them into the animator's pose. Each frame
 * the animator calls Advance to move time and fades on, then ChangeIfDue, which may push a new
 * take through Enter, then AddTo. Passed events go to the animator's queue, and parameter values
 * are read back from it.
 */
namespace Brevant.Engine;

/// <summary>One animator's progress through one layer: the state it is in, and those it is still fading out of.</summary>
internal sealed class LayerPlayback
{
    /// <param name="Fade">From 0 to 1: how far it has replaced the takes before it.</param>
    private record struct Take(AnimationState State, float FadeSeconds, float Fade, float Time = 0, float StrideTime = 0);

    private const int MostTakes = 4;

    /// <summary>A shuffle gentler than this makes no footsteps.</summary>
    private const float FaintestStep = 0.3f;

    private readonly Animator _animator;
    private readonly AnimationLayer _layer;
    private readonly Take[] _takes = new Take[MostTakes];
    /// <summary>
    /// At least 1 once the constructor has entered the first state, which Newest relies on. Entries
    /// beyond it are leftovers.
    /// </summary>
    private int _count;

    public LayerPlayback(Animator animator, AnimationLayer layer)
    {
        (_animator, _layer) = (animator, layer);
        Enter(layer.First, 0);
    }

    public AnimationState Current => _takes[Math.Max(_count - 2, 0)].State;
    public AnimationState? Next => _count > 1 ? Newest.State : null;
    public float NormalizedTime => _takes[Math.Max(_count - 2, 0)].Time / Current.Clip.Length;
    public bool HasEnded => Newest.State.IsFinal;

    private ref Take Newest => ref _takes[_count - 1];

    public AnimationClip? FindPlaying(string clipName)
    {
        foreach (var take in _takes.AsSpan(0, _count))
        {
            if (take.State.Name == clipName)
                return take.State.Clip;
        }
        return null;
    }

    public void Advance(float seconds)
    {
        // From the newest down, since a take that has fully faded in hides all older ones.
        // Forgetting them shifts the array, so the loop must stop there.
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var take = ref _takes[i];
            Play(ref take, seconds, raisesEvents: i == _count - 1);
            take.Fade = take.FadeSeconds > 0 ? MathF.Min(take.Fade + seconds / take.FadeSeconds, 1) : 1;
            if (take.Fade == 1)
            {
                Forget(i);
                break;
            }
        }
    }

    /// <summary>Takes the first change that is due, and returns its condition.</summary>
    public When? ChangeIfDue()
    {
        var state = Newest.State;
        foreach (var (from, to, when, fadeSeconds) in _layer.Changes)
        {
            // Without a trigger, a change from any state must not lead to the state already
            // playing, or it would restart it each frame while its condition holds.
            var applies = from is null ? to != state || when.IsTrigger : from == state;
            if (applies && when.HoldsFor(ValueWatchedBy(when)))
            {
                Enter(to, fadeSeconds);
                return when;
            }
        }
        return null;
    }

    public void Enter(AnimationState state, float fadeSeconds)
    {
        // No fade drops every take at once; a full stack gives up its oldest to make room.
        if (fadeSeconds <= 0)
            Forget(oldest: _count);
        else if (_count == MostTakes)
            Forget(oldest: 1);
        _takes[_count++] = new(state, fadeSeconds, 0);
        // Nothing lies beneath the oldest take, so it must count in full for the weights in AddTo
        // to total 1.
        _takes[0].Fade = 1;
    }

    public void AddTo(Span<Vector3> pose)
    {
        // Overriding is adding the difference from what the earlier layers made.
        Span<Vector3> under = stackalloc Vector3[_layer.Overrides ? pose.Length : 0];
        pose[..under.Length].CopyTo(under);

        var remaining = 1f;
        for (var i = _count - 1; i >= 0; i--)
        {
            var (state, _, fade, time, strideTime) = _takes[i];
            // Each take gets an eased part of what the newer ones left. A newest take at fade 0.25
            // weighs 0.156 and leaves 0.844 to those below.
            var weight = remaining * fade * fade * (3 - 2 * fade);
            remaining -= weight;

            var (vigour, sum, _) = PaceOf(state);
            var striding = MathF.Min(vigour, 1);
            Sample(state.Clip, time, weight * (1 - striding), under, pose);
            // Without any share the strides have no weight, and dividing by the sum would fail.
            if (sum == 0)
                continue;
            foreach (var stride in state.Strides)
                Sample(stride.Clip, strideTime, weight * striding * ShareOf(stride) / sum, under, pose);
        }
    }

    /// <summary>
    /// A condition without a parameter watches how many times the newest clip's length has played.
    /// </summary>
    private float ValueWatchedBy(When when) =>
        when.Parameter is { } name ? _animator.ValueOf(name) : Newest.Time / Newest.State.Clip.Length;

    private void Forget(int oldest)
    {
        _count -= oldest;
        if (oldest > 0)
            Array.Copy(_takes, oldest, _takes, 0, _count);
    }

    private void Play(ref Take take, float seconds, bool raisesEvents)
    {
        if (raisesEvents)
            RaiseEvents(take.State.Clip, take.Time, take.Time + seconds);
        // Not wrapped, even for a loop, so that the count of lengths played can pass 1. Sample
        // wraps it instead.
        take.Time += seconds;

        // With no stride leading, the stride time stands still.
        if (PaceOf(take.State) is not (var vigour, _, { } leading))
            return;
        var strideTime = take.StrideTime + seconds * vigour;
        if (raisesEvents && vigour > FaintestStep)
            RaiseEvents(leading, take.StrideTime, strideTime);
        // Wrapped only after the events were checked, as they need the end time beyond the loop's
        // seam. The strides' equal lengths let any of them lead without a jump.
        take.StrideTime = strideTime % leading.Length;
    }

    /// <summary>
    /// Vigour is the strides' playback rate and, up to 1, their weight. Below full pace it is the pace's square root:
    /// the steps get shorter and slower by that much each, and so still match the ground.
    /// </summary>
    private (float Vigour, float SumOfShares, AnimationClip? Leading) PaceOf(AnimationState state)
    {
        var (sum, squares, largest) = (0f, 0f, 0f);
        AnimationClip? leading = null;
        foreach (var stride in state.Strides)
        {
            var share = ShareOf(stride);
            sum += share;
            squares += share * share;
            if (share > largest)
                (largest, leading) = (share, stride.Clip);
        }
        // Shares combine like the sides of a right triangle: 0.6 and 0.8 make full pace, 1. A lone
        // share of 0.25 gives vigour 0.5, half the rate at half the weight.
        var pace = MathF.Sqrt(squares);
        return (pace < 1 ? MathF.Sqrt(pace) : pace, sum, leading);
    }

    private float ShareOf(Stride stride) =>
        MathF.Max(_animator.ValueOf(stride.Parameter) * _animator.PaceScale / stride.Value, 0);

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (time, name) in clip.Events)
        {
            // Start included, end excluded, so that adjoining frames raise an event just once. In
            // a loop of length 1, an event at 0.25 is passed between 0.9 and 1.3, as the ceiling
            // rises from 1 to 2. A frame spanning several loops still raises it once.
            var passed = clip.Loops
                ? MathF.Ceiling((to - time) / clip.Length) > MathF.Ceiling((from - time) / clip.Length)
                : from <= time && time < to;
            if (passed)
                _animator.QueueEvent(name);
        }
    }

    private void Sample(AnimationClip clip, float time, float weight, ReadOnlySpan<Vector3> under, Span<Vector3> pose)
    {
        // The check for tracks also spares the animator's Silence clip the lookup below, which
        // would throw because no graph holds it.
        if (weight <= 0 || clip.Tracks.Count == 0)
            return;
        if (clip.Loops)
            time %= clip.Length;
        // When overriding, a slot at 10 under a clip value of 4 ends at 7 for weight 0.5, and at 4
        // for weight 1.
        foreach (var (slot, path) in _animator.Graph.TracksOf(clip))
            pose[slot] += (under.IsEmpty ? path.Evaluate(time) : path.Evaluate(time) - under[slot]) * weight;
    }
}
