using System.Diagnostics;
using Brevant.Desktop;

namespace Brevant.Playtest;

/// <summary>
/// Starts the real program on a fresh save, and waits until the first map stands behind the home screen. Each launch is
/// paired with one of the bare window, which opens the same window and context and presents one cleared frame, so that the
/// figure that matters, how many bare starts the game's start is worth, holds on a busy machine too.
/// </summary>
internal static class StartupBench
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void Run()
    {
        // The first launches fill the disk's cache and the driver's cache of shaders.
        LaunchGame();
        LaunchBareWindow();
        var (game, bare) = (new List<double>(), new List<double>());
        for (var launch = 0; launch < Launches; launch++)
        {
            game.Add(LaunchGame());
            bare.Add(LaunchBareWindow());
        }
        Figure.Print("startup_ms", Median(game));
        Figure.Print("bare_window_ms", Median(bare));
        Figure.Print("startup_vs_bare", Median(game) / Median(bare));
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static double LaunchGame() => Launch(data =>
        ([typeof(Studio).Assembly.Location, "--data-dir", data], Path.Combine(data, "log.txt"), Desktop.Program.MapLoadedLine));

    private static double LaunchBareWindow() => Launch(data =>
    {
        var signal = Path.Combine(data, "shown.txt");
        return ([typeof(BareWindow.Program).Assembly.Location, signal], signal, BareWindow.Program.ShownLine);
    });

    /// <param name="plan">Given a fresh folder: the program's arguments, and the file and the line that say it is ready.</param>
    private static double Launch(Func<string, (string[] Arguments, string File, string Line)> plan)
    {
        var data = Directory.CreateTempSubdirectory("scrap-hopper-");
        var (arguments, file, line) = plan(data.FullName);
        var watch = Stopwatch.StartNew();
        using var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        try
        {
            for (; !Says(file, line); Thread.Sleep(5))
            {
                if (program.HasExited)
                    throw new InvalidOperationException($"{arguments[0]} did not start: {program.StandardError.ReadToEnd()}");
                if (watch.Elapsed > Patience)
                    throw new TimeoutException($"{arguments[0]} never wrote \"{line}\".");
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static bool Says(string file, string line)
    {
        if (!File.Exists(file))
            return false;
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(line);
    }
}
