namespace Brevant;

/// <summary>Switches its object off for every player outside one A/B sample.</summary>
public sealed class AbTest : BVBehaviour
{
    /// <summary>Without the version prefix.</summary>
    public required string abTestName;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!BVMANAGER.abTestingManager.IsPlayerSample(abTestName))
            Object.IsActive = false;
    }
}
