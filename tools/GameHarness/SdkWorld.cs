using System.Text.Json.Nodes;
using Brevant.Content;
using Brevant.LocalServices;
using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>A world with the shipped SDK root and no game. It has the effects "Beep" and "Hum" and the track "Theme".</summary>
public sealed class SdkWorld : TestWorld
{
    /// <param name="configure">Changes the shipped configuration.</param>
    /// <param name="beforeBoot">Sees the world with its assets registered, and no root yet.</param>
    public SdkWorld(Action<BVConfig>? configure = null, MemoryStorage? storage = null, TestPlatform? platform = null,
        RandomSource? random = null, string? serviceUrl = null, Action<World>? beforeBoot = null)
        : base(storage, random, platform)
    {
        var config = ShippedConfig.Create();
        configure?.Invoke(config);
        foreach (var path in new[] { "Sounds/Effects/Beep", "Sounds/Effects/Hum", "Sounds/Musics/Theme" })
            World.Assets.Add(path, () => new AudioClip(path, seconds: 1, static _ => { }));
        SdkSetup.Register(World, config, serviceUrl, line => Journal.Add(JsonNode.Parse(line)!));
        beforeBoot?.Invoke(World);
        BVBootstrapper.ExecuteBVManager();
        Sdk = BVManager.instance;
    }

    public BVManager Sdk { get; }
    public List<JsonNode> Journal { get; } = [];
    public HouseAdNetwork Network => Sdk.Get<HouseAdNetwork>();

    /// <summary>The documents that were posted to the game service, when it has no address.</summary>
    public List<JsonNode> Posts => [.. from post in Calls(JournalGameService.Service, "post") select post["body"]];

    public IEnumerable<JsonNode> Calls(string service, string call) =>
        Journal.Where(line => (string?)line["service"] == service && (string?)line["call"] == call);

    public List<string> EventsSentTo(string service) => [.. from line in Calls(service, "event") select (string)line["name"]!];

    /// <summary>Runs until the ad SDK is ready and its first loads have been answered.</summary>
    public SdkWorld Started()
    {
        RunFrames(5);
        return this;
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
}
