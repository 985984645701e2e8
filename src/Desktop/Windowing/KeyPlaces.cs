using SDL;
using static SDL.SDL_Scancode;

namespace Brevant.Desktop;

/// <summary>Where each key that the game listens to lies on the keyboard, whatever its layout prints there.</summary>
internal static class KeyPlaces
{
    private static readonly (Key Key, SDL_Scancode Place)[] Places =
    [
        (Key.W, SDL_SCANCODE_W), (Key.A, SDL_SCANCODE_A), (Key.S, SDL_SCANCODE_S), (Key.D, SDL_SCANCODE_D),
        (Key.E, SDL_SCANCODE_E), (Key.Up, SDL_SCANCODE_UP), (Key.Down, SDL_SCANCODE_DOWN), (Key.Left, SDL_SCANCODE_LEFT),
        (Key.Right, SDL_SCANCODE_RIGHT), (Key.LeftControl, SDL_SCANCODE_LCTRL), (Key.Backspace, SDL_SCANCODE_BACKSPACE),
        (Key.Enter, SDL_SCANCODE_RETURN), (Key.Enter, SDL_SCANCODE_KP_ENTER), (Key.Space, SDL_SCANCODE_SPACE),
    ];

    public static Key? KeyAt(SDL_Scancode place) =>
        Array.FindIndex(Places, pair => pair.Place == place) is var index and >= 0 ? Places[index].Key : null;

    /// <summary>The main one, where a key has two.</summary>
    public static SDL_Scancode PlaceOf(Key key) => Array.Find(Places, pair => pair.Key == key).Place;
}
