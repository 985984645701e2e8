namespace Brevant.Content;

public static class Campaign
{
    /// <summary>The maps in the order in which they are played.</summary>
    public static IReadOnlyList<SceneAsset> Maps { get; } =
    [
        FirstSteps.Scene,
        TurretAlley.Scene,
        DrawbridgeYard.Scene,
        FerryCrossing.Scene,
        FurnaceFloor.Scene,
        TitansAnvil.Scene,
        SkittleRun.Scene,
        GunTerraces.Scene,
        LaserCatwalks.Scene,
        MineRing.Scene,
        WreckRelay.Scene,
        FortressKeep.Scene,
    ];
}
