namespace Brevant.Engine;

/// <summary>What a clip's tracks do after their last key.</summary>
public enum ClipEnd
{
    /// <summary>Ease back to the rest pose by the clip's end.</summary>
    Return,

    Hold,

    /// <summary>Ease back to the first key, and start over.</summary>
    Loop,
}

/// <summary>
/// A motion of named bones. Keys are timed in seconds and are offsets from a bone's rest pose, so that clips add up.
/// A track whose first key comes late starts from rest. A bone that a skeleton lacks is skipped.
/// </summary>
public sealed class AnimationClip(string name, float length, ClipEnd end = ClipEnd.Return)
{
    public string Name => name;
    public float Length => length;
    public bool Loops => end == ClipEnd.Loop;

    internal List<(Channel Channel, Spline Path)> Tracks { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>In the space of the bone's parent.</summary>
    public AnimationClip Move(string bone, params Keyframe[] keys) => Track(new(bone, ChannelKind.Move), keys);

    /// <summary>Pitch, yaw and roll in degrees, about the bone's own axes.</summary>
    public AnimationClip Turn(string bone, params Keyframe[] keys) => Track(new(bone, ChannelKind.Turn), keys);

    /// <summary>Added to the bone's scale.</summary>
    public AnimationClip Grow(string bone, params Keyframe[] keys) => Track(new(bone, ChannelKind.Grow), keys);

    /// <summary>A number to be read through <see cref="Animator.GetFloat"/>.</summary>
    public AnimationClip Float(string curve, params Keyframe[] keys) => Track(new(curve, ChannelKind.Float), keys);

    /// <summary>Raises <see cref="Animator.Event"/> whenever playback passes one of the times.</summary>
    public AnimationClip Event(string eventName, params ReadOnlySpan<float> times)
    {
        foreach (var time in times)
            Events.Add((time, eventName));
        return this;
    }

    private AnimationClip Track(Channel channel, Keyframe[] keys)
    {
        if (keys[0].Time > 0)
            keys = [default, .. keys];
        if (keys[^1].Time < length && end != ClipEnd.Hold)
            keys = [.. keys, new(length, Loops ? keys[0].Value : Vector3.Zero)];
        Tracks.Add((channel, new Spline(keys, Loops)));
        return this;
    }
}
