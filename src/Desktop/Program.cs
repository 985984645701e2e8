using System.Globalization;
using Brevant.Content;
using Brevant.Velmora;

namespace Brevant.Desktop;

internal static class Program
{
    public const string MapLoadedLine = "A map is loaded.";

    private const string Title = "Scrap Hopper";

    private static int Main(string[] arguments)
    {
        // Only code that asks the device for the player's locale gets it: a decimal comma must never reach a save or a request.
        var locale = (CultureInfo)CultureInfo.CurrentUICulture.Clone();
        locale.NumberFormat = CultureInfo.CurrentCulture.NumberFormat;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        Log.Written += ShowTrouble;
        AppDomain.CurrentDomain.UnhandledException += static (_, crash) =>
        {
            // The runtime prints the crash itself; this is for the log file.
            Log.Written -= ShowTrouble;
            Log.Error($"The game crashed: {crash.ExceptionObject}");
        };
        try
        {
            if (CommandLine.Parse(arguments) is { } asked)
                Play(asked, locale);
            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or ConfigException or DataFolderException)
        {
            Console.Error.WriteLine($"{Title}: {refusal.Message}");
            return 1;
        }
    }

    /// <summary>Whatever can refuse to start comes before the data folder, so that a refusal leaves the save untouched.</summary>
    private static void Play(CommandLine asked, CultureInfo locale)
    {
        // What every start needs and no world holds is made ready on workers while the window opens.
        var warmUp = ScrapHopper.WarmUp();
        var config = ShippedConfig.Create();
        if (asked.ConfigFile is not null)
            config.Overlay(asked.ConfigFile);

        using var signals = new QuitSignals();
        using var window = new GameWindow(Title, asked.WindowSize);
        using var folder = DataFolder.Open(asked.DataDirectory)
            ?? throw new StartupException($"Another copy of the game is already running on {asked.DataDirectory}.");
        // Only once the log has its file, so that a failure ahead of the start is kept there too.
        ScrapHopper.LogEndOf(warmUp);

        var platform = new DesktopPlatform(DeviceSurvey.Take(window.Gl, folder.DeviceKey, locale));
        using var world = new World(platform, folder.Preferences, new RandomSource(Random.Shared.Next()));
        // The boot lays out for the window, and the settings choose their scaling then, once.
        world.Graphics.ScreenSize = window.PixelSize;
        using var speakers = AudioOutput.Open(world.Audio);
        ScrapHopper.Boot(world, new LaunchOptions
        {
            Config = config,
            ServiceUrl = asked.ServiceUrl?.AbsoluteUri,
            WriteJournalLine = folder.Services.Append,
            PaintsAhead = true,
        });
        Housekeeping.CollectAfterEveryLoad(world);
        SceneLoader.OnLoadComplete.Listen(world, static () => Log.Info(MapLoadedLine));
        // Only now, so that the window opens on the loading screen.
        window.Show(world);

        new GameLoop(window, world, signals).Run();
        world.Quit();
        if (folder.Preferences.IsFailing)
            Log.Error($"The latest progress could not be saved: the data folder {asked.DataDirectory} {Why(folder.Preferences.Trouble)}.");
        Log.Info("The game has quit.");
    }

    private static string Why(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.HeldByAnother => "is another running copy's",
        SaveTrouble.CannotRead => "cannot be read",
        _ => "cannot be written",
    };

    private static void ShowTrouble(LogLevel level, string line)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine(line);
    }
}
