namespace Brevant.Content;

/// <summary>
/// Lamps on the corners of a lift or a ferry, that shine green while it waits at either end and there is still time to step on or
/// off, and dark otherwise. They go out long enough before it leaves that whoever sets off on green, aboard or ashore, is across.
/// </summary>
public sealed class DockLights(MovingObject mover, Material lamp, SceneObject glow, float secondsOfWarning) : BVBehaviour
{
    private static readonly Color Lit = Palette.ExitGreen;
    private static readonly Color Unlit = Palette.DarkSteel;

    /// <summary>How long before the floor leaves that the lamps go out.</summary>
    public float SecondsOfWarning => secondsOfWarning;

    public bool IsLit { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        lamp.Color = Unlit;
        glow.IsActive = false;
    }

    protected override void OnFrame()
    {
        var isLit = mover.SecondsUntilLeaving > secondsOfWarning;
        if (isLit != IsLit)
            (lamp.Color, glow.IsActive) = (isLit ? Lit : Unlit, isLit);
        IsLit = isLit;
    }
}
