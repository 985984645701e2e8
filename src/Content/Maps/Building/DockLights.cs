namespace Brevant.Content;

/// <summary>
/// Lamps on the corners of a lift or a ferry, that shine green while it waits at either end and there is still time to step on or
/// off, and dark otherwise. They go out long enough before it leaves that whoever sets off on green, aboard or ashore, is across.
/// Only the pair beside the dock where it waits shines: the other pair looks out over the drop, and green there would call a
/// rider who stayed aboard off that open end.
/// </summary>
/// <param name="nearEnd">The posts on the side that meets the dock where the floor starts.</param>
/// <param name="farEnd">The posts on the side that meets the dock at the other end of its way.</param>
public sealed class DockLights(MovingObject mover, DockLights.Pair nearEnd, DockLights.Pair farEnd, float secondsOfWarning)
    : BVBehaviour
{
    private static readonly Color Lit = Palette.ExitGreen;
    private static readonly Color Unlit = Palette.DarkSteel;

    private Vector3 _start;

    /// <summary>Two posts that light together, and the halos over them.</summary>
    public readonly record struct Pair(Material Lamp, SceneObject Glow);

    /// <summary>How long before the floor leaves that the lamps go out.</summary>
    public float SecondsOfWarning => secondsOfWarning;

    public bool IsLit { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _start = mover.objectToMove.LocalPosition;
        Show(nearEnd, false);
        Show(farEnd, false);
    }

    protected override void OnFrame()
    {
        var isLit = mover.SecondsUntilLeaving > secondsOfWarning;
        var place = mover.objectToMove.LocalPosition;
        var isAtFarEnd = Vector3.DistanceSquared(place, mover.endPosition.LocalPosition) < Vector3.DistanceSquared(place, _start);
        Show(nearEnd, isLit && !isAtFarEnd);
        Show(farEnd, isLit && isAtFarEnd);
        IsLit = isLit;
    }

    private static void Show(Pair pair, bool isLit)
    {
        if (pair.Glow.IsActive == isLit)
            return;
        pair.Lamp.Color = isLit ? Lit : Unlit;
        pair.Glow.IsActive = isLit;
    }
}
