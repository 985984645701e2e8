namespace Brevant.Velmora;

/// <summary>The service that collects named events.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Completes with whether all is in place.</summary>
    Task<bool> CheckAndFixDependenciesAsync();

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
