namespace Brevant.Content;

/// <summary>The sort orders of the game's canvases.</summary>
internal static class ScreenOrder
{
    public const int Joystick = 0;
    public const int Main = 10;

    /// <summary>A window that leaves room under it for the notice, which stays over it.</summary>
    public const int SmallWindow = Main + 1;

    /// <summary>Over the screens and the small windows, and under the windows that fill the screen.</summary>
    public const int Notice = SmallWindow + 1;

    public const int Window = 20;

    /// <summary>The rate prompt opens while the next map loads, and must wait under the cover.</summary>
    public const int Loading = SdkOrder.RatePrompt + 1;
}
