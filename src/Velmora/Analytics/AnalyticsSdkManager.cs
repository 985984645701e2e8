namespace Brevant.Velmora;

/// <summary>Switches the analytics SDK's collection on once it has checked its dependencies, whatever it found.</summary>
public sealed class AnalyticsSdkManager : BaseManager
{
    public required IAnalyticsSdk analyticsSdk;

    protected override async void OnFirstFrame()
    {
        await analyticsSdk.CheckAndFixDependenciesAsync();
        analyticsSdk.SetCollectionEnabled(true);
    }
}
