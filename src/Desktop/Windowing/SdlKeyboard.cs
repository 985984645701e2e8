using SDL;

namespace Brevant.Desktop;

/// <summary>Asks the window library what the keyboard's current layout prints on each place, every time it is asked.</summary>
internal sealed class SdlKeyboard : IKeyboardLayout
{
    public string Legend(Key key)
    {
        var printed = SDL3.SDL_GetKeyFromScancode(KeyPlaces.PlaceOf(key), SDL_Keymod.SDL_KMOD_NONE, false);
        // A place that the layout leaves blank is better named as the places are named than not at all.
        return SDL3.SDL_GetKeyName(printed) is { Length: > 0 } name ? name : UsKeyboard.Instance.Legend(key);
    }
}
