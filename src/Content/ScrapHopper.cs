namespace Brevant.Content;

public static class ScrapHopper
{
    public const string ReadyLine = "Made ready ahead of the start.";

    /// <summary>
    /// Before <see cref="Boot"/>: prepares on workers what every start needs and no world holds, the texts of the languages
    /// and the JSON that a start writes and reads.
    /// </summary>
    public static Task WarmUp() => Task.WhenAll(Task.Run(static () => Phrases.All), Json.WarmUp(
        new OrderedDictionary<string, object?> { ["time"] = DateTime.UnixEpoch, ["text"] = "", ["count"] = 0, ["none"] = null },
        new Dictionary<string, double> { ["value"] = 0 }, ChipManager.Chip.None, new ChipManager.Body[1],
        new ChipManager.ChipSlotData[1]));

    /// <summary>
    /// Logs how the warm-up ended, once it has: a failure as one error line, for nobody waits for it and nobody would hear of
    /// it else; a success as <see cref="ReadyLine"/>, which tells that the start used it. Returns at once.
    /// </summary>
    /// <returns>Ends when the warm-up has ended and what it came to is logged. It never fails.</returns>
    public static Task LogEndOf(Task warmUp) => warmUp.ContinueWith(static ended =>
    {
        if (ended.Exception is { } failure)
            Log.Error($"Making ready ahead of the start failed: {string.Join('\n', failure.InnerExceptions)}");
        else
            Log.Info(ReadyLine);
    }, TaskScheduler.Default);

    /// <summary>Starts the game in a fresh world: the SDK, then the first scene, whose first frame asks for a map.</summary>
    public static void Boot(World world, LaunchOptions options)
    {
        Statics.Reset();
        Paint.PaintsAhead = options.PaintsAhead;
        LayerTable.ApplyTo(world.Physics);
        SoundBank.AddTo(world);
        SdkSetup.Register(world, options.Config, options.ServiceUrl, options.WriteJournalLine);

        BVBootstrapper.ExecuteBVManager();
        world.Scenes.Open(FirstScene.For([.. options.Maps.Select(Register)]));

        SceneLoader.SceneAddre Register(SceneAsset map) => new(map.Name, world.Assets.Add($"Maps/{map.Name}", () => map));
    }
}
