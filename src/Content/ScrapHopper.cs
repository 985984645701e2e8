namespace Brevant.Content;

/// <summary>What a host decides about a run.</summary>
public sealed record LaunchOptions
{
    public BVConfig Config { get; init; } = ShippedConfig.Create();

    /// <summary>The game service's base address. Without one, nothing leaves the machine.</summary>
    public string? ServiceUrl { get; init; }

    /// <summary>Takes each line of what would have gone to an outside service.</summary>
    public required Action<string> WriteJournalLine { get; init; }

    public IReadOnlyList<SceneAsset> Maps { get; init; } = Campaign.Maps;
}

public static class ScrapHopper
{
    /// <summary>Starts the game in a fresh world: the SDK first, then the first scene, which asks for a map at its first frame.</summary>
    public static void Boot(World world, LaunchOptions options)
    {
        Statics.Reset();
        LayerTable.ApplyTo(world.Physics);
        SoundBank.AddTo(world);
        SdkSetup.Register(world, options.Config, options.ServiceUrl, options.WriteJournalLine);
        var maps = options.Maps.Select(map => new SceneLoader.SceneAddre(map.Name, world.Assets.Add($"Maps/{map.Name}", () => map)));

        BVBootstrapper.ExecuteBVManager();
        world.Scenes.Open(FirstScene.For([.. maps]));
    }
}
