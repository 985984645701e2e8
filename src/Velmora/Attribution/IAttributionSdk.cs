namespace Brevant.Velmora;

/// <summary>The service that learns which campaign an install came from.</summary>
public interface IAttributionSdk
{
    IAttributionClient GetInstance(string apiKey);
}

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
