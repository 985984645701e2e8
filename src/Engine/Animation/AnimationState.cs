namespace Brevant.Engine;

/// <summary>A looping clip that covers the ground at the pace at which a float parameter has the given value.</summary>
public sealed record Stride(AnimationClip Clip, string Parameter, float Value);

/// <summary>
/// Something a layer can be doing, named after its clip. With strides, the clip is what plays at a standstill: the
/// strides blend in, and quicken, as their parameters grow. They must all be of one length, for they keep in step.
/// </summary>
public sealed class AnimationState(AnimationClip clip, params Stride[] strides)
{
    public string Name => clip.Name;

    /// <summary>Once this state is entered nothing else starts, in any layer, and the other layers fade out.</summary>
    public bool IsFinal { get; init; }

    internal AnimationClip Clip => clip;
    internal Stride[] Strides => strides;

    /// <summary>A state that moves nothing.</summary>
    public static AnimationState Still(string name) => new(new AnimationClip(name, 1, ClipEnd.Loop));
}
