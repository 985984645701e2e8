namespace Brevant.Engine;

public enum PointerPhase
{
    Pressed,

    /// <summary>Also sent for a mouse that moves with no button down.</summary>
    Moved,

    Released,

    /// <summary>The finger was taken away, as by a pause: a press ends, but clicks nothing.</summary>
    Cancelled,

    Scrolled,
}

/// <summary>What a finger did; the mouse is finger 0. Positions are screen pixels from the bottom left.</summary>
/// <param name="Scroll">Wheel notches, positive up and to the right.</param>
public readonly record struct PointerEvent(int Finger, PointerPhase Phase, Vector2 Position, Vector2 Scroll = default);
