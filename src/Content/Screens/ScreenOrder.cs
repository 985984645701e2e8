namespace Brevant.Content;

/// <summary>The sort orders of the game's canvases.</summary>
internal static class ScreenOrder
{
    public const int Joystick = 0;
    public const int Main = 10;

    /// <summary>Over the screens, and under the windows that open on them.</summary>
    public const int Notice = Main + 1;

    public const int Window = 20;

    /// <summary>The rate prompt opens while the next map loads, and must wait under the cover.</summary>
    public const int Loading = SdkOrder.RatePrompt + 1;
}
