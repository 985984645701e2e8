namespace Brevant.LocalServices;

/// <summary>Posts to a real game service, away from the main thread, so that a dead or slow one never stalls a frame.</summary>
public sealed class HttpTransport(Uri service) : IWebTransport
{
    private static readonly TimeSpan LongestWaitAtQuit = TimeSpan.FromSeconds(1);

    private readonly List<Task> _underWay = [];

    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = !service.IsLoopback })
    {
        Timeout = TimeSpan.FromSeconds(15),
        MaxResponseContentBufferSize = 1 << 20,
    };

    public Task<WebAnswer> PostAsync(string url, byte[] body, string contentType)
    {
        var post = Task.Run(() => SendAsync(url, body, contentType));
        _underWay.RemoveAll(static earlier => earlier.IsCompleted);
        _underWay.Add(post);
        return post;
    }

    public void Close()
    {
        Task.WaitAll([.. _underWay], LongestWaitAtQuit);
        _client.Dispose();
    }

    private async Task<WebAnswer> SendAsync(string url, byte[] body, string contentType)
    {
        try
        {
            using var content = new ByteArrayContent(body) { Headers = { ContentType = new(contentType) } };
            using var response = await _client.PostAsync(url, content);
            return WebAnswer.Of(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        }
        catch (Exception exception)
        {
            return WebAnswer.Failure(exception.Message);
        }
    }
}
