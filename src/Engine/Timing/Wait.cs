namespace Brevant.Engine;

/// <summary>What a routine yields. Every wait, however short, lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool InRealTime)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, InRealTime: false);
}
