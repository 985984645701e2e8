namespace Brevant.Engine;

/// <summary>
/// States of which one plays at a time, and the changes between them; of two that are due, the one listed first is taken.
/// The layer's motion is added to that of the layers before it.
/// </summary>
public sealed class AnimationLayer(AnimationState first)
{
    internal sealed record Change(AnimationState? From, AnimationState To, When When, float FadeSeconds);

    private const float UsualFadeSeconds = 0.12f;

    /// <summary>Whatever this layer's clips have a track for is taken over, rather than added to.</summary>
    public bool Overrides { get; init; }

    internal AnimationState First => first;
    internal List<Change> Changes { get; } = [];
    internal IEnumerable<AnimationState> States => Changes.Select(change => change.To).Prepend(first).Distinct();

    public AnimationLayer Go(AnimationState from, AnimationState to, When when, float fadeSeconds = UsualFadeSeconds) =>
        With(new(from, to, when, fadeSeconds));

    /// <summary>From whichever state is playing. Only a trigger restarts the state from itself.</summary>
    public AnimationLayer FromAny(AnimationState to, When when, float fadeSeconds = UsualFadeSeconds) =>
        With(new(null, to, when, fadeSeconds));

    /// <summary>Plays the clip once at the trigger of its own name, then returns to the first state.</summary>
    public AnimationLayer OneShot(AnimationClip clip, float fadeSeconds = UsualFadeSeconds)
    {
        var state = new AnimationState(clip);
        return FromAny(state, When.Trigger(clip.Name), fadeSeconds).Go(state, first, When.Finished);
    }

    private AnimationLayer With(Change change)
    {
        Changes.Add(change);
        return this;
    }
}
