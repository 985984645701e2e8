namespace Brevant.Content;

/// <summary>What the program, a test or a tool decides about a run.</summary>
public sealed record LaunchOptions
{
    public BVConfig Config { get; init; } = ShippedConfig.Create();

    /// <summary>The game service's base address. Without one, nothing leaves the machine.</summary>
    public string? ServiceUrl { get; init; }

    /// <summary>Takes each line of what would have gone to an outside service.</summary>
    public required Action<string> WriteJournalLine { get; init; }

    public IReadOnlyList<SceneAsset> Maps { get; init; } = Campaign.Maps;

    /// <summary>For a run in a window: see <see cref="Paint.PaintsAhead"/>.</summary>
    public bool PaintsAhead { get; init; }
}
