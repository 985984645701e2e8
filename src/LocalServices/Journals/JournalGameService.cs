using System.Text.Json.Nodes;

namespace Brevant.LocalServices;

/// <summary>Takes the game service's posts when it has no address, so that nothing leaves the machine.</summary>
public sealed class JournalGameService(Journal journal) : IWebTransport
{
    public const string Service = "GameService";
    public const string BaseAddress = "journal:/v";

    public Task<WebAnswer> PostAsync(string url, byte[] body, string contentType)
    {
        journal.Write(Service, "post", ("url", url), ("body", JsonNode.Parse(body)));
        return Task.FromResult(WebAnswer.Of(Json.EmptyObject));
    }

    public void Close() { }
}
