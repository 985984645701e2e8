namespace Brevant.Velmora;

/// <summary>How a request ended: with the response's text, or with a connection or status error.</summary>
public readonly record struct WebAnswer(string? Text, string? Error)
{
    public static WebAnswer Of(string text) => new(text, null);

    public static WebAnswer Failure(string error) => new(null, error);
}

/// <summary>The way to the game service.</summary>
public interface IWebTransport
{
    /// <summary>
    /// Returns at once. The task never faults: a failure is an answer too. Only the service's own addresses are asked, and an
    /// answer that sends elsewhere is such a failure, for every post carries the install's id and the game's key.
    /// </summary>
    Task<WebAnswer> PostAsync(string url, byte[] body, string contentType);

    /// <summary>Gives the posts under way a last moment, as the application ends.</summary>
    void Close();
}
