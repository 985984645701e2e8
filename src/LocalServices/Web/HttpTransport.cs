namespace Brevant.LocalServices;

/// <summary>
/// Posts to a real game service, away from the main thread, so that a dead or slow one never stalls a frame. Only the
/// service's own address is ever asked: every post carries the install's id and the game's key.
/// </summary>
public sealed class HttpTransport(Uri service) : IWebTransport
{
    private static readonly TimeSpan LongestWaitAtQuit = TimeSpan.FromSeconds(1);

    private readonly List<Task> _underWay = [];

    // An answer that sends elsewhere is a failure like any other. Followed, it would take the whole post to a host that
    // nobody chose, and a service that sent to itself would be asked again and again for one post.
    private readonly HttpClient _client = new(
        new SocketsHttpHandler { UseProxy = !service.IsLoopback, AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(15),
        MaxResponseContentBufferSize = 1 << 20,
    };

    public Task<WebAnswer> PostAsync(string url, byte[] body, string contentType)
    {
        if (!IsOfTheService(url))
            return Task.FromResult(WebAnswer.Failure($"{url} is not an address of the game service {service}"));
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

    /// <summary>The service's paths are added to its address as they are, so each of its addresses begins with it.</summary>
    private bool IsOfTheService(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var target)
        && Uri.Compare(target, service, UriComponents.SchemeAndServer | UriComponents.UserInfo, UriFormat.UriEscaped,
            StringComparison.OrdinalIgnoreCase) == 0
        && target.AbsolutePath.StartsWith(service.AbsolutePath, StringComparison.Ordinal);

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
