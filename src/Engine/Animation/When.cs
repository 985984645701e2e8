namespace Brevant.Engine;

/// <summary>The condition on which a layer changes state.</summary>
public sealed class When
{
    private readonly float _above;
    private readonly float _upTo;

    private When(string? parameter, float above, float upTo = float.PositiveInfinity) =>
        (Parameter, _above, _upTo) = (parameter, above, upTo);

    /// <summary>The state's clip has played to its end.</summary>
    public static When Finished { get; } = Played(1);

    /// <summary>Null when the condition is about the state's own progress.</summary>
    internal string? Parameter { get; }

    internal bool IsTrigger { get; private init; }

    /// <summary>The state's clip has played this many times its length.</summary>
    public static When Played(float share) => new(null, share);

    /// <summary>The trigger is set. Taking the change resets it.</summary>
    public static When Trigger(string name) => new(name, 0) { IsTrigger = true };

    public static When Is(string flag, bool value) => value ? Above(flag, 0) : AtMost(flag, 0);

    public static When Above(string parameter, float value) => new(parameter, value);

    public static When AtMost(string parameter, float value) => new(parameter, float.NegativeInfinity, value);

    internal bool HoldsFor(float value) => value > _above && value <= _upTo;
}
