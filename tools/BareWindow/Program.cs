using Brevant.Desktop;
using Silk.NET.OpenGL;

namespace Brevant.BareWindow;

/// <summary>
/// Opens the game's window with its OpenGL context, as the game does, and presents one cleared frame: the least that a start
/// can take, against which the benchmark weighs the game's. Then it writes a line to the file that it was given, and waits
/// to be stopped.
/// </summary>
public static class Program
{
    public const string ShownLine = "The window is shown.";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static void Main(string[] arguments)
    {
        using var window = GameWindow.Open("Scrap Hopper", size: null);
        GameWindow.Reveal(window, () =>
        {
            window.Gl.ClearColor(0.4f, 0.7f, 1, 1);
            window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        });
        File.WriteAllText(arguments[0], ShownLine);
        Thread.Sleep(Patience);
    }
}
