namespace Brevant.Content;

public static class ScrapHopper
{
    /// <summary>
    /// Before <see cref="Boot"/>: prepares on workers what every start needs and no world holds, the texts of the languages
    /// and the JSON that a start writes and reads.
    /// </summary>
    public static Task WarmUp() => Task.WhenAll(Task.Run(static () => Phrases.All), Json.WarmUp(
        new OrderedDictionary<string, object?> { ["time"] = DateTime.UnixEpoch, ["text"] = "", ["count"] = 0, ["none"] = null },
        new Dictionary<string, double> { ["value"] = 0 }, ChipManager.Chip.None, new ChipManager.Body[1],
        new ChipManager.ChipSlotData[1]));

    /// <summary>
    /// Logs, as one error line, how the warm-up failed, once it has; nobody waits for it, so nobody would hear of it else.
    /// Returns at once.
    /// </summary>
    /// <returns>Ends when the warm-up has ended and what it came to is logged. It never fails.</returns>
    public static Task LogFailureOf(Task warmUp) => warmUp.ContinueWith(static ended =>
    {
        if (ended.Exception is { } failure)
            Log.Error($"Making ready ahead of the start failed: {string.Join('\n', failure.InnerExceptions)}");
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
