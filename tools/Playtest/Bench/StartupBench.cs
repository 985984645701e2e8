using System.Diagnostics;
using Brevant.Desktop;

namespace Brevant.Playtest;

/// <summary>Starts the real program on a fresh save, and waits until the first map stands behind the home screen.</summary>
internal static class StartupBench
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void Run()
    {
        // The first launch fills the disk's cache and the driver's cache of shaders.
        Launch();
        Figure.Print("startup_ms", Enumerable.Range(0, Launches).Select(_ => Launch()).Order().ElementAt(Launches / 2));
    }

    private static double Launch()
    {
        var data = Directory.CreateTempSubdirectory("scrap-hopper-");
        var log = Path.Combine(data.FullName, "log.txt");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Studio).Assembly.Location, "--data-dir", data.FullName])
            {
                RedirectStandardError = true,
            })!;
        try
        {
            for (; !HasLoadedMap(log); Thread.Sleep(5))
            {
                if (game.HasExited)
                    throw new InvalidOperationException($"The game did not start: {game.StandardError.ReadToEnd()}");
                if (watch.Elapsed > Patience)
                    throw new TimeoutException("The game never loaded a map.");
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static bool HasLoadedMap(string log)
    {
        if (!File.Exists(log))
            return false;
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(Desktop.Program.MapLoadedLine);
    }
}
