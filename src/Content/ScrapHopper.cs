namespace Brevant.Content;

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
