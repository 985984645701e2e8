using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>A world with the SDK's bare root, whose outside services are the stand-ins of tests.</summary>
public sealed class BareSdkWorld : SdkTestWorld<BareSdkWorld>
{
    /// <param name="configure">Changes the bare root's configuration.</param>
    /// <param name="beforeBoot">Sees the world with its assets registered, and no root yet.</param>
    public BareSdkWorld(Action<BVConfig>? configure = null, MemoryStorage? storage = null, TestPlatform? platform = null,
        RandomSource? random = null, Action<World>? beforeBoot = null)
        : base(StandInServices.GameService, storage, platform, random)
    {
        var config = BareSdkRoot.CreateConfig();
        configure?.Invoke(config);
        BareSdkRoot.Register(World, config, () =>
        {
            var outside = new StandInServices(World, WriteJournalLine);
            return new(new TestAdNetwork(outside), outside, outside, outside, outside, StandInServices.BaseAddress, outside);
        });
        Boot(beforeBoot);
    }

    public TestAdNetwork Network => Sdk.Get<TestAdNetwork>();
}
