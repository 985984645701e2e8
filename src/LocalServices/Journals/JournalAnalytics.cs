/*
 * Writes analytics calls to the journal and reports the dependencies as ready at once.
 */
namespace Brevant.LocalServices;

public sealed class JournalAnalytics(Journal journal) : IAnalyticsSdk
{
    public Task<bool> CheckAndFixDependenciesAsync() => Task.FromResult(true);

    public void SetCollectionEnabled(bool enabled) => journal.Write(Vendors.Analytics, "collection", ("enabled", enabled));

    /// <summary>
    /// Parameter names must differ within one event, since ToDictionary throws on a repeated key.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        journal.Write(Vendors.Analytics, "event", ("name", name), ("parameters", parameters.ToDictionary()));
}
