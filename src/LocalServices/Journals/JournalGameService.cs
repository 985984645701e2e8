using System.Text.Json.Nodes;

namespace Brevant.LocalServices;

/// <summary>Takes the game service's posts when it has no address, so that nothing leaves the machine.</summary>
public sealed class JournalGameService(Journal journal) : IWebTransport
{
    public const string Service = "GameService";
    public const string BaseAddress = "journal:/v";

    public Task<WebAnswer> PostAsync(string url, byte[] body, string contentType)
    {
        // The journal is a file that gets passed around, and the game's key opens the debug window.
        var record = JsonNode.Parse(body);
        if (record is JsonObject fields && fields["game_key"] is not null)
            fields["game_key"] = "***";
        journal.Write(Service, "post", ("url", url), ("body", record));
        return Task.FromResult(WebAnswer.Of(Json.EmptyObject));
    }

    public void Close() { }
}
