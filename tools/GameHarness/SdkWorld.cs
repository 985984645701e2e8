using Brevant.Content;
using Brevant.LocalServices;
using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>A world with the SDK root as the game ships it: its configuration, local services, screens and languages.</summary>
public sealed class SdkWorld : SdkTestWorld<SdkWorld>
{
    /// <param name="configure">Changes the shipped configuration.</param>
    /// <param name="beforeBoot">Sees the world with its assets registered, and no root yet.</param>
    public SdkWorld(Action<BVConfig>? configure = null, MemoryStorage? storage = null, TestPlatform? platform = null,
        RandomSource? random = null, string? serviceUrl = null, Action<World>? beforeBoot = null)
        : base(JournalGameService.Service, storage, platform, random)
    {
        var config = ShippedConfig.Create();
        configure?.Invoke(config);
        SdkSetup.Register(World, config, serviceUrl, WriteJournalLine);
        Boot(beforeBoot);
    }

    public HouseAdNetwork Network => Sdk.Get<HouseAdNetwork>();
}
