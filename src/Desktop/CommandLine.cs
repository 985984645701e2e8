using System.CommandLine;
using System.Globalization;
using SDL;

namespace Brevant.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
internal sealed unsafe record CommandLine(string DataDirectory, string? ConfigFile, Vector2? WindowSize, Uri? ServiceUrl)
{
    private const int LargestSide = 8192;
    private const long LargestConfig = 1 << 20;

    /// <summary>Null when the arguments asked for the help or the version, which has then been printed.</summary>
    public static CommandLine? Parse(string[] arguments)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the save and the log are kept",
            DefaultValueFactory = static _ => DataFolder.DefaultPath("ScrapHopper"),
        };
        var config = new Option<string>("--config") { HelpName = "FILE", Description = "JSON laid over the shipped settings" };
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The window's size, such as 540x960" };
        var serviceUrl = new Option<string>("--service-url")
        {
            HelpName = "URL",
            Description = "The game service's base address, ending in /v. Without it, nothing leaves this machine",
        };
        var command = new RootCommand("A small robot fights its way out, in the wrecks of its enemies.")
        {
            dataDirectory, config, size, serviceUrl,
        };
        command.SetAction(static _ => { });
        // Like --help, --version answers whatever else is on the line.
        command.Options.OfType<VersionOption>().Single().Validators.Clear();

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");
        if (parsed.Action != command.Action)
        {
            parsed.Invoke();
            return null;
        }
        return new(
            parsed.GetValue(dataDirectory) is { Length: > 0 } path ? path : throw new StartupException("--data-dir is empty."),
            parsed.GetValue(config) is { } configPath ? CheckConfig(configPath) : null,
            parsed.GetValue(size) is { } sizeText ? ParseSize(sizeText) : null,
            parsed.GetValue(serviceUrl) is { } urlText ? ParseUrl(urlText) : null);
    }

    private static Vector2 ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? new(x, y)
            : throw new StartupException($"--size takes WxH, each from 1 to {LargestSide}, not '{text}'.");

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LargestSide
            ? side
            : null;

    /// <summary>The paths of the service's calls are added to the address as they are, so it must end where they begin.</summary>
    private static Uri ParseUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
        && !text.AsSpan().ContainsAny('?', '#') && url.AbsolutePath.EndsWith("/v", StringComparison.Ordinal)
            ? url
            : throw new StartupException(
                $"--service-url takes an http or https address that ends in /v, with no query or fragment, not '{text}'.");

    /// <summary>
    /// A device or a pipe would be read for ever. What does not exist is left for the config's own reader to say.
    /// </summary>
    private static string CheckConfig(string path)
    {
        SDL_PathInfo info;
        var isThere = SDL3.SDL_GetPathInfo(path, &info);
        return !isThere || (info.type == SDL_PathType.SDL_PATHTYPE_FILE && info.size <= LargestConfig)
            ? path
            : throw new StartupException($"--config takes a file of at most 1 MiB, not '{path}'.");
    }
}
