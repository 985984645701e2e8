namespace Brevant.Velmora;

public interface IAttributionClient
{
    void SetCustomerUserId(string id);

    void Connect();

    /// <summary>Answers later, on the main thread.</summary>
    void GetDeferredDeeplink(Action<IReadOnlyDictionary<string, string>> callback);

    /// <summary>From now on the service records ad revenue by itself.</summary>
    void SubscribeToAdImpressions();

    void SendEvent(string name);

    void OptIn();

    void OptOut();
}
