namespace Brevant.Velmora;

/// <summary>The service that learns which campaign an install came from.</summary>
public interface IAttributionSdk
{
    IAttributionClient GetInstance(string apiKey);
}
