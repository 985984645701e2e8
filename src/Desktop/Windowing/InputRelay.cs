/*
 * Turns SDL events into input reports, and ignores the kinds it has no case for. Relay picks the
 * case by event type; Mouse and Touch then bring positions to one form, pixels counted from the
 * window's bottom left corner. The mouse and the fingers share one pointer report and are told
 * apart only by its finger number.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Brevant.Desktop;

/// <summary>Reports the window's key, mouse and touch events to the game.</summary>
internal sealed class InputRelay(GameWindow window, InputState input)
{
    private const int MouseFinger = 0;

    public void Relay(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // A key that KeyPlaces does not list yields null, so the event matches no case and is
            // dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyPlaces.KeyAt(happening.key.scancode) is { } key:
                // A held Backspace goes on deleting: each repeat counts as a new press.
                if (happening.key.repeat && key == Key.Backspace)
                    input.ReportKey(key, isDown: false);
                input.ReportKey(key, happening.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.ReportText(happening.text.GetText() ?? "");
                break;
            // Other buttons are dropped here, so a pointer press from the mouse means the left
            // one.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL3.SDL_BUTTON_LEFT:
                var button = happening.button;
                Mouse(button.down ? PointerPhase.Pressed : PointerPhase.Released, button.x, button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Mouse(PointerPhase.Moved, happening.motion.x, happening.motion.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = happening.wheel;
                Mouse(PointerPhase.Scrolled, wheel.mouse_x, wheel.mouse_y, new(wheel.x, wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(PointerPhase.Pressed, happening.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(PointerPhase.Moved, happening.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                Touch(PointerPhase.Released, happening.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Touch(PointerPhase.Cancelled, happening.tfinger);
                break;
        }
    }

    private void Mouse(PointerPhase phase, float x, float y, Vector2 scroll = default)
    {
        // SDL gives mouse positions in window units with Y down. At density 2 in a window 1200
        // pixels high, (100, 50) becomes (200, 1100).
        var fromTopLeft = new Vector2(x, y) * window.PixelDensity;
        input.ReportPointer(new(MouseFinger, phase, fromTopLeft with { Y = window.PixelSize.Y - fromTopLeft.Y }, scroll));
    }

    private void Touch(PointerPhase phase, in SDL_TouchFingerEvent touch)
    {
        // The remainder runs from 0 to int.MaxValue - 1, so adding 1 cannot overflow and no finger
        // gets the mouse's number 0.
        var finger = MouseFinger + 1 + (int)((ulong)touch.fingerID % int.MaxValue);
        // Touch positions are fractions of the window, so they scale by its pixel size without the
        // density.
        input.ReportPointer(new(finger, phase, new Vector2(touch.x, 1 - touch.y) * window.PixelSize));
    }
}
