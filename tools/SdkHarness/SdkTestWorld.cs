using System.Text.Json.Nodes;
using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>
/// A world with the SDK's root and no game. It has the effects "Beep" and "Hum" and the track "Theme", and keeps the lines
/// of what went to the outside services, one JSON object each.
/// </summary>
public abstract class SdkTestWorld<TWorld> : TestWorld where TWorld : SdkTestWorld<TWorld>
{
    private readonly string _gameService;

    /// <param name="gameService">The service under whose name the journal keeps the game service's posts.</param>
    protected SdkTestWorld(string gameService, MemoryStorage? storage, TestPlatform? platform, RandomSource? random)
        : base(storage, random, platform)
    {
        _gameService = gameService;
        foreach (var path in new[] { "Sounds/Effects/Beep", "Sounds/Effects/Hum", "Sounds/Musics/Theme" })
            World.Assets.Add(path, () => new AudioClip(path, seconds: 1, static _ => { }));
    }

    public BVManager Sdk { get; private set; } = null!;
    public List<JsonNode> Journal { get; } = [];

    /// <summary>The documents that were posted to the game service, when it has no address.</summary>
    public List<JsonNode> Posts => [.. from post in Calls(_gameService, "post") select post["body"]];

    public IEnumerable<JsonNode> Calls(string service, string call) =>
        Journal.Where(line => (string?)line["service"] == service && (string?)line["call"] == call);

    public List<string> EventsSentTo(string service) => [.. from line in Calls(service, "event") select (string)line["name"]!];

    /// <summary>Runs until the ad SDK is ready and its first loads have been answered.</summary>
    public TWorld Started()
    {
        RunFrames(5);
        return (TWorld)this;
    }

    /// <summary>Pauses for this much wall-clock time, resumes, and runs the frame that reports it.</summary>
    public void PauseFor(float seconds)
    {
        World.SetPaused(true);
        Platform.UtcNow += TimeSpan.FromSeconds(seconds);
        World.SetPaused(false);
        World.RunFrame(seconds + 1f / FramesPerSecond);
    }

    /// <summary>Quits, and hands back the save for the next launch.</summary>
    public MemoryStorage Quit()
    {
        World.Quit();
        Dispose();
        return Storage;
    }

    protected void WriteJournalLine(string line) => Journal.Add(JsonNode.Parse(line)!);

    /// <summary>Call once the root's template is registered.</summary>
    /// <param name="beforeBoot">Sees the world with its assets registered, and no root yet.</param>
    protected void Boot(Action<World>? beforeBoot)
    {
        beforeBoot?.Invoke(World);
        BVBootstrapper.ExecuteBVManager();
        Sdk = BVManager.instance;
    }
}
