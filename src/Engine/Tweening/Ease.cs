namespace Brevant.Engine;

/// <summary>Maps time passed to way made, both from 0 to 1.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static readonly Easing Linear = static t => t;

    /// <summary>What a tween uses unless it is told otherwise.</summary>
    public static readonly Easing OutQuad = static t => t * (2 - t);

    public static readonly Easing InOutSine = static t => (1 - MathF.Cos(MathF.PI * t)) / 2;

    public static readonly Easing InOutQuart = static t => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(t - 1, 4);

    /// <summary>Overshoots a little and settles: a pop.</summary>
    public static readonly Easing OutBack = static t => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>A blink asks for a flash for each renderer that it lights, every hit, so the usual few are made once.</summary>
    private static readonly Easing?[] Flashes = new Easing?[16];

    /// <summary>Runs straight to the goal and back in equal legs; an even number of them ends where it began.</summary>
    public static Easing Flash(int legs) =>
        (uint)legs < Flashes.Length ? Flashes[legs] ??= MakeFlash(legs) : MakeFlash(legs);

    private static Easing MakeFlash(int legs) => t => 1 - MathF.Abs(t * legs % 2 - 1);
}
