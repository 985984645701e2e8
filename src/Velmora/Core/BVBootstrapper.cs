namespace Brevant.Velmora;

public static class BVBootstrapper
{
    /// <summary>Where the root's template is registered among the assets.</summary>
    public const string RootTemplatePath = "BVManager";

    /// <summary>Creates the SDK's root unless there is one. Call it before the first scene opens.</summary>
    public static void ExecuteBVManager()
    {
        if (BVManager.instance.Exists())
            return;
        var template = AResourcesManager.Load<Template>(RootTemplatePath)
            ?? throw new InvalidOperationException($"No template is registered as \"{RootTemplatePath}\".");
        template.Instantiate().KeepAcrossScenes();
    }
}
